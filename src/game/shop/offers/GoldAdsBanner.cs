/*
 * Offers gold for a video until the day's chances are used up, then shows a countdown instead. The
 * first frame reads the limit and the reward; each step compares the limit with the stored count
 * and swaps the button for the timer. A click adds to that count and plays the video, and GiveGold
 * hands out the reward when the video calls back.
 */
namespace Varnell.Shops;

/// <summary>A strip that gives gold for a video a few times a day, and then counts down to midnight.</summary>
public sealed class GoldAdsBanner : BaseUI
{
    public Node objBtnGold = null!;

    Node objGoldPanel = null!;
    Node objTimerPanel = null!;
    Label objGoldNumber = null!;
    Label objAdsTime = null!;
    Image objDot = null!;
    Label objLeftTime = null!;
    int _goldAdsTimes;
    int _goldAdsReward;

    static DUserData Today => UserLayeringManager.instance.UserData;

    public static GoldAdsBanner Create() => Kit.View<GoldAdsBanner>(view => Kit.Card(Tone.Rare, ShopItem.Width, ShopItem.RowHeight,
        Kit.Picture("gold_1", 116).At(-268, 4),
        Kit.Heading("TXT_NO_800027").Font(31).Sized(290, 44).Aligned(TextAlign.Left).At(-49, 40),
        view.objGoldNumber = Kit.Number().Font(46).Sized(290, 60).OnColor(Tone.Gold).Aligned(TextAlign.Left).At(-49, -18),
        view.objGoldPanel = view.objBtnGold = Kit.VideoButton(Texts.Free, view.OnClickWatch, 224, 92).At(210, 2),
        view.objTimerPanel = Kit.Timer(view.objLeftTime = Kit.Number()).At(214, 2),
        view.objDot = Kit.Badge(view.objAdsTime = Kit.Number()).At(Anchor.Center, 314, 46)).Named(nameof(GoldAdsBanner)));

    /// <summary>
    /// Held at 0 if the count is above the limit: with a limit of 3 and 4 used the result is 0, not
    /// -1, so OnStep's test for 0 still holds.
    /// </summary>
    public int GetLeftGoldAdsTimes() => Math.Max(0, _goldAdsTimes - Today.dailyGoldAdsTimes);

    public void RefreshLeftTimes() => objAdsTime.Text = $"{GetLeftGoldAdsTimes()}";

    /// <summary>The chance is spent even if the video is left early.</summary>
    public void OnClickWatch()
    {
        if (GetLeftGoldAdsTimes() > 0)
        {
            Today.SetDailyGoldAdsTimes(Today.dailyGoldAdsTimes + 1);
            AdsManager.GetInstance().Play(AdsManager.AdType.GoldBanner, GiveGold);
        }
    }

    protected override void OnFirstFrame()
    {
        (_goldAdsTimes, _goldAdsReward) = (UserConst.GET(UserConst.DailyGoldBannerTimes), UserConst.GET(UserConst.GoldBannerNumber));
        objGoldNumber.Text = $"{_goldAdsReward}";
    }

    protected override void OnStep()
    {
        // Worked out anew at each step, so a count set back elsewhere brings the button back by
        // itself.
        bool isUsedUp = objDot.IsGrey = GetLeftGoldAdsTimes() == 0;
        objGoldPanel.SetActive(!isUsedUp);
        objTimerPanel.SetActive(isUsedUp);
        RefreshLeftTimes();
        if (isUsedUp)
        {
            // The time to the next midnight by Clock.Now, cut to whole seconds: at 23:58:30 it is
            // 90.
            objLeftTime.Text = ClockManager.ConvertTimeToHHMMSS((int)(Clock.Now.Date.AddDays(1) - Clock.Now).TotalSeconds);
        }
    }

    void GiveGold() => ItemManager.instance.ShowReward([new ItemProp(Constant.ITEM_ID_GOLD, _goldAdsReward)], "gold_banner");
}
