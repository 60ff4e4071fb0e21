namespace Varnell.Levels;

/// <summary>
/// The screen of the classic level: a top bar with the title and the stars, a bottom bar with the tray and the props, and between them
/// the room for the board. It is made once and reused by every level.
/// </summary>
public sealed partial class GamePage : BaseUI
{
    const float TaskTipDelay = 1;

    /// <summary>What <see cref="ControlUI"/> shows and hides, the page itself among it.</summary>
    public Node[] mGameUI = [];

    /// <summary>The tray's node.</summary>
    public Node mToBoard = null!;

    public Label mTitleLevel = null!;
    public Image mGameBackground = null!;
    public Node mUiTop = null!;
    public Node mUiBottom = null!;
    public GameTaskTip? taskTip;
    public WinTip cWinTip = null!;
    public FailTip cFailTip = null!;

    Timeline m_cShowUIDirector = null!;
    Timeline m_cHideUIDirector = null!;
    Node m_objTestInfo = null!;
    Node? m_objEffCelebrate;

    public CollectionBox cCollectionBox { get; private set; } = null!;

    /// <summary>The part of the world between the two bars.</summary>
    public Rect BoardRoom => new Rect(
        new Vector2(Node.WorldRect.Min.X, mUiBottom.WorldRect.Max.Y),
        new Vector2(Node.WorldRect.Max.X, mUiTop.WorldRect.Min.Y)).Inflate(-BoardMargin / Camera.CanvasUnitsPerWorldUnit);

    static MainScene Controller => MainScene.GetInstance();

    public bool IsDisablePlaying() => Game.IsDie || !Game.IsStartGame;

    public void ControlUI(bool visible)
    {
        Array.ForEach(mGameUI, node => node.SetActive(visible));
        Array.ForEach(mRightIcons, icon => icon.SetActive(false));
        if (visible)
        {
            LastFreeVideoTrigger = "";
        }
    }

    public void RefreshUI(TLevel config)
    {
        ShowBanner();
        ShowTitle(config);
        RefreshBackground();
        cCollectionBox.RemoveAll();
        ResetProgress();
        RunProgress();
        ShowBars(false);
        ResetCollectedStars();
    }

    public void ShowTitle(TLevel config) => mTitleLevel.Localised().SetUserText(LevelUtils.TitleOf(config));

    /// <summary>The picture of the player's skin.</summary>
    public static Sprite? ChosenBackground()
    {
        var skin = Configs.Decorate.Values.FirstOrDefault(row => row.itemid.ToString() == Player.SkinID);
        return skin is null ? null : AssetManager.instance.LoadAsset<Sprite>("background", skin.Resource);
    }

    public void RefreshBackground() => mGameBackground.Sprite = ChosenBackground();

    /// <summary>Slides the bars in and returns the seconds that this takes.</summary>
    public float PlayShowUI()
    {
        m_cHideUIDirector.Stop();
        ShowBars(true);
        m_cShowUIDirector.Play();
        return m_cShowUIDirector.Length;
    }

    /// <summary>Slides the bars out and returns the seconds that this takes.</summary>
    public float PlayHideUI()
    {
        m_cShowUIDirector.Stop();
        m_cHideUIDirector.Play();
        return m_cHideUIDirector.Length;
    }

    public void ShowCelebrate(bool bShow)
    {
        m_objEffCelebrate?.Destroy();
        m_objEffCelebrate = bShow ? AssetManager.instance.LoadPrefab(Constant.EFFECT, SharedEffects.Celebration, Node)?.At(0, 0) : null;
    }

    public void RefreshTestInfo() => m_objTestInfo.Parent?.SetActive(false);

    /// <summary>Not during a guide: leaving or replaying the level from the pause would leave its overlay behind.</summary>
    public void OnClickPause()
    {
        AudioManager.PlayButtonSound();
        if (IsDisablePlaying() || Game.IsGuide || (Controller.Board?.IsGameOver() ?? true))
        {
            return;
        }

        Game.IsPuase = true;
        JumpManager.instance.ShowDialog<Pause>("Pause", DialogAniType.Normal).mLevel = Controller.mCurLevel;
    }

    public void OnClickHelp() => WhilePlaying(() => LevelUtils.PauseFor<Guide>(Guide.TemplateName));

    protected override void OnWake() => Configration.instance.InitBannerBottomPos(mUiBottom);

    protected override void OnActivated()
    {
        StartRoutine(ShowTaskTipSoon());
        ShowBanner();
    }

    protected override void OnDeactivated()
    {
        taskTip?.Node.SetActive(false);
        Configration.instance.ShowBanner(false);
    }

    protected override void OnFirstFrame()
    {
        DoLocalPig();
        RefreshGoods();
        AddUIEvent(UIEventID.REFRESH_OTHER, OnRefreshOther);
        AddUIEvent(UIEventID.REFRESH_ITEM, OnRefreshItem);
        AddUIEvent(UIEventID.REFRESH_SKIN, OnRefreshSkin);
        AddUIEvent(UIEventID.REFRESH_PIG, OnRefreshPig);
        AddUIEvent(UIEventID.REMOVE_AD, OnHideBanner);
    }

    void OnRefreshOther(object? param)
    {
        RefreshPigValue();
        RefreshBackground();
    }

    void OnRefreshItem(object? param) => RefreshGoods();

    void OnRefreshSkin(object? param)
    {
        RefreshBackground();
        DoLocalPig();
    }

    void OnRefreshPig(object? param) => RefreshPigValue();

    void OnHideBanner(object? param)
    {
        Configration.instance.ShowBanner(false);
        Configration.instance.SetBannerBottomPos(mUiBottom);
        Controller.RefreshBanner();
    }

    void ShowBanner()
    {
        Configration.instance.SetBannerBottomPos(mUiBottom);
        Configration.instance.ShowBanner(true);
    }

    void ShowBars(bool isShown)
    {
        mUiTop.SetActive(isShown);
        mUiBottom.SetActive(isShown);
    }

    void WhilePlaying(Action act)
    {
        if (!IsDisablePlaying())
        {
            act();
        }
    }

    IEnumerator<Wait> ShowTaskTipSoon()
    {
        yield return Wait.Seconds(TaskTipDelay);
        taskTip?.Node.SetActive(true);
        taskTip?.RefreshLevelTip();
    }
}
