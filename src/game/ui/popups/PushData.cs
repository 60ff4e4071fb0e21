namespace Varnell.Ui;

/// <summary>The stored number of shows that a pop-up still has to make.</summary>
public sealed class PushData
{
    public int intPushCount;
}
