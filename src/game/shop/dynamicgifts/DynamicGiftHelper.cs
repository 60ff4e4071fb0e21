namespace Varnell.Shops;

/// <summary>Offers packs at moments of need, chosen by the gift score, which rises with purchases and falls without them.</summary>
public sealed class DynamicGiftHelper
{
    public const int LevelUpCondition = 1;
    public const int LevelDownCondition = 2;

    readonly Dictionary<(int Score, GiftTime Time), List<TDynamicGift>> GiftConfigs = [];
    readonly Dictionary<int, Dictionary<int, TDynamicGiftLevel>> _giftLevelConfigs = [];
    string _placement = "defualt";

    public DynamicGiftHelper()
    {
        UIEventManager.instance.AddEvent(UIEventID.DATA_DOWNLOADED, OnDataDownloaded);
        InitData();
    }

    public static bool IsSwitchedOn => UserLayeringManager.instance.PublishHelper.EnableDynamicGift;

    /// <summary>Whether a declined gift for a missing prop is followed by a video for it.</summary>
    public static bool OffersVideos => !Game.IsRemoveAllAds();

    public DDynamicGiftData GiftData { get; private set; } = null!;

    static ReFillData TodaysRefills => Game.mOtherData.GetData<ReFillData>(OtherDataType.ReFillItem) ?? new();

    public static bool IsLobbySlot(GiftTime giftTime) => giftTime is GiftTime.LobbyGiftA or GiftTime.LobbyGiftB;

    public static TDynamicGift? GETDynamicGiftConfig(GiftTime giftTime)
    {
        var helper = UserLayeringManager.instance.GiftHelper;
        return helper.GiftInUse(helper.GiftData.score, giftTime);
    }

    public static bool NeedShowReFill(GiftTime giftTime) => TodaysRefills.NeedShow(giftTime);

    public static void ShowReFill(GiftTime giftTime)
    {
        var refills = TodaysRefills;
        refills.AddShow(giftTime);
        Game.mOtherData.SaveData(OtherDataType.ReFillItem, refills);
    }

    /// <summary>Lets a video for the missing prop follow an offer that is closed unbought.</summary>
    public static void DoItemNotEnough(GiftTime giftTime, DynamicGiftPush giftPush)
    {
        string? itemId = giftTime switch
        {
            GiftTime.RefreshNotEnough => Constant.ITEM_ID_PROP_REFRESH,
            GiftTime.RecallNotEnough => Constant.ITEM_ID_PROP_BACK,
            GiftTime.HintNotEnough => Constant.ITEM_ID_PROP_TIPS,
            GiftTime.GoldNotEnough => MainScene.GetInstance().NoItemId,
            _ => null,
        };
        if (!string.IsNullOrEmpty(itemId) && OffersVideos)
        {
            giftPush.OnClosedHandle = _ =>
            {
                if (!giftPush.Purchased)
                {
                    OfferVideo(itemId);
                }
            };
        }
    }

    public void InitData()
    {
        GiftData = new DDynamicGiftData();
        GiftData.Load();
        LoadGiftLevelConfig();
        LoadConifg();
    }

    public void OnDataDownloaded(object? param) => InitData();

    public void InitGiftLevel() => LoadGiftLevelConfig();

    public void InitGiftPush() => LoadConifg();

    /// <summary>The gifts of one score and moment; those of a lobby slot are in the order of their turns.</summary>
    public IReadOnlyList<TDynamicGift> GiftsOf(int score, GiftTime giftTime) => GiftConfigs.GetValueOrDefault((score, giftTime)) ?? [];

    /// <summary>The stored place may come from another score's longer list, and then stands for the first gift.</summary>
    public TDynamicGift? GiftInUse(int score, GiftTime giftTime)
    {
        var gifts = GiftsOf(score, giftTime);
        return gifts.ElementAtOrDefault(GiftData.GETGiftIndex(giftTime)) ?? gifts.ElementAtOrDefault(0);
    }

    /// <summary>The rules of a score by their condition; for a score without any, those of the highest score that has some.</summary>
    public Dictionary<int, TDynamicGiftLevel>? GETLevelConfigs(int level) =>
        _giftLevelConfigs.GetValueOrDefault(level) ?? _giftLevelConfigs.GetValueOrDefault(_giftLevelConfigs.Keys.Append(1).Max());

