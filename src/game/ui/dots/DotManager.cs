namespace Varnell.Ui;

/// <summary>The red dots.</summary>
public sealed class DotManager : SingleTon<DotManager>
{
    public override void Init()
    {
        // PENDING: prepare the dots
    }
}
