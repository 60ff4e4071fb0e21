namespace Varnell.Shops;

/// <summary>Offers one of a prop that has run out, for a video or for gold.</summary>
public sealed class FreeItem : OfferDialog
{
    Node qzTitle = null!;
    Node qzDesc = null!;
    Image iIcon = null!;
    Label tNum = null!;
    Label tNeedGold = null!;
    ItemProp? mProp;

    int NeedGold => mProp!.config.Price;

    bool IsAffordable => ItemManager.instance.CheckItemEnough(Constant.ITEM_ID_GOLD, NeedGold);

    public static void ShowShopDialogWhenUnlock()
    {
        if (UnlockManager.instance.IsUnlock(UnlockID.Main))
        {
            JumpManager.instance.ShowShop(DialogAniType.Normal);
        }
    }

    public void LoadUI(string itemID)
    {
        LoadProp(itemID, 1);
        RefreshUI();
    }

    public void LoadProp(string id, int num) => mProp = new ItemProp(id, num);

    public void RefreshUI()
    {
        UITool.SetLanguageText(qzTitle, mProp!.config.ItemName);
        UITool.SetLanguageText(qzDesc, mProp.config.ItemDes);
        (iIcon.Sprite, tNum.Text, tNeedGold.Text) = (mProp.sprite, $"x{mProp.num}", $"{NeedGold}");
        tNeedGold.Color = IsAffordable ? Color.White : Tone.Alert.Top();
    }

    public void OnClickVideo()
    {
        OnClosedHandle = null;
        Watch(AdsManager.AdType.Multi, AddItem);
    }

    public void OnClickGold()
    {
        if (IsAniPlaying)
        {
            return;
        }

        if (IsAffordable)
        {
            Player.mUserItem.Sub(Constant.ITEM_ID_GOLD, NeedGold, true, "prop_window");
            AddItem();
        }
        else
        {
            JumpManager.instance.ShowShop(DialogAniType.Normal);
            OnClosedHandle = null;
        }
    }

    protected override void OnStart() => AddUIEvent(UIEventID.REFRESH_ITEM, _ => RefreshUI());

    [Template("FreeVideo")]
    static Node Build() => Framed<FreeItem>(null, (dialog, frame) =>
    {
        dialog.qzTitle = frame.Title;
        frame.Hero = PropParts.Hero(dialog.iIcon = Kit.Picture(), dialog.tNum = Kit.Number());
        return Kit.Column(
            dialog.qzDesc = Kit.Paragraph(),
            Kit.Row(16,
                Kit.VideoButton(Texts.Free, dialog.OnClickVideo, 290),
                Kit.PriceButton(dialog.tNeedGold = Kit.ButtonText(), dialog.OnClickGold, 250)));
    }, look: Look.Calm);

    void AddItem()
    {
        Player.mUserItem.Add(mProp!.id, mProp.num, false, "video_props");
        OnClosedHandle = _ => PropParts.FlyToButtons([mProp.id], this);
        Close(DialogAniType.Normal);
    }
}
