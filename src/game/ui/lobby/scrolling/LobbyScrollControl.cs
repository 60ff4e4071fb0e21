namespace Varnell.Ui;

/// <summary>Turns swipes and menu choices into a glide that ends exactly on a page.</summary>
public sealed class LobbyScrollControl : Component
{
    const float PageStep = 0.5f;
    const float ShopBelow = 0.34f;
    const float BattleAbove = 0.67f;
    const float FarDrag = 0.12f;
    const float LeastFlick = 0.001f;
    const float FlickSeconds = 0.3f;
    const float m_fSmoothTime = 0.5f;
    const Ease m_ease = Ease.OutCubic;

    public LobbyMenu m_cMenu = null!;
    public LobbyScrollRect m_cScrollRect = null!;

    float m_fTargetValue = PageStep;
    float m_fSaveValue;
    double m_dtTouchBeginTime;
    LobbyPageType m_cCurrentPage = LobbyPageType.Shop;

    /// <summary>A glide has ended on another page than the last one.</summary>
    public event Action<LobbyPageType>? fnOnPageChanged;

    /// <summary>A glide has ended, on whatever page.</summary>
    public event Action<LobbyPageType>? fnOnSettled;

    /// <summary>True while a glide has the view.</summary>
    public bool m_bLockScroll { get; set; }

    public LobbyPageType TargetPage => GetLobbyPage(m_fTargetValue);

    float Position { get => m_cScrollRect.HorizontalPosition; set => m_cScrollRect.HorizontalPosition = value; }

    public void SetScrollEnable(bool bEnable) => m_cScrollRect.IsEnabled = bEnable;

    /// <summary>The page at a scroll position, by default the present one.</summary>
    public LobbyPageType GetLobbyPage(float fValue = float.MinValue) => (fValue == float.MinValue ? Position : fValue) switch
    {
        < ShopBelow => LobbyPageType.Shop,
        > BattleAbove => LobbyPageType.Battle,
        _ => LobbyPageType.Main,
    };

    public void OnItemClick(int value)
    {
        m_fTargetValue = value is >= 0 and <= (int)LobbyPageType.Battle ? value * PageStep : PageStep;
        Scroll();
    }

    public void Scroll()
    {
        if (TargetPage == LobbyPageType.Battle && !UnlockManager.instance.IsUnlock(UnlockID.Battle))
        {
            m_fTargetValue = PageStep;
            UIEventManager.instance.NotifyEvent(UIEventID.SHOW_BATTLE_LOCK_TIP);
        }

        m_bLockScroll = true;
        m_fSaveValue = Position;
        Tweens.Kill(m_cScrollRect);
        Tweens.To(() => m_fSaveValue, value => m_fSaveValue = value, m_fTargetValue, m_fSmoothTime, m_cScrollRect)
            .SetEase(m_ease).OnComplete(Settle);
        m_cMenu.SelectItem((int)TargetPage);
    }

    protected override void OnWake()
    {
        m_cMenu.fnOnItemClick += OnItemClick;
        m_cScrollRect.OnBeginDragCallbak += OnBeginDrag;
        m_cScrollRect.OnEndDragCallback += OnEndDrag;
    }

    // A drag that was cut short by hiding the lobby never reports its end.
    protected override void OnDeactivated()
    {
        if (!m_bLockScroll)
        {
            Position = m_fTargetValue;
        }
    }

    protected override void OnStep()
    {
        if (m_bLockScroll)
        {
            Position = m_fSaveValue;
        }
    }

    void OnBeginDrag()
    {
        Tweens.Kill(m_cScrollRect);
        m_bLockScroll = false;
        m_dtTouchBeginTime = Clock.UnscaledTime;
        m_fSaveValue = Position;
    }

    void OnEndDrag()
    {
        float moved = Position - m_fSaveValue;
        bool isQuick = Clock.UnscaledTime - m_dtTouchBeginTime < FlickSeconds;
        if (Math.Abs(moved) > (isQuick ? LeastFlick : FarDrag))
        {
            m_fTargetValue = Math.Clamp(m_fTargetValue + Math.Sign(moved) * PageStep, 0, 1);
        }

        Scroll();
    }

    void Settle()
    {
        // The glide runs on while the lobby is hidden, when no step moves the view.
        Position = m_fTargetValue;
        m_bLockScroll = false;
        var page = TargetPage;
        if (page != m_cCurrentPage)
        {
            m_cCurrentPage = page;
            fnOnPageChanged?.Invoke(page);
        }

        fnOnSettled?.Invoke(page);
    }
}