    public void OnPurchased(string shopId)
    {
        GiftData.AddRecord(shopId, 1);
        CalculateGiftScore();
    }

    public void CalculateGiftScore()
    {
        if (!IsSwitchedOn || GETLevelConfigs(GiftData.score) is not { } rules)
        {
            return;
        }

        if (rules.TryGetValue(LevelUpCondition, out var rise) && GiftData.GETPurchaseCountOfPassHours(rise.Param1) >= rise.Param2)
        {
            GiftData.IncreaseScore();
        }

        if (rules.TryGetValue(LevelDownCondition, out var fall) && GiftData.GETPassHoursOfLastPurchase() >= fall.Param1)
        {
            GiftData.DecreaseScore();
        }
    }

    /// <summary>Opens the offer for a moment, and tells whether there was one. Without one, neither callback runs.</summary>
    public bool TrigGift(GiftTime giftTime, string placement, Action? buySuccess = null, Action? buyFail = null)
    {
        if ((giftTime != GiftTime.NoAds && !IsSwitchedOn) || Choose(giftTime, placement) is not { } gift)
        {
            return false;
        }

        var dialog = JumpManager.instance.ShowDialog<DynamicGiftPush>("DynamicGiftPush", DialogAniType.Empty);
        dialog.LoadUI(gift, buySuccess, buyFail);
        DoItemNotEnough(giftTime, dialog);
        ReportShowing(gift);
        return true;
    }

    /// <summary>Offers a refill of the prop that was just used up, once a day for each.</summary>
    public void TrigReFill(GiftTime giftTime, string placement)
    {
        if (IsSwitchedOn && Choose(giftTime, placement) is { } gift && NeedShowReFill(giftTime))
        {
            ShowReFill(giftTime);
            JumpManager.instance.ShowDialog<FillItem>("FillItem", DialogAniType.Empty).LoadUI(gift);
            ReportShowing(gift);
        }
    }

    public void OnClickPurchase(string shopId)
    {
        ShopManager.instance.OnClickShopItem(shopId, ShopManager.ShopPlacement.GIFT_TRIG);
        QZTrack.QZTrackGiftTriggerClick(shopId, Configs.Shop[shopId].ShopPrice, _placement);
    }

    static void OfferVideo(string itemId)
    {
        bool wasPaused = Game.IsPuase;
        Game.IsPuase = true;
        var video = JumpManager.instance.ShowDialog<FreeItem>("FreeVideo", DialogAniType.Normal);
        video.LoadUI(itemId);

        // A shop beneath the video keeps the pause that it had.
        video.OnWillCloseHandle = _ => Game.IsPuase = wasPaused && !QZDialog.isEmpty();
        MainScene.GetInstance().NoItemId = "";
    }

    TDynamicGift? Choose(GiftTime giftTime, string placement)
    {
        _placement = placement;
        int score = IsLobbySlot(giftTime) && DynamicGiftPushData.Load(giftTime) is { valid: true } slot ? slot.giftScore : GiftData.score;
        return GiftInUse(score, giftTime) is { } gift && Configs.Shop.ContainsKey($"{gift.GiftTrig.ShopID}") ? gift : null;
    }

    void ReportShowing(TDynamicGift gift) => QZTrack.QZTrackGiftTriggerShow(gift.Shop.ID, gift.Shop.ShopPrice, _placement, gift);

    /// <summary>A downloaded row takes the place of the table's row with its id.</summary>
    void LoadConifg()
    {
        GiftConfigs.Clear();
        var rows = Configs.DynamicGift.Values.Concat(DLayeringData.Current?.dynamicGift ?? []);
        foreach (var group in rows.GroupBy(row => (row.Score, Time: (GiftTime)row.Type)))
        {
            var gifts = group.GroupBy(row => row.ID, (_, versions) => versions.Last());
            GiftConfigs[group.Key] = [.. IsLobbySlot(group.Key.Time) ? gifts.OrderBy(row => row.Sort) : gifts];
        }
    }

    void LoadGiftLevelConfig()
    {
        _giftLevelConfigs.Clear();
        foreach (var rule in Configs.DynamicGiftLevel.Values.Concat(DLayeringData.Current?.dynamicGiftLevel ?? []))
        {
            _giftLevelConfigs.TryAdd(rule.Level, []);
            _giftLevelConfigs[rule.Level][rule.Condition] = rule;
        }
    }
}
