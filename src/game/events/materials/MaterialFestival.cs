/*
 * Runs the dialog for both phases of a material festival. A subclass supplies Shown and calls
 * BuildBody, which must have filled the view fields before OnAwake uses them. OnAwake picks the
 * phase that is on, keeps its name and model, and loads the shop. RefreshUI then redraws amounts
 * and offers on REFRESH_ITEM, while ShowTime keeps the countdown and the claim state current; both
 * compare mActivityName with the shop's name to tell the phases apart.
 */
namespace Varnell.Events;

/// <summary>The dialog of a material festival and of its shop phase: the daily award above the exchange shop.</summary>
public abstract class MaterialFestival : EventDialog
{
    const string STR_STAGE_2 = "TXT_NO_70075";

    public ExchangeShop exchangeShop = null!;
    public Label mTxtTime = null!;
    public Label mTxtMatNum = null!;
    public Node mAwardCount = null!;
    public Node mStatuClick = null!;
    public Node mStatuFinish = null!;
    public QZLanguageText mTxtFinish = null!;
    public List<Image> mMatIconObj = [];
    public Node? mRankBtn;

    ChristmasModel? mModel;
    string mActivityName = "";

    protected abstract Festival Shown { get; }

    protected override bool HasEnded => IsOver(mModel);

    public void OnClickClaim() => mModel?.GetDailyAward();

    public void OnClickRank()
    {
        if (!IsAniPlaying)
        {
            Close(DialogAniType.Empty);
            JumpManager.instance.ShowDialog(nameof(ChristmasRank), DialogAniType.Normal);
        }
    }

    protected Node BuildBody(Image header, Tone tone, ExchangeRow row)
    {
        // One icon sits beside the counter and one on the award; both get their sprite in OnAwake,
        // when the material is known.
        mMatIconObj = [Kit.Picture(), Kit.Picture()];
        mTxtFinish = Kit.Text("Text", null, 24, 250, 84).Localised();
        return Kit.Column(12,
            header.Holding(
                Kit.Counter(mMatIconObj[0], mTxtMatNum = Kit.Number(), width: 150).At(Anchor.TopLeft, 112, -46),
                EventKit.Countdown(mTxtTime = Kit.Number())),
            Kit.Gap(10),
            Kit.Card(tone, Kit.InnerWidth, 132,
                Kit.Cell(mMatIconObj[1], mAwardCount = Kit.Number($"x{ChristmasModel.DailyAwardCount}"), 96).At(Anchor.Left, 70, 4),
                mStatuClick = Kit.Row(10,
                    Kit.Text("Text", "TXT_NO_700044", 28, 220, 84),
                    Kit.Button(Tone.Go, Texts.Claim, OnClickClaim, 180, 86).Pulsing()).At(54, 3),
                mStatuFinish = Kit.Stack(400, 96, mTxtFinish.Sized(400, 96)).At(54, 4)),
            exchangeShop = ExchangeShop.Create(row, visibleRows: 2));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // The shop phase is asked first, so it wins if both are shown; if neither is, the name is
        // empty.
        mActivityName = Array.Find([Shown.ShopName, Shown.Name], ActivityManager.instance.GetActivityShowStatu) ?? "";
        mModel = ActivityManager.instance.GetActivityModel(mActivityName) as ChristmasModel;
        if (mModel is null)
        {
            return;
        }

        mMatIconObj.ForEach(icon => icon.Sprite = ItemManager.instance.GetItemSprite(mModel.MatID));
        // Null when a subclass builds no rank button; otherwise hidden in the shop phase, whose
        // model has no ranking.
        mRankBtn?.SetActive(mModel.RankStatu);
        exchangeShop.Load(Shown.ShopType, ExchangeRow.COL_NUM, LoadRow);
        AddUIEvent(UIEventID.REFRESH_ITEM, RefreshUI);
        // Draws the first state; later calls come with REFRESH_ITEM, whose payload is ignored.
        RefreshUI(null);
    }

    // The award's state is drawn every frame, since a new day may bring it back while the dialog is open.
    protected override void ShowTime()
    {
        mTxtTime.Text = EventTexts.TimeLeftOf(mActivityName);
        // The award belongs to the festival phase alone. In the shop phase, or once today's award
        // is taken, the claim row gives way to the finish text that RefreshUI has chosen.
        bool canClaim = mActivityName != Shown.ShopName && !mModel!.DailyAward;
        mStatuClick.SetActive(canClaim);
        mStatuFinish.SetActive(!canClaim);
    }

    static void LoadRow(ListItemBase item, List<ExchangeShopData> data) => ((ExchangeRow)item).RefreshUI(data);

    void RefreshUI(object? _)
    {
        mTxtMatNum.Text = $"{mModel!.MatNum}";
        mTxtFinish.SetText(mActivityName == Shown.ShopName ? STR_STAGE_2 : Shown.ClaimedText);
        mAwardCount.SetActive(mActivityName != Shown.ShopName);
        exchangeShop.RefreshUI();
        ShowTime();
    }

    /// <summary>What tells one festival from another.</summary>
    protected sealed record Festival(string Name, string ShopName, int ShopType, string ClaimedText);
}
