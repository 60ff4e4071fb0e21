namespace Varnell.Shops;

/// <summary>The weekly subscription: its state as the store tells it, the day of its cycle and that day's reward.</summary>
public sealed class SubscriptionHelper
{
    public const int CYCLE_DAYS = 7;
    public const string WeeklyShopId = LevelConst.WEEKLY_SUBSCRIBE_SHOP_ID;

    /// <summary>The clock counts whole seconds, and its timer must not ring before the expiry.</summary>
    const int TimerMargin = 2;

    const string SubscriberTheme = "10058";
    const string SubscriberSkin = "10059";

    readonly Dictionary<string, SubscriptionState> m_dicSubscribeInfo = [];
    readonly Dictionary<string, string> m_dictIntroductoryInfo = [];
    Dictionary<(string ShopId, int Day), TSubscribe> m_dicConfigs = [];
    SubscriptionPush m_cPush = null!;
    SubscriptionRewardPush m_cRewardPush = null!;
    IStoreService? m_iController;
    IStoreExtensions? m_iExtensions;
    GetItems? m_cRewardDialog;

    public void Init()
    {
        m_dicConfigs = Configs.Subscribe.Values.ToDictionary(row => (row.ShopID, row.day));
        (m_cPush, m_cRewardPush) = (new(this), new(this));
        m_cPush.Init();
        PushManager.instance.RegEvent(PushActionID.SubscriptionReward, m_cRewardPush);
        UIEventManager.instance.AddEvent(UIEventID.IAP_COMPLATE, OnPurchaseCompleted);
    }

    public void OnRemove() => UIEventManager.instance.RemoveEvent(UIEventID.IAP_COMPLATE, OnPurchaseCompleted);

    public void OnStoreInitialized(IStoreService controller, IStoreExtensions extensions)
    {
        (m_iController, m_iExtensions) = (controller, extensions);
        LoadState();
    }

    /// <summary>No subscription has an introductory price.</summary>
    public void GetIntroductoryPriceDictionary() => m_dictIntroductoryInfo.Clear();

    public bool IsSubscribed(string shopId) => m_dicSubscribeInfo.GetValueOrDefault(shopId) is { IsExpired: false } state
        && Clock.UtcNow < state.Expiry && Clock.UtcNow >= CycleStart(shopId);

    /// <summary>Counted in local dates from 1, so a cycle's eighth date is still its last day. 0 without a subscription.</summary>
    public int GetSubscribeDay(string shopId) =>
        IsSubscribed(shopId) ? Math.Clamp((Clock.Now.Date - Clock.ToLocal(CycleStart(shopId)).Date).Days + 1, 1, CYCLE_DAYS) : 0;

    /// <summary>What today's reward is marked under; empty without a subscription.</summary>
    public string GetSubscribeKey(string shopId) =>
        IsSubscribed(shopId) ? $"{m_dicSubscribeInfo[shopId].Expiry.ToFileTimeUtc()}_{GetSubscribeDay(shopId)}" : "";

    public bool IsRemoveAds() => m_dicSubscribeInfo.Count > 0 && m_dicSubscribeInfo.Keys.Any(shopId => Today(shopId)?.Ads > 0);

    public bool IsUnlockExtraSlot() => false;

    public bool IsRewardDue(string shopId) => Today(shopId) is not null && !Player.IsSubscribeReceived(GetSubscribeKey(shopId));

    /// <summary>Grants today's reward if it is due. <paramref name="fnFinish"/> runs when its dialog has gone, or else at once.</summary>
    public void ShowSubscribeReward(string sShopID, Action? fnFinish)
    {
        if (!IsRewardDue(sShopID))
        {
            fnFinish?.Invoke();
            return;
        }

        Wallet.Set(SubscriberTheme, 1);
        Wallet.Set(SubscriberSkin, 1);
        Player.SetSubscribeReward(GetSubscribeKey(sShopID), 1);
        if (m_cRewardDialog.IsAlive())
        {
            m_cRewardDialog.Close();
        }

        m_cRewardDialog = ItemManager.instance.ShowSubscirbeReward(Today(sShopID)!.RewardNumber, fnFinish);
    }

    static void AnnounceChange() => UIEventManager.instance.NotifyEvent(UIEventID.IAP_SUBSCRIBE_CHANGED);

    DateTime CycleStart(string shopId) => m_dicSubscribeInfo[shopId].Expiry.AddDays(-CYCLE_DAYS);

    TSubscribe? Today(string shopId) => m_dicConfigs.GetValueOrDefault((shopId, GetSubscribeDay(shopId)));

    void OnPurchaseCompleted(object? shopId) => LoadState();

    void LoadState()
    {
        if (m_iController is null || m_iExtensions is null)
        {
            return;
        }

        GetIntroductoryPriceDictionary();
        foreach (var state in m_iExtensions.Subscriptions)
        {
            m_dicSubscribeInfo[state.Product.Payout ?? ""] = state;
            if (state.IsExpired)
            {
                Player.ResetSubscribeReward("");
            }
            else
            {
                ClockManager.instance.RegOnceClockAction(AnnounceChange, (long)(state.Expiry - Clock.UtcNow).TotalSeconds + TimerMargin);
            }

            AnnounceChange();
        }
    }
}
