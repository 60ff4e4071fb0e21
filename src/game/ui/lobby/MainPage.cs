/*
 * Keeps the main page's labels, dots and columns in step with the player's progress and turns taps
 * into dialogs. OnStart draws everything once and then subscribes the same refresh methods to UI
 * events; OnActivated turns the side columns on again at each showing. The fields are filled by
 * Build in the template half, which must have run before any refresh. Starting a level is left to
 * MainScene.
 */
namespace Varnell.Ui;

/// <summary>The lobby's middle page: the chapter, the way into the next level, and the icons of all other features.</summary>
public sealed partial class MainPage : BaseLobbyPage
{
    /// <summary>
    /// Added to a level's MapID to get the key of its row in Configs.Map: map 3 is row "1003".
    /// </summary>
    const int FirstMapRow = 1000;
    const string GuideBackground = "10002";

    /// <summary>
    /// Empty until Build fills it; ControlUI does nothing before that.
    /// </summary>
    public Node[] mMainUI = [];

    /// <summary>The top bar shows the gold, so the page has no counter of its own unless a template gives it one.</summary>
    public Label? mUiGoldValue;

    public Label mUiLevel = null!;
    public Label mUiMapName = null!;
    public Node mUiFirstGift = null!;
    public Node mUiMainMiniMap = null!;
    public Node mUiLogin = null!;
    public Node mUiMiniGameRedDot = null!;
    public Node mUiMiniGameLock = null!;
    public Image bg = null!;
    public Node btnMoreGame = null!;
    public Node topRectTrans = null!;
    public Node mLeftObj = null!;
    public Node? mRightOld;
    public Node mRightNew = null!;

    static JumpManager Jumps => JumpManager.instance;

    /// <summary>
    /// Hides the whole band rather than its icons, so the icons keep their own active state for
    /// when the band returns.
    /// </summary>
    public void ControlUI(bool visible) => Array.ForEach(mMainUI, part => part.SetActive(visible));

    public void RefreshGold() => mUiGoldValue?.Text = OwnGold.Text;

    /// <summary>The lobby keeps its one background whatever skin is chosen.</summary>
    public void RefreshBackground()
    {
    }

    /// <summary>
    /// Without a config for the current level both labels keep their last text. MapID "3" with
    /// LevelID 5 gives "3 - 5" and the name from row "1003". MapID must be a whole number in text
    /// form, or int.Parse throws.
    /// </summary>
    public void RefreshMapUi()
    {
        if (LevelMapHelper.GETLevelConfig(Player.GETCurrentLevel()) is { } level)
        {
            mUiLevel.Text = $"{level.MapID} - {level.LevelID}";
            mUiMapName.Localised().SetText(Configs.Map[$"{int.Parse(level.MapID) + FirstMapRow}"].MapName);
        }
    }

    public void RefreshMiniGameDot() => mUiMiniGameRedDot.SetActive(Game.IsShowAllMiniGameDot() && Player.IsUnlockPart());

    public void RefreshMiniGameLock() => mUiMiniGameLock.SetActive(!Player.IsUnlockPart());

    public void OnClickStartGame() => MainScene.GetInstance().OnClickStartGame();

    /// <summary>
    /// The dialog opens in any case. Only when EndGuide returns true does the map also move from 1
    /// to 2, and the callbacks then chain on: first the chapter gift, then OnClickStartGame. The
    /// dialog must be open first, because Move and the gift both work on it.
    /// </summary>
    public void OnClickMiniMap()
    {
        var map = Jumps.ShowDialog<MaxMap>("MaxMap", DialogAniType.Empty);
        if (MainScene.GetInstance().EndGuide(GuideStep.ChapterMap))
        {
            map.Move(1, 2, () => MainScene.ShowChapterGift(map, GuideBackground, then: OnClickStartGame));
        }
    }

    /// <summary>
    /// The icon stays tappable while locked, and the tap then explains itself with a toast instead
    /// of opening the dialog.
    /// </summary>
    public void OnClickPart()
    {
        if (Player.IsUnlockPart())
        {
            Jumps.ShowDialog("MiniGame", DialogAniType.Move);
        }
        else
        {
            ToastManager.Show("TXT_NO_50036");
        }
    }

