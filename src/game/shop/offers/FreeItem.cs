/*
 * Gives a prop after a video or for gold. LoadUI has to run first, as it loads the prop and the
 * price that RefreshUI, the gold button and AddItem use. Both ways end in AddItem, which credits
 * the prop, sets its flight to the buttons to run after closing, and closes the dialog.
 */
namespace Varnell.Shops;

/// <summary>Offers one of a prop that has run out, for a video or for gold.</summary>
public sealed class FreeItem : OfferDialog
{
    public Node oBtnVideo = null!;
    public Node oBtnGold = null!;

    /// <summary>The price's colour when the player can pay it, and when not.</summary>
    readonly Color[] textGoldColor = Palette.Prices;

    Node qzTitle = null!;
    Node qzDesc = null!;
    Image iIcon = null!;
    Label tNum = null!;
    Label tNeedGold = null!;
    ItemProp mProp = null!;
    TItem mConfig = null!;
    int mNeedGold;

    bool IsAffordable => Wallet.CanPay(mNeedGold);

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

    public void LoadProp(string id, int num)
    {
        // The price is that of a single unit and is not multiplied by num; LoadUI asks for 1.
        mProp = new ItemProp(id, num);
        (mConfig, mNeedGold) = (mProp.config, mProp.config.Price);
    }

    public void RefreshUI()
    {
        UITool.SetLanguageText(qzTitle, mConfig.ItemName);
        UITool.SetLanguageText(qzDesc, mConfig.ItemDes);
        (iIcon.Sprite, tNum.Text, tNeedGold.Text) = (mProp.sprite, $"x{mProp.num}", $"{mNeedGold}");
        tNeedGold.Color = textGoldColor[IsAffordable ? 0 : 1];
    }

    public void OnClickVideo()
    {
        // Drops whatever was set to run on closing; AddItem sets its own handler once the reward
        // is due.
        OnClosedHandle = null;
        Watch(AdsManager.AdType.Multi, AddItem);
    }

    public void OnClickGold()
    {
        // AddItem closes the dialog with an animation, and a second tap during it would pay again.
        if (IsAniPlaying)
        {
            return;
        }

        if (IsAffordable)
        {
            Wallet.Pay(mNeedGold, "prop_window");
            AddItem();
        }
        else
        {
            JumpManager.instance.ShowShop(DialogAniType.Normal);
            OnClosedHandle = null;
        }
    }

    /// <summary>
    /// A change in the player's items can change what is affordable, so the price's colour is
    /// worked out again.
    /// </summary>
    protected override void OnStart() => AddUIEvent(UIEventID.REFRESH_ITEM, _ => RefreshUI());

    [Template("FreeVideo")]
    static Node Build() => Framed<FreeItem>(null, (dialog, frame) =>
    {
        dialog.qzTitle = frame.Title;
        frame.Hero = PropParts.Hero(dialog.iIcon = Kit.Picture(), dialog.tNum = Kit.Number());
        return Kit.Column(
            dialog.qzDesc = Kit.Paragraph(),
            Kit.Row(16,
                dialog.oBtnVideo = Kit.VideoButton(Texts.Free, dialog.OnClickVideo, 290),
                dialog.oBtnGold = Kit.PriceButton(dialog.tNeedGold = Kit.ButtonText(), dialog.OnClickGold, 250)));
    }, look: Look.Calm);

    void AddItem()
    {
        Wallet.Add(mProp.id, mProp.num, false, "video_props");
        // Set before Close, so that the handler is in place when the dialog has closed.
        OnClosedHandle = _ => PropParts.FlyToButtons([mProp.id], this);
        Close(DialogAniType.Normal);
    }
}
