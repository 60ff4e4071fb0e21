namespace Varnell.Meta;

/// <summary>The battle pass.</summary>
public sealed class PassManager : SingleManager<PassManager>
{
    public override void Init()
    {
        // PENDING: load the pass
    }
}