    public void OnClickTheme()
    {
        Jumps.ShowSkins(DialogAniType.Normal);
        QZTrack.QZTrackClick("theme_main");
    }

    /// <summary>The list may lack the lobby's entry: the dialog opens all the same, and its install button says so.</summary>
    public void OnClickMoreGame() =>
        Jumps.ShowDialog<MoreGameItem>("MoreGame", DialogAniType.Normal).SetData(Jumps.MoreHelper.GetMoreGame(1));

    /// <summary>Wipes the save without asking. No template may bind it.</summary>
    public void OnClickClear() => Prefs.DeleteAll();

    public void OnClickShop() => Jumps.ShowShop(DialogAniType.Normal);

    public void OnClickSetting() => Jumps.OpenNewWnd("Setting");

    public void OnClickLogin() => Jumps.OpenNewWnd("Login");

    public void OnClickGift() => Jumps.OpenNewWnd("FirstGift");

    public void OnClickShare() => Jumps.OpenNewWnd("ShareStore");

    public void OnClickPlayerInfo() => Jumps.OpenNewWnd("PlayerInfo");

    public void OnClickPlayerRank() => Jumps.OpenNewWnd("PlayerRank");

    public void OnClickFaceBook() => Jumps.OpenNewWnd("FaceBookTip");

    public void OnClickFocusOn() => Jumps.OpenNewWnd("FaceBookFollow");

    public void OnClickSlotSpecial() => Jumps.OpenNewWnd("SlotSpecial");

    public void OnClickAnimalFestival() => Jumps.OpenNewWnd("AnimalFestival");

    public void OnClickHalloweenFestival() => Jumps.OpenNewWnd("HalloweenFestival");

    public void OnClickHalloweenGift() => Jumps.OpenNewWnd("HalloweenGift");

    public void OnClickWeeklyGift() => Jumps.OpenNewWnd("WeeklyGift");

    public void OnClickChristmasFestival() => Jumps.OpenNewWnd("ChristmasFestival");

    protected override void OnActivated() => RefreshMainUnlock(null);

    /// <summary>
    /// The first draw is done by hand, as the events only report later changes. The lambdas drop
    /// the event's parameter, which the refresh methods do not take.
    /// </summary>
    protected override void OnStart()
    {
        RefreshGold();
        OnRefreshOther(null);
        OnRefreshMoreGame(null);
        AddUIEvent(UIEventID.REFRESH_OTHER, OnRefreshOther);
        AddUIEvent(UIEventID.REFRESH_ITEM, _ => RefreshGold());
        AddUIEvent(UIEventID.REFRESH_SKIN, _ => RefreshBackground());
        AddUIEvent(UIEventID.REFRESH_MAP, RefreshMainUnlock);
        AddUIEvent(UIEventID.PASS_LEVEL, RefreshMainUnlock);
        AddUIEvent(UIEventID.MORE_GAME_REACH, OnRefreshMoreGame);
        GameSceneManager.GetInstance().UIControl(GameSceneType.LOBBY);
    }

    // The page is wider than most windows, and a window may be resized at any time.
    protected override void OnUpdate() => topRectTrans.Width = GameSceneManager.GetInstance().UICanvas.Width;

    void OnRefreshOther(object? param)
    {
        RefreshMapUi();
        RefreshMiniGameDot();
        RefreshMiniGameLock();
    }

    /// <summary>
    /// Does not test any unlock itself: both columns go on, and each MainPageIcon in them decides
    /// on its own visibility. The older right column is turned off if a template supplies one.
    /// </summary>
    void RefreshMainUnlock(object? param)
    {
        mLeftObj.SetActive(true);
        mRightNew.SetActive(true);
        mRightOld?.SetActive(false);
    }

    /// <summary>
    /// Works as a latch. The button is built inactive and appears once Opened is true; from then on
    /// its own active state keeps it on, even if Opened turns false. IsActiveSelf is read so that a
    /// band hidden by ControlUI does not undo this.
    /// </summary>
    void OnRefreshMoreGame(object? param) => btnMoreGame.SetActive(btnMoreGame.IsActiveSelf || Jumps.MoreHelper.Opened);
}
