namespace Varnell.Meta;

/// <summary>Which features the player has reached.</summary>
public sealed class UnlockManager : SingleManager<UnlockManager>
{
    public bool IsUnlock(string unlockID) =>
        Configs.System.GetValueOrDefault(unlockID) is { UnblockType: 1 } row && GM.GetInstance().mGameData.GETCurrentLevel() >= row.Value;

    // PENDING: mark the feature as seen
    public bool UnlockFeature(string unlockID) => false;

    public override void Init()
    {
        // PENDING: register the unlock pop-up
    }
}
