/*
 * Shows rewards in slots and adds them to the wallet when the player collects or doubles, or at
 * once for a subscription. GrantOnce pays a single time, guarded by isGranted, so the last button
 * after a video can run Collect again and merely close the dialog.
 */
namespace Varnell.Shops;

/// <summary>The older reward dialog, which grants only when the player collects. Nothing opens it.</summary>
public sealed class NewItems : RewardDialog
{
    const float CountSeconds = 0.8f;

    List<ItemProp> rewards = [];
    List<ShowItem> cells = [];
    bool isGranted;

    public void ShowRewards(List<ItemProp> listRewards, int intAdType)
    {
        (rewards, m_eAdType) = (ItemManager.instance.CopyItemList(listRewards), (AdsManager.AdType)intAdType);
        RefreshUI();
    }

    public void ShowSubscribeRewards(List<ItemProp> listRewards)
    {
        ShowSubscriptionTitle();
        ShowRewards(listRewards, (int)AdsManager.AdType.None);
        GrantOnce();
    }

    protected override void Collect()
    {
        GrantOnce();
        Close();
    }

    protected override void DoubleForVideo()
    {
        // Changed in place before GrantOnce, so its single grant already pays the double: 3
        // becomes 6.
        rewards.ForEach(reward => reward.num *= 2);
        RefreshUI();
        GrantOnce();
        OfferClose();
    }

    protected override void DoubleForFree()
    {
        // Holds each reward twice, so 5 is added as 5 and 5 while its cell counts from 5 to 10.
        Grant([.. rewards, .. rewards], NoPlacement, isRefresh: true);
        cells.ForEach(cell => UITool.DoNumberRise(cell.textNum, cell.itemProp.num, 2 * cell.itemProp.num, CountSeconds));
        CallAfter(CountSeconds, DelayClose);
    }

    [Template("NewItems")]
    static Node Build() => Kit.Overlay<NewItems>(dialog => dialog.BuildBody(() => ShowItem.Create()));

    void RefreshUI()
    {
        cells = LayOut(FindViews<ShowItem>(), rewards.Count);
        foreach (var (cell, reward) in cells.Zip(rewards))
        {
            // LayOut switched off the slot around the cell, so the slot is what must come back on.
            cell.Node.Parent!.SetActive(true);
            cell.SetData(reward);
        }

        RefreshButtons();
    }

    void GrantOnce()
    {
        if (!isGranted)
        {
            isGranted = true;
            Grant(rewards, NoPlacement, isRefresh: true);
        }
    }
}
