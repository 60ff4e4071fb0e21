/*
 * Builds the main page's node tree and hands its changing parts to the fields that the other half
 * of MainPage refreshes. Build puts the two icon columns into a band, then joins the chapter name,
 * the band and the play row into mMainUI. Texts that depend on progress are left blank here and
 * written by RefreshMapUi.
 */
namespace Varnell.Ui;

public sealed partial class MainPage
{
    /// <summary>
    /// The distance of the play row from the page's bottom edge, not the height of the row.
    /// </summary>
    const float PlayHeight = 300;

    /// <summary>The player's own things. An icon starts active and hides itself; the column closes up.</summary>
    static IEnumerable<Node> LeftIcons(MainPage page) =>
    [
        MainPageChest.Create(MainPageChest.MainPageChestType.Level),
        MainPageChest.Create(MainPageChest.MainPageChestType.Star),
        ThemeIcon.Create(),
        page.mUiLogin = BindIcon.Create(page.OnClickFaceBook),
        Kit.SideIcon(Kit.Picture("heart"), Kit.Caption("TXT_NO_250023"), page.OnClickShare).Named("Share"),
        .. EventIcons.Festivals(),
    ];

    /// <summary>Waiting mail and the offers.</summary>
    static IEnumerable<Node> RightIcons(MainPage page) =>
    [
        MailIcon.Create(),
        page.mUiFirstGift = Kit.SideIcon(Kit.Picture("gift_red_open"), Kit.Caption("TXT_NO_800034"), page.OnClickGift),
        NoAdsIcon.Create(),
        SubscriptionIcon.Create(),
        GiftPushIcon.Create(),
        DynamicGiftIcon.Create(GiftTime.LobbyGiftA),
        DynamicGiftIcon.Create(GiftTime.LobbyGiftB),

        .. EventIcons.Gifts(),
        page.btnMoreGame = Kit.SideIcon(Kit.Picture("gift_purple"), Kit.Caption("TXT_NO_250004"), page.OnClickMoreGame).Inactive(),
    ];

    [Template("MainPage")]
    static Node Build() => Kit.Page<MainPage>(page =>
    {
        // The anchors stretch the band from bottom to top, so its own height is 0. The design
        // width only holds until OnUpdate sets the canvas width.
        page.topRectTrans = new Node("Band") { AnchorMin = Anchor.Bottom, AnchorMax = Anchor.Top }.Sized(Camera.DesignWidth, 0).Holding(
            page.mLeftObj = SideColumn.Create(Anchor.TopLeft, LeftIcons(page)).Named("Left"),
            page.mRightNew = SideColumn.Create(Anchor.TopRight, RightIcons(page)).Named("Right"));
        // Must be filled before the return below spreads it into the page. The background and the
        // screen effect stay out of it, so ControlUI leaves them showing.
        page.mMainUI = [ChapterName(page), page.topRectTrans, PlayRow(page)];
        return [page.bg = Kit.Scenery(Art.Icon("background/bg_lobby")), new ScreenEffect().OnNode(), .. page.mMainUI];
    });

    static Node ChapterName(MainPage page) =>
        page.mUiMapName = Kit.Title().Named("Chapter").Font(58).Sized(460, 150).At(Anchor.Top, 0, -330);

    /// <summary>
    /// The dot needs the mini games unlocked and the lock needs them locked, so after
    /// OnRefreshOther at most one of the two shows.
    /// </summary>
    static Node PlayRow(MainPage page) => Kit.Row(26,
        page.mUiMainMiniMap = Kit.SideIcon(Kit.Picture("map"), Kit.Caption("TXT_NO_250002"), page.OnClickMiniMap),
        Kit.Button(Tone.Go, PlayCaption(page), page.OnClickStartGame, 420, 144),
        Kit.SideIcon(Kit.Picture("minigames"), Kit.Caption("TXT_NO_250003"), page.OnClickPart).Holding(
            page.mUiMiniGameRedDot = Kit.Dot(),
            page.mUiMiniGameLock = Kit.Picture("lock", 52).Named("Lock").At(40, 44))).Named("Play").At(Anchor.Bottom, 0, PlayHeight);

    static Node PlayCaption(MainPage page) => Kit.Row(14,
        Kit.ButtonText("TXT_NO_250005").OnColor(Tone.Go).Font(52).Sized(0, 90).Hugging(170),
        page.mUiLevel = Kit.Number().Named("Level").OnColor(Tone.Go).Font(52).Sized(0, 90).Hugging(200));
}
