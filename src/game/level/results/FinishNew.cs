namespace Varnell.Levels;

/// <summary>
/// Follows every won level: it advances the reward bar, pays a finished task and offers to multiply the stars.
/// The events of its opening animation start each of these in turn.
/// </summary>
public sealed partial class FinishNew : FinishDialog
{
    public const int CONSTANTE_MAX_BOX_STAR = 30;

    const int FlyingCoins = 10;
    const float CoinScatter = 0.8f;
    const float CoinFlightSeconds = 0.8f;

    public Node uiGold = null!;

    /// <summary>Set by the opener. A level that was won before does not advance the bar.</summary>
    public bool mIsFirstWin;

    Node homeButton = null!;
    Node newMapButton = null!;

    /// <summary>The opening has ended, so the buttons that wait for it may act.</summary>
    bool _btnClickStatus;

    protected override int DefaultBoxSize => CONSTANTE_MAX_BOX_STAR;

    public void OnAniEvent(string? name)
    {
        Action? handler = name switch
        {
            "LevelReward" => OnHandleLevelReward,
            "Task" => OnHandleTask,
            "Star" => OnHandleStar,
            "Complete" => OnHandleAniComplete,
            _ => null,
        };
        handler?.Invoke();
    }

    public void OnHandleAniComplete() => _btnClickStatus = true;

    public void OnClickNext()
    {
        if (_btnClickStatus && !IsAniPlaying)
        {
            LeaveForNextLevel();
        }
    }

    public void OnClickHome()
    {
        if (TakesClick() && _btnClickStatus)
        {
            LeaveForHome();
        }
    }

    /// <summary>Always the same handful of coins, whatever the <paramref name="value"/>.</summary>
    public void RunCollectGoldAni(int value, Vector2 worldPosition)
    {
        var icon = uiGold.Find("icon01")!;
        var flight = Tweens.Sequence(this);
        for (int count = 0; count < FlyingCoins; count++)
        {
            var coin = icon.Copy(icon.Parent).Named("gold");
            coin.WorldPosition = worldPosition + new Vector2(Scatter(), Scatter());
            flight.Insert(0, coin.TweenMove(icon.WorldPosition, CoinFlightSeconds).SetEase(Ease.InBack).OnComplete(coin.Destroy));
        }

        flight.OnComplete(() =>
        {
            AudioManager.instance.PlayEffect("eff_common_coin");
            RefreshGold();
        });

        static float Scatter() => Rng.ForLooks.Range(-CoinScatter, CoinScatter);
    }

    // The opening animation does the work of these three.
    public void RefreshView()
    {
    }

    public void PlayFinisAni()
    {
    }

    public void PlayNewMapDescAni()
    {
    }

    protected override void OnAwake()
    {
        Configration.instance.ShowBanner(false);
        AddUIEvent(UIEventID.FINISHPAGE_ANI_EVENT, name => OnAniEvent(name as string));
        AddUIEvent(UIEventID.REFRESH_ITEM, _ => RefreshGold());
    }

    protected override void OnStart()
    {
        base.OnStart();
        RefreshGold();
        StartBar();
        RefreshTaskUI();
        StartMultiplier();
        homeButton.SetActive(!HasOpenedChapter);
        newMapButton.SetActive(HasOpenedChapter);
        OnWillCloseHandle += _ => PayBarReward();
    }

    protected override void OnUpdate() => RefreshStarNumber();

    protected override void OnRemove()
    {
        // The task was paid in silence, for the sake of the flying coins. The lobby and the dresses hear of it now.
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_ITEM);
        base.OnRemove();
    }

    void RefreshGold() => EngineHelper.SetTextContent(uiGold.Find("value"), Wallet.Gold);
}
