namespace Varnell.Meta;

/// <summary>Which features the player has reached.</summary>
public sealed class UnlockManager : SingleManager<UnlockManager>
{
    public override void Init()
    {
        // PENDING: register the unlock pop-up
    }
}
