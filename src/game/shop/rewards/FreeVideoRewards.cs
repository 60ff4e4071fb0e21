namespace Varnell.Shops;

/// <summary>Shows a free video's rewards.</summary>
public sealed class FreeVideoRewards : QZDialog
{
    public List<GM.SReward> mRewards = []; // PENDING: the dialog
}
