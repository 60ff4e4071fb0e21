/*
 * Shows the piggy bank and offers its gold for money. The dialog holds no amount itself: Refresh
 * reads the gold and both limits from the shared GoldPigHelper, and the video count from Player,
 * and writes them all to the view. OnStart adds the price and the closing event before the first
 * Refresh, and CountVideo refreshes again after each counted video.
 */
namespace Varnell.Shops;

/// <summary>Shows how full the pig is, and sells its gold once it has reached the lower limit.</summary>
public sealed class GoldPig : OfferDialog
{
    /// <summary>What a pig holds at a level that the table lacks.</summary>
    public const float MAX_GOLD = 1500;

    const string SecondLook = "GoldPigJP";
    const int VideosToEmpty = 3;
    const float BarWidth = 460;

    public Node m_objLowLimitNode = null!;
    public Sprite? mSpMoney;
    public Sprite? mSpVideo;

    Node mUiTips2 = null!;
    Particles mUiEffect = null!;
    Label mUiGold = null!;
    Image mUiBar = null!;
    Label mUiTips = null!;
    Button mUiBtnMoney = null!;
    Button mUiBtnVideo = null!;
    Label videoCount = null!;
    Label m_objTopLimit = null!;
    Label m_objLowLimit = null!;
    Label mUiPrice = null!;

    static GoldPigHelper m_cGoldPig => ShopManager.instance.cGoldPigHelper;

    /// <summary>
    /// Below the lower limit, or without a shop row, Buy gets null and starts no purchase.
    /// </summary>
    public void OnClickShopItem() => Buy(m_cGoldPig.GetShopConfig(out var row) ? row : null);

    /// <summary>Its button is never shown.</summary>
    public void OnClickWatchVideo() => Watch(AdsManager.AdType.PigVideo, CountVideo);

    protected override void OnStart()
    {
        // The price ignores the lower limit, so the player sees it while the pig is still filling.
        // It stays blank if there is no shop row.
        mUiPrice.Text = m_cGoldPig.GetShopConfigNoLimit(out var row) ? ShopManager.instance.GetPriceByShopID(row.ID) : "";
        // The event's argument is not looked at, so whichever purchase raised it closes the
        // dialog.
        AddUIEvent(UIEventID.IAP_COMPLATE, _ => Close());
        Refresh();
    }

    /// <summary>
    /// Both template names lead to the same build, which uses the name only to choose between the
    /// Spring and the Sunny look.
    /// </summary>
    [Template("GoldPig")]
    [Template(SecondLook)]
    static Node Build(string name) => Framed<GoldPig>("TXT_NO_800025", (dialog, frame) =>
    {
        (dialog.mSpMoney, dialog.mSpVideo) = (Art.Piece("button", Tone.Go), Art.Piece("button", Tone.Rare));
        frame.Hero = Kit.Stack(240, 240, Kit.Picture("pig", 240), dialog.mUiEffect = Kit.Sparkles());
        dialog.videoCount = Kit.ButtonText();
        return Kit.Column(
            dialog.BuildGauge(),
            dialog.mUiTips = Kit.Paragraph(),
            dialog.mUiTips2 = Kit.Paragraph(VideoConfirm.Question),
            dialog.mUiBtnMoney = Kit.Button(Tone.Go, dialog.mUiPrice = Kit.ButtonText(), dialog.OnClickShopItem, 380),
            dialog.mUiBtnVideo = Kit.IconButton(Tone.Rare, Kit.Glyph(Symbol.Video), dialog.videoCount, dialog.OnClickWatchVideo)
                .Inactive());
    }, look: name == SecondLook ? Look.Spring : Look.Sunny);

    /// <summary>
    /// Offsets count from the middle of the bar. The lower limit's coin and number stand at 0,
    /// where Refresh puts half a fill, and the upper limit's at 460 / 2 - 10 = 220, just inside the
    /// right end.
    /// </summary>
    Node BuildGauge() => Kit.Well(
        Kit.Row(10, Kit.Picture("gold", 72), mUiGold = Kit.Number().Font(60).Sized(0, 76).OnColor(Tone.Gold).Hugging()),
        Kit.Stack(BarWidth, 84,
            Kit.Bar(BarWidth, mUiBar = Kit.Fill(Tone.Gold)).At(0, 20),
            m_objLowLimitNode = Kit.Picture("gold_1", 60).At(0, 26),
            Kit.Picture("gold_3", 68).At(BarWidth / 2 - 10, 28),
            m_objLowLimit = Kit.Caption(width: 120).Bold().At(0, -24),
            m_objTopLimit = Kit.Caption(width: 120).Bold().At(BarWidth / 2 - 10, -24)));

    // The lower limit lies at the middle of the bar, whatever its share of the upper one.
    void Refresh()
    {
        var (gold, low, top) = (m_cGoldPig.GetCurCount(), m_cGoldPig.GetLowLimitCount(), m_cGoldPig.GetTopLimtCount());
        (mUiGold.Text, m_objLowLimit.Text, m_objTopLimit.Text) = ($"{gold}", $"{low}", $"{top}");
        // Each half of the bar has its own scale. With limits of 1000 and 1500, gold of 1000 gives
        // shares of 1 and 0, so the fill is 0.5.
        mUiBar.FillAmount = (FMath.GetPercent(gold, low) + FMath.GetPercent(gold - low, top - low)) / 2;
        mUiTips.Text = Language.Format("TXT_NO_50023", low);
        videoCount.Text = $"{Player.mPigVideoCount}/{VideosToEmpty}";
        mUiTips2.SetActive(false);
        mUiEffect.Play();
        mUiBtnMoney.IsInteractable = mUiBtnVideo.IsInteractable = m_cGoldPig.CanPurchase();
        // Until the lower limit is reached, the price button wears the video button's colour.
        mUiBtnMoney.Node.GetBelow<Image>()!.Sprite = m_cGoldPig.CanPurchase() ? mSpMoney : mSpVideo;
    }

    void CountVideo()
    {
        Player.AddPigVideo();
        if (Player.mPigVideoCount >= VideosToEmpty)
        {
            // The gold must be paid before the resets, since the payment reads the value that
            // ResetPigValue clears.
            Wallet.Add(Constant.ITEM_ID_GOLD, Player.mPigValue, true, "video_pig");
            Player.ResetPigVideo();
            Player.ResetPigValue();
        }

        Refresh();
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_PIG, false);
    }
}
