namespace Varnell.Core;

/// <summary>Starts every manager in its turn, preloads the lobby's pages behind a progress bar, and then wakes the game.</summary>
public sealed class Loading : Component
{
    const string ApplicationId = "com.quillmark.dovoru.block.match";
    const float PreloadInterval = 0.05f;
    const float ProgressPerFrame = 0.017f;
    const float ExtraProgressWhenLoaded = 0.01f;
    const float mTargetTime = 1;

    public Node mFrameworkObj = null!;
    public Node mGamecontrolObj = null!;
    public Node mUICanvasObj = null!;
    public Node? mPrivacyNotice;

    /// <summary>The bar's fill, stretched over its track.</summary>
    public Node mImage = null!;

    /// <summary>Says why the game could not start.</summary>
    public Label mFailure = null!;

    readonly string[] mPreloads = ["ShopPage", "EventPage", "MainPage", "BattlePage", "RankPage", "LobbyTop"];
    bool mDoLoading;
    int mLoadedCount;
    float mLoadTimer;

    protected override void OnWake() => CrashUtils.RegisterCrash();

    protected override void OnFirstFrame() => StartRoutine(Load());

    protected override void OnStep()
    {
        if (mDoLoading)
        {
            mLoadTimer += ProgressPerFrame;
            mImage.AnchorMax = new Vector2(Math.Min(mLoadTimer / mTargetTime, 1), 1);
            mImage.SetActive(true);
        }
    }

    static void StartManagers()
    {
        AssetManager.instance.Init();
        GM.Initialize();
        ClockManager.instance.Init();
        ClockUTCManager.instance.CheckDayChange(UTCTrackCheck.load);
        HttpManager.instance.Init();
        GameServicesHelper.AutoLogin();
        StartFeatures();
        PushManager.instance.LoadPush();

        // Every record has been read: a save that read whole becomes the newest copy of a good start.
        Prefs.KeepStartCopy();
        Utils.CallAndroidObjectFunc<int>(ApplicationId, "EnginePlayerActivity", "currentActivity", "hideSplashView", out _);
    }

    // Buses call their handlers in the order of subscription, so this order is also the order in which features hear of things.
    static void StartFeatures()
    {
        ItemManager.instance.Init();
        LoginManager.instance.Init();
        AudioManager.instance.Init();
        PushManager.instance.Init();
        ShopManager.instance.Init();
        BehaviourManager.instance.Init();
        SeasonManager.instance.Init();
        DotManager.instance.Init();
        MailManager.instance.Init();
        TaskManager.instance.Init();
        DressManager.instance.Init();
        PassManager.instance.Init();
        JumpManager.instance.Init();
        BoxManager.instance.Init();
        ActivityManager.instance.Init();
        BattleManager.instance.Init();
        PreLoadManager.instance.Init();
        PlayManager.instance.Init();
        DecorateManager.instance.Init();
        EffectManager.instance.Init();
        UnlockManager.instance.Init();
        Configration.instance.Init();
        DownloadManager.instance.Init();
        UserLayeringManager.instance.Init();
    }

    static void StartStore() => Store.getInstance().Init(new IapManager());

    IEnumerator<Wait> Load()
    {
        // One frame passes first, so that the screen is up before the slow work begins.
        yield return Wait.Frame;
        foreach (var step in new Action[] { StartManagers, StartStore, DoLoad })
        {
            if (!Try(step))
            {
                yield break;
            }

            yield return Wait.EndOfFrame;
        }
    }

    bool Try(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            // Not a text of the language table, which may be the very thing that failed to load.
            mFailure.Text = $"{App.ProductName} could not start.\n{exception.Message}";
            Log.Exception(exception, "Start-up");
            return false;
        }
    }

    void DoLoad()
    {
        // The preloader never answers for a template that it lacks.
        if (mPreloads.FirstOrDefault(name => Templates.Find(name) is null) is { } missing)
        {
            throw new KeyNotFoundException($"The template \"{missing}\" is missing.");
        }

        StartRoutine(Preload());
        ClockManager.instance.Run();
        mDoLoading = true;
    }

    IEnumerator<Wait> Preload()
    {
        foreach (var name in mPreloads)
        {
            if (!Try(() => _ = Templates.Get(name).Root))
            {
                yield break;
            }

            PreLoadManager.instance.PreLoad(name, OnLoadOne);
            yield return Wait.Seconds(PreloadInterval);
        }
    }

    void OnLoadOne()
    {
        if (++mLoadedCount == mPreloads.Length)
        {
            StartRoutine(LoadOver());
        }
    }

    IEnumerator<Wait> LoadOver()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        while (mLoadTimer < mTargetTime)
        {
            mLoadTimer += ExtraProgressWhenLoaded;
            yield return Wait.EndOfFrame;
        }

        ShowObjs();

        // The screen stays up while the lobby fills itself in its first frames.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Node.Destroy();
    }

    void ShowObjs()
    {
        mFrameworkObj.SetActive(true);
        mGamecontrolObj.SetActive(true);
        mUICanvasObj.SetActive(true);
    }
}
