/*
 * Holds the lobby's pages in a sideways strip and passes on which one is shown. OnWake loads the
 * top bar and the pages, then listens to the scroll control, whose reports reach OnPageChanged and
 * RunJumpCallbacks. JumpToPage moves the menu and queues a callback until the view arrives.
 * Holders, loaded pages and LobbyPageType share one index order, which has to stay the same in all
 * three. Unlock events decide whether the menu, the scrolling and the battle page are available.
 */
namespace Varnell.Ui;

/// <summary>The frame of the lobby: three pages side by side between the top bar and the menu.</summary>
public sealed class LobbyCenter : BaseUI
{
    const float DeeplinkDelay = 1;
    /// <summary>
    /// Each light starts 0.5 s after the one before, then waits for LightDelay and flies for
    /// LightFlightTime.
    /// </summary>
    const float LightInterval = 0.5f;
    const float LightDelay = 0.3f;
    const float LightFlightTime = 1;

    public Node[] pages = [];
    public Node lobbyTopRoot = null!;
    public SafeArea mainSafeArea = null!;
    public LobbyScrollControl scrollControl = null!;
    public Node contentTrans = null!;
    public Node lobbyMask = null!;
    public LobbyMenu m_cMenu = null!;

    /// <summary>
    /// Jumps still on their way. The list is emptied at each arrival, whichever page is reached.
    /// </summary>
    readonly List<(LobbyPageType Page, Action? Callback)> m_listJumpCallbacks = [];
    /// <summary>
    /// Indexed by LobbyPageType. A prefab without a BaseLobbyPage leaves a null, which keeps the
    /// later pages at their index.
    /// </summary>
    readonly List<BaseLobbyPage?> m_listPageContents = [];
    Confirm? m_objSeasonChangeDialog;

    public Node? m_objLobbyTop { get; private set; }

    public void ControlUI(bool bVisible) => Node.SetActive(bVisible);

    public void ShowLobbyMask(bool bShow) => lobbyMask.SetActive(bShow);

    /// <summary>Scrolls to a page. The callback runs when the view settles there, and is dropped when it settles elsewhere.</summary>
    public void JumpToPage(LobbyPageType cLobbyPage, Action? fnCallback)
    {
        m_cMenu.JumpToItem((int)cLobbyPage);
        // The page is compared after the menu was told to move. If the view is already there,
        // older jumps are dropped, the callback runs at once and the pages are told afterwards;
        // otherwise the callback waits in the list.
        if (cLobbyPage != scrollControl.GetLobbyPage())
        {
            m_listJumpCallbacks.Add((cLobbyPage, fnCallback));
            return;
        }

        m_listJumpCallbacks.Clear();
        fnCallback?.Invoke();
        OnPageChanged(cLobbyPage);
    }

    /// <summary>Sends a light to the menu entry of each feature, and then lets the pop-ups go on.</summary>
    public void PlayUnlockLights(List<string> listUnlockIDs)
    {
        // An inactive lobby leaves the mask and the push as they are.
        if (!Node.IsActive)
        {
            return;
        }

        EndUnlockLight(bShow: true);
        var lights = Tweens.Sequence(this).OnComplete(() => EndUnlockLight(bShow: false));
        // Features for which the menu gives no entry are left out and get no light.
        foreach (var entry in listUnlockIDs.Select(m_cMenu.GetMenuTranform).OfType<Node>())
        {
            lights.AppendInterval(LightInterval).AppendCallback(() => SendLight(entry));
        }

        // Holds the mask until the last light lands. With two lights, the second starts at 1.0 s
        // and lands at 2.3 s, which is 1.0 plus this 1.3. An empty list adds no wait.
        lights.AppendInterval(listUnlockIDs.Count > 0 ? LightDelay + LightFlightTime : 0);
    }

    public void ShowSeasonChangeDialog()
    {
        // Only one such dialog is open at a time: a new one is made if there was none yet or the
        // last is destroyed.
        if (UnlockManager.instance.IsUnlock(UnlockID.Battle) && m_objSeasonChangeDialog is null or { IsDestroyed: true })
        {
            m_objSeasonChangeDialog = JumpManager.instance.ShowDialog<Confirm>("Confirm", DialogAniType.Normal);
            m_objSeasonChangeDialog.SetText("TXT_NO_60024");
            m_objSeasonChangeDialog.ShowButtonNO(false);
        }
    }

