namespace Varnell.Battles;

/// <summary>The registry of the mode games.</summary>
public sealed class PlayManager : SingleTon<PlayManager>
{
    public override void Init()
    {
        // PENDING: register the modes
    }
}
