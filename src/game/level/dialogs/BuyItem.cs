/*
 * Shows a single prop with its price and trades it for gold. Refresh must come first, as it loads
 * the prop and its config, which RefreshUI reads on each redraw. A paid click goes through
 * AddItem, which credits the wallet, closes the window, plays the collect effect on the game page
 * and finally announces the change.
 */
namespace Varnell.Levels;

/// <summary>Sells one prop for gold. The opener calls <see cref="Refresh"/>.</summary>
public sealed class BuyItem : LevelDialog
{
    public QZLanguageText qzTitle = null!;
    public QZLanguageText qzDesc = null!;
    public Node iIcon = null!;
    public Node tNeedGold = null!;
    public Color[] textGoldColor = Palette.Prices;
    public Node oBtnGold = null!;

    ItemProp mProp = null!;
    int mNeedGold;
    TItem mConfig = null!;

    public void Refresh(string itemID)
    {
        LoadProp(itemID, 1);
        RefreshUI();
    }

    public void LoadProp(string id, int num)
    {
        mProp = new ItemProp(id, num);
        mConfig = mProp.config;
        // The config's price is taken as it stands, not multiplied by num; Refresh passes 1.
        mNeedGold = mConfig.Price;
    }

    public void RefreshUI()
    {
        qzTitle.SetText(mConfig.ItemName);
        qzDesc.SetText(mConfig.ItemDes);
        EngineHelper.SetImageSprite(iIcon, mProp.sprite);
        ShowPrice(tNeedGold, mNeedGold, textGoldColor);
        EngineHelper.RefreshLayout(oBtnGold);
    }

    public void OnClickGold()
    {
        // TakesClick is tested first, so a refused click costs nothing. If the payment fails, no
        // prop is added and the window stays open.
        if (TakesClick() && Wallet.TryPay(mNeedGold, "prop_window"))
        {
            AddItem();
        }
    }

    public void OnClickClose()
    {
        if (TakesClick())
        {
            Close();
        }
    }

    public void AddItem()
    {
        // Credited before the window closes, so ownership does not depend on the effect;
        // REFRESH_ITEM is sent from its callback. No gold is taken here, so callers must have
        // charged already.
        Wallet.Add(mProp.id, mProp.num, false, "video_props");
        CloseThen(DialogAniType.Normal, () => GameSceneManager.GetInstance().GamePage.PlayCollectEffect([mProp.id], AnnounceArrival));
    }

    protected override void OnStart()
    {
        OnClickAndroidBack = OnClickClose;
        // Nothing is drawn at start because the prop is unknown until Refresh; mConfig is null
        // before that.
        AddUIEvent(UIEventID.REFRESH_ITEM, _ => RefreshUI());
    }

    void AnnounceArrival() => UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_ITEM, this);

    [Template("BuyItem")]
    static Node Build() => Kit.Dialog<BuyItem>(null, (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClickClose;
        frame.Hero = dialog.iIcon = Kit.Picture(size: 220);
        dialog.qzTitle = frame.Title.Localised();
        return Kit.Column(
            Kit.Well(dialog.qzDesc = Kit.Paragraph(width: 500).Localised()),
            dialog.oBtnGold = Kit.PriceButton(dialog.tNeedGold = Kit.Number(), dialog.OnClickGold, 340));
    });
}