    public void CheckShowDeeplinkReward() => DeeplinkHelper.CheckShowDeeplinkReward();

    protected override void OnWake()
    {
        ShowLobbyMask(false);
        // Set before the content is loaded, so that code run by the loading pages can already
        // reach the lobby.
        GameSceneManager.GetInstance().LobbyCenter = this;
        LoadContent();
        AddUIEvent(UIEventID.REFRESH_MAP, RefreshMainUnlock);
        AddUIEvent(UIEventID.PASS_LEVEL, RefreshMainUnlock);
        AddUIEvent(UIEventID.SHOW_SHOP_MASK, OnShowPurchasMask);
        AddUIEvent(UIEventID.SHOW_LOBBY, OnRefreshShowStatu);
        scrollControl.fnOnPageChanged += OnPageChanged;
        scrollControl.fnOnSettled += RunJumpCallbacks;
    }

    protected override void OnActivated()
    {
        RefreshMainUnlock(null);
        UIEventManager.instance.NotifyEvent(UIEventID.IAP_SUBSCRIBE_CHANGED);
    }

    protected override void OnFirstFrame()
    {
        // Relies on LoadContent having set MainPage during OnWake.
        mainSafeArea.RevertAdapt(GameSceneManager.GetInstance().MainPage!.bg);
        CallAfter(DeeplinkDelay, CheckShowDeeplinkReward);
    }

    protected override void OnBackgroundChanged(bool isInBackground)
    {
        // A return to the foreground repeats the reward check of the first frame, without its
        // delay and only while the lobby is showing.
        if (!isInBackground && Node.IsActive)
        {
            UIEventManager.instance.NotifyEvent(UIEventID.IAP_SUBSCRIBE_CHANGED);
            CheckShowDeeplinkReward();
        }
    }

    void LoadContent()
    {
        m_objLobbyTop = PreLoadManager.instance.LoadPrefab("LobbyTop", lobbyTopRoot);
        // Pairs names and holders by position and stops at the shorter of the two.
        foreach (var (name, holder) in LobbyConst.PAGE_ASSET_NAMES.Zip(pages))
        {
            m_listPageContents.Add(PreLoadManager.instance.LoadPrefab(name, holder)!.Named(name).Stretched().Get<BaseLobbyPage>());
        }

        // The cast gives null if the page at that index is of another type, and OnFirstFrame would
        // then fail.
        GameSceneManager.GetInstance().MainPage = m_listPageContents[(int)LobbyPageType.Main] as MainPage;
    }

    void RefreshMainUnlock(object? param)
    {
        bool hasMenu = UnlockManager.instance.IsUnlock(UnlockID.Main);
        if (hasMenu)
        {
            UnlockManager.instance.UnlockFeature(UnlockID.Main);
        }

        // Until the main feature is unlocked the player can neither swipe nor use the menu, and so
        // stays on the current page.
        scrollControl.SetScrollEnable(hasMenu);
        m_cMenu.Node.SetActive(hasMenu);
        m_cMenu.RefreshMainUnlock();
        // Scaling to 0 hides the battle page while its node stays active.
        pages[(int)LobbyPageType.Battle].SetScale(UnlockManager.instance.IsUnlock(UnlockID.Battle) ? 1 : 0);
        DotEventManager.instance.NotifyEvent(DotEventID.REFRESH_TASK);
        DotEventManager.instance.NotifyEvent(DotEventID.REFRESH_BATTLE);
    }

    // The store's own sheet covers the lobby during a purchase.
    void OnShowPurchasMask(object? param)
    {
    }

    /// <summary>
    /// Works the visibility out afresh and ignores the parameter. All three conditions must hold,
    /// so closing a dialog during a game does not bring the lobby back.
    /// </summary>
    void OnRefreshShowStatu(object? param) =>
        ControlUI(!PlayManager.instance.IsInGame() && GameSceneManager.GetInstance().IsLobby() && !QZDialog.HasFullScreenDialog());

