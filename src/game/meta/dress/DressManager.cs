namespace Varnell.Meta;

/// <summary>Avatar icons and frames.</summary>
public sealed class DressManager : SingleTon<DressManager>
{
    public override void Init()
    {
        // PENDING: load the dresses
    }
}
