namespace Varnell.Shops;

/// <summary>The dialog that shows and grants a reward.</summary>
public sealed class GetItems : QZDialog
{
    public Action? fnStartCallBack;
    public Action? fnDestroyCallBack;
    public Action? fnNormalCloseCallBack;
    public Action? fnVideoCloseCallBack;

    public void ShowRewards(List<ItemProp> listRewards, string sPlacement, int intAdType)
    {
        // PENDING: show and grant the rewards
    }

    public void OnlyShowRewards(List<ItemProp> listRewards, string sPlacement, int intAdType)
    {
        // PENDING: show the rewards
    }

    public void ShowSubscribeRewards(List<ItemProp> listRewards, string sPlacement, int intAdType)
    {
        // PENDING: show and grant the rewards under the subscription's title
    }
}