    /// <summary>
    /// Each page is told, so the one left behind learns that it is inactive. This comes before the
    /// callbacks and the PAGE_CHANGE event, which can therefore rely on PageActive.
    /// </summary>
    void OnPageChanged(LobbyPageType cLobbyPage)
    {
        for (int index = 0; index < m_listPageContents.Count; index++)
        {
            m_listPageContents[index]?.OnPageActive(index == (int)cLobbyPage);
        }

        RunJumpCallbacks(cLobbyPage);
        UIEventManager.instance.NotifyEvent(UIEventID.PAGE_CHANGE, cLobbyPage);
    }

    void RunJumpCallbacks(LobbyPageType reached)
    {
        // The matches are copied and the list is cleared before anything runs, so a callback may
        // queue a new jump without losing it. With jumps to Main and Battle waiting, reaching
        // Battle runs its callback and drops the other.
        var arrived = m_listJumpCallbacks.FindAll(jump => jump.Page == reached);
        m_listJumpCallbacks.Clear();
        arrived.ForEach(jump => jump.Callback?.Invoke());
    }

    void SendLight(Node entry)
    {
        var light = Templates.Get(SharedEffects.UnlockLight, Templates.EffectPackage).Instantiate(Node).At(0, 0);
        // The target is read once, when the light is made, so the light does not follow an entry
        // that moves later. It destroys itself on landing.
        light.TweenMove(entry.WorldPosition, LightFlightTime).SetEase(Ease.InSine).SetDelay(LightDelay).OnComplete(light.Destroy);
    }

    /// <summary>
    /// Used at both ends of the show: true only raises the mask, while false lowers it and also
    /// ends the push, so that the next one can follow.
    /// </summary>
    void EndUnlockLight(bool bShow)
    {
        ShowLobbyMask(bShow);
        if (!bShow)
        {
            PushManager.instance.EndSinglePush(PushActionID.UnclockPvp);
        }
    }

    [Template("LobbyCenter")]
    static Node Build() => Kit.Page<LobbyCenter>(lobby =>
    {
        // The order matters here: the scroll control needs the menu and the scroll rect, the
        // scroll rect needs the strip, and the strip needs the page holders.
        lobby.m_cMenu = LobbyMenu.Create();
        lobby.pages = [.. LobbyConst.PAGE_ASSET_NAMES.Select((_, index) => PageHolder((LobbyPageType)index))];
        lobby.contentTrans = Strip("Content", lobby.pages.Length * LobbyConst.PAGE_WIDTH).Holding(lobby.pages);
        // Without inertia the strip does not glide on after a swipe, and the clamped edges keep it
        // from being pulled past the outer pages.
        var scroll = new LobbyScrollRect
        {
            Content = lobby.contentTrans,
            IsHorizontal = true,
            IsVertical = false,
            HasInertia = false,
            Edges = ScrollEdges.Clamped,
        };
        lobby.scrollControl = new LobbyScrollControl { m_cMenu = lobby.m_cMenu, m_cScrollRect = scroll };
        return
        [
            Kit.Backdrop(Tone.Quiet),
            Kit.Layer("Safe",
                Strip("Pages", LobbyConst.PAGE_WIDTH).With(scroll, lobby.scrollControl, new HitArea()).Holding(lobby.contentTrans),
                lobby.lobbyTopRoot = Kit.Layer("Top"),
                lobby.m_cMenu,
                BattleLockTip.Create().At(Anchor.Bottom, 274, 150)).With(lobby.mainSafeArea = new SafeArea()),
            lobby.lobbyMask = Kit.Layer("Mask").With(new HitArea()),
        ];
    });

    /// <summary>
    /// Positions count from Main at 0: the page before it lies at minus one page width, the page
    /// after it at plus one.
    /// </summary>
    static Node PageHolder(LobbyPageType page) =>
        Strip(page.ToString(), LobbyConst.PAGE_WIDTH).At((page - LobbyPageType.Main) * LobbyConst.PAGE_WIDTH, 0).With(new Clip());

    /// <summary>A box of a fixed width that is as high as its parent.</summary>
    static Node Strip(string name, float width) => new Node(name) { AnchorMin = Anchor.Bottom, AnchorMax = Anchor.Top }.Sized(width, 0);
}
