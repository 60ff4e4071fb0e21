namespace Varnell.Ui;

/// <summary>Counts what waits behind a leaf dot.</summary>
public delegate int DotFunc();

/// <summary>Declares one dot: a root has no parent, and only a leaf counts.</summary>
public sealed class DotBase(string parent = "", DotFunc? refresh = null)
{
    public string parent = parent;
    public DotFunc? refresh = refresh;
}
