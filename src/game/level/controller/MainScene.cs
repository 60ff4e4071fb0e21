namespace Varnell.Levels;

/// <summary>
/// The controller of the classic level. It lives as long as the game, and levels come and go under it. This file holds its state and
/// its frame; the others hold the way of a tile through the tray, the props, the guides, and starting and leaving levels.
/// </summary>
public sealed partial class MainScene : Component
{
    /// <summary>The scale of <see cref="mNodeGame"/>, which makes a tile in the tray as large as its slot.</summary>
    public const float GameScale = 1.125f;

    const string QuitQuestion = "TXT_NO_50034";
    const int IdleSeconds = 6;
    const int CrowdedTray = 6;

    public static MainScene mInstance = null!;

    /// <summary>Takes a <see cref="HomeReturn"/>. Like the other hooks it is absent until the first frame.</summary>
    public static Action<int>? OnGoHomeHandle;

    public static Action<int>? OnReplayHandle;
    public static Action? OnRelifeHandle;
    public static Action<int>? OnNextLevel;
    public static Action<int>? OnSelectLevelHandle;

    /// <summary>The parent of the board and of every copy that floats, flies or lies in the tray.</summary>
    public Node mNodeGame = null!;

    /// <summary>The parent of the other modes' boards.</summary>
    public Node mMiniGameNode = null!;

    /// <summary>The current board; null between levels.</summary>
    public Node? mMap;

    public int mCurLevel = 1;
    public int mCurMap = 1;

    /// <summary>What the last chapter unlock granted, or <see cref="NoUnlockItem"/>.</summary>
    public string mUnLockNewItem = Constant.ITEM_ID_SKINID;

    public int mReviveCount;

    readonly MapBuilder mapBuilder = new();
    long lastTouchTime;
    (Rect Room, Vector2 Origin) fittedTo;

    /// <summary>The last win opened a new chapter, which has not been shown yet.</summary>
    public static bool IsUnLockNewMap { get; set; }

    /// <summary>The last win was of the newest level, not of a replayed one.</summary>
    public bool IsFirstWin { get; set; }

    /// <summary>The tiles that were on the board when the level was lost.</summary>
    public int leftTilesCount { get; private set; }

    /// <summary>The number of tile types on the current board.</summary>
    public int Difficulty { get; set; }

    public TileCollectHelper cCollectHelper { get; } = new();

    public LevelMapHelper cMapHelper { get; } = new();

    public TileEffectHelper cTileEffectHelper { get; } = new();

    public GamePage cGamePage => Screens.GamePage;

    public MapControl? Board => mMap?.Get<MapControl>();

    public CollectionBox Tray => cGamePage.cCollectionBox;

    static GameSceneManager Screens => GameSceneManager.GetInstance();

    static bool IsLobbyShown => Screens.LobbyCenter is { Node.IsActive: true };

    bool CanPauseUnasked => QZDialog.isEmpty() && Game.IsStartGame && !Tray.IsFull() && cGamePage.Node.IsActive;

    bool IsIdle => ClockManager.GetStampSub(ClockManager.GetTimeStamp(), lastTouchTime) >= IdleSeconds;

    public static MainScene GetInstance() => mInstance;

    /// <summary>Points at the prop that helps now: a hint or a shuffle for an idle player, the undo when the tray is nearly full.</summary>
    public void PlayItemGuide()
    {
        if (IsIdle)
        {
            lastTouchTime = ClockManager.GetTimeStamp();
            cGamePage.PlayGuide(PropForIdlePlayer());
        }
        else
        {
            cGamePage.PlayGuide(Tray.GETCollectNumber() == CrowdedTray ? Constant.ITEM_ID_PROP_BACK : "");
        }
    }

    public void StopItemGuide() => cGamePage.PlayGuide("");

    public void OnFreeVideo(string time, int status)
    {
        if (cGamePage.Node.IsActive)
        {
            cGamePage.ShowFreeVideo(time, status);
        }
    }

    public void OnFreeVideoTrigger() => cGamePage.RepeatFreeVideoTrigger();

    public void RefreshBanner() => Configration.instance.SetBannerTilePos(mNodeGame);

    public void HandleDelegate()
    {
        OnGoHomeHandle = GoHome;
        OnReplayHandle = OnClickRfresh;
        OnRelifeHandle = OnClickRelife;
        OnNextLevel = NextMap;
        OnSelectLevelHandle = OnClickSelectLevel;
        Player.FreeVideoCallFunc = OnFreeVideo;
    }

    protected override void OnWake()
    {
        mInstance = this;
        Configration.instance.InitBannerTilePos(mNodeGame);
    }

    protected override void OnFirstFrame()
    {
        AudioManager.instance.PlayeMusic(AudioManager.Music);
        Player.unLockPart();
        HandleDelegate();
        QZTrack.QZTrackLogin();
        QZTrack.QZOpenApp();
    }

    protected override void OnStep()
    {
        Game.Update();
        Player.UpdateFreeVideoTime();
        if (Game.IsStartGame && !LevelUtils.IsHeld)
        {
            StepLevel();
        }

        if (QZDialog.isEmpty())
        {
            AnswerBackKey();
        }

        CheckTiles();
    }

    protected override void OnLateStep()
    {
        if (Board is { mIsPlayAni: false } && fittedTo != (cGamePage.BoardRoom, mNodeGame.WorldPosition))
        {
            FitBoard();
            MoveToBoard();
        }
    }

    protected override void OnBackgroundChanged(bool isInBackground)
    {
        if (isInBackground)
        {
            return;
        }

        if (NativeInvoke.NativeAds)
        {
            NativeInvoke.CloseNativeAds();
        }
        else if (CanPauseUnasked)
        {
            cGamePage.OnClickPause();
        }
    }

    static string PropForIdlePlayer()
    {
        var hintLead = Wallet.Get(Constant.ITEM_ID_PROP_TIPS) - Wallet.Get(Constant.ITEM_ID_PROP_REFRESH);
        return hintLead > 0 || (hintLead == 0 && Rng.ForLevels.Range(0, 2) == 0) ? Constant.ITEM_ID_PROP_TIPS : Constant.ITEM_ID_PROP_REFRESH;
    }

    void StepLevel()
    {
        Game.GameTime += Clock.DeltaTime;
        if (IsIdle)
        {
            PlayItemGuide();
        }

        // A tray that filled up behind a dialog has not had its fail check yet.
        if (!Tray.IsMoving)
        {
            FailGame();
        }
    }

    void AnswerBackKey()
    {
        if (IsLobbyShown && Input.ConsumeBack())
        {
            var question = JumpManager.instance.ShowDialog<Confirm>("Confirm", DialogAniType.Normal);
            question.SetText(QuitQuestion, bLanguageID: true);
            question.OnClickOkHandle = Utils.ExitGame;
        }
        else if (CanPauseUnasked && Input.ConsumeBack())
        {
            cGamePage.OnClickPause();
        }
    }

    /// <summary>The room between the bars changes with the window and with the banner.</summary>
    void FitBoard()
    {
        fittedTo = (cGamePage.BoardRoom, mNodeGame.WorldPosition);
        Board?.FitInto(fittedTo.Room);
    }
}
