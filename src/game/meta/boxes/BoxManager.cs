namespace Varnell.Meta;

/// <summary>The star box and the daily box.</summary>
public sealed class BoxManager : SingleTon<BoxManager>
{
    public override void Init()
    {
        // PENDING: load the boxes
    }
}
