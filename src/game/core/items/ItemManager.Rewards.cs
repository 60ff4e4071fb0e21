namespace Varnell.Core;

// The reward dialog. Every form builds its whole list first, so a bad entry opens nothing and grants nothing.
public sealed partial class ItemManager
{
    /// <summary>Opens the reward dialog, which grants the items at once. An empty list opens nothing and calls nothing back.</summary>
    /// <param name="placement">Where the items came from, for analytics.</param>
    /// <param name="adType">The kind of video that may double the reward; 0 offers none.</param>
    public void ShowReward(
        List<ItemProp>? list, string placement = "", int adType = 0, Action? OnOpenCallBack = null, Action? OnCloseCallBack = null,
        Action? OnNormalCloseBack = null, Action? OnVideoCloseBack = null)
    {
        if (OpenDialogFor(list, OnOpenCallBack, OnCloseCallBack) is { } dialog)
        {
            dialog.fnNormalCloseCallBack = OnNormalCloseBack;
            dialog.fnVideoCloseCallBack = OnVideoCloseBack;
            dialog.ShowRewards(list!, placement, adType);
        }
    }

    public void ShowReward(
        string value, string placement = "", int adType = 0, Action? OnOpenCallBack = null, Action? OnCloseCallBack = null) =>
        ShowReward(GetDropItemsByValue(value), placement, adType, OnOpenCallBack, OnCloseCallBack);

    public void ShowReward(
        IReadOnlyDictionary<string, int> dic, string placement = "", int adType = 0, Action? OnOpenCallBack = null,
        Action? OnCloseCallBack = null, Action? OnNormalCloseCallBack = null, Action? OnVideoCloseCallBack = null)
    {
        var items = dic.Select(pair => new ItemProp(pair.Key, pair.Value)).ToList();
        ShowReward(items, placement, adType, OnOpenCallBack, OnCloseCallBack, OnNormalCloseCallBack, OnVideoCloseCallBack);
    }

    public void ShowReward(
        List<GM.SReward> sRewards, string placement = "", int adType = 0, Action? OnOpenCallBack = null, Action? OnCloseCallBack = null) =>
        ShowReward(ToItems(sRewards), placement, adType, OnOpenCallBack, OnCloseCallBack);

    public void ShowReward(
        List<ItemBase> sRewards, string placement = "", int adType = 0, Action? OnOpenCallBack = null, Action? OnCloseCallBack = null) =>
        ShowReward(sRewards.ConvertAll(item => new ItemProp(item.id, item.num)), placement, adType, OnOpenCallBack, OnCloseCallBack);

    /// <summary>Shows items that are in the wallet already.</summary>
    public void OnlyShowReward(
        List<ItemProp> sRewards, string placement = "", int adType = 0, Action? OnOpenCallBack = null, Action? OnCloseCallBack = null) =>
        OpenDialogFor(sRewards, OnOpenCallBack, OnCloseCallBack)?.OnlyShowRewards(sRewards, placement, adType);

    public void OnlyShowReward(
        List<GM.SReward> sRewards, string placement = "", int adType = 0, Action? OnOpenCallBack = null, Action? OnCloseCallBack = null) =>
        OnlyShowReward(ToItems(sRewards), placement, adType, OnOpenCallBack, OnCloseCallBack);

    /// <summary>Grants a day's reward of the subscription, under the subscription's title.</summary>
    public GetItems? ShowSubscirbeReward(string sValue, Action? OnCloseCallBack = null)
    {
        var items = GetDropItemsByValue(sValue);
        var dialog = OpenDialogFor(items, null, OnCloseCallBack);
        dialog?.ShowSubscribeRewards(items, "subscribe", 0);
        return dialog;
    }

    /// <summary>Offers a pack of a prop that the player has run out of.</summary>
    public void ShowObtainItem(string sItemID, Action? fnSuccess = null, Action? fnFail = null) =>
        Open<ObtainItem>().LoadUI(sItemID, fnSuccess, fnFail);

    static List<ItemProp> ToItems(List<GM.SReward> rewards) => rewards.ConvertAll(reward => new ItemProp(reward.id, reward.value));

    static GetItems? OpenDialogFor(List<ItemProp>? items, Action? onOpen, Action? onClose)
    {
        if (items is null or [])
        {
            return null;
        }

        var dialog = Open<GetItems>();
        dialog.fnStartCallBack = onOpen;
        dialog.fnDestroyCallBack = onClose;
        return dialog;
    }

    static T Open<T>() where T : QZDialog => JumpManager.instance.ShowDialog(typeof(T).Name, DialogAniType.Normal).Require<T>();
}
