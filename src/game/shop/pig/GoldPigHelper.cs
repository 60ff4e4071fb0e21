/*
 * Rules over the piggy bank, whose gold and level are stored in Player. Init registers the lobby
 * offer, then loads the level and the table; Row joins the two and supplies the limits, the drops
 * and the shop id. ResetLevel moves the level up with the money spent. For the lobby, IsValidPush
 * decides whether an offer is due, and DoAction shows it and notes the time.
 */
using System.Diagnostics.CodeAnalysis;

namespace Varnell.Shops;

/// <summary>The piggy bank that fills during levels. Its level follows the money spent, and a full one is offered in the lobby.</summary>
public sealed class GoldPigHelper : IBasePush
{
    const int DefaultLowLimit = 1000;
    const int DefaultTopLimit = (int)GoldPig.MAX_GOLD;
    const int ClearsPerDrop = 10;
    const string OfferGapConstant = "131";

    Dictionary<int, TGoldenPig> m_dicConfig = [];
    List<string> m_listShopID = [];
    int m_intCurLevel;

    /// <summary>
    /// Null when the table has no row for the current level. The limits then fall back to 1000 and
    /// 1500, and no gold drops.
    /// </summary>
    TGoldenPig? Row => m_dicConfig.GetValueOrDefault(m_intCurLevel);

    public void Init()
    {
        PushManager.instance.RegEvent(PushActionID.PiggyBank, this);
        LoadData();
        LoadConfig();
    }

    /// <summary>Level 0 is kept for those who had gold in the pig before it had levels.</summary>
    public void LoadData()
    {
        if (Player.mPigLevel == 0)
        {
            Player.SetPigLevel(GetCurCount() > 0 ? 0 : 1);
        }

        m_intCurLevel = Player.mPigLevel;
    }

    public void LoadConfig()
    {
        // Levels must be unique in the table, since ToDictionary throws on a repeated key.
        m_dicConfig = Configs.GoldenPig.Values.ToDictionary(row => row.Level);
        m_listShopID = [.. Configs.GoldenPig.Values.Select(row => row.ShopID)];
    }

    public int GetCurCount() => Player.mPigValue;

    public int GetLowLimitCount() => Row?.GoldenLower ?? DefaultLowLimit;

    public int GetTopLimtCount() => Row?.GoldenUpper ?? DefaultTopLimit;

    public bool CanPurchase() => GetCurCount() >= GetLowLimitCount();

    public bool IsFull() => GetCurCount() >= GetTopLimtCount();

    /// <summary>
    /// The row is filled in even when the gold is too low, so callers must go by the result and not
    /// by the row.
    /// </summary>
    public bool GetShopConfig([NotNullWhen(true)] out TShop? row) => GetShopConfigNoLimit(out row) && CanPurchase();

    public bool GetShopConfigNoLimit([NotNullWhen(true)] out TShop? row) => Configs.Shop.TryGetValue(Row?.ShopID ?? "", out row);

    public bool IsGoldPigShopID(string id) => m_listShopID.Contains(id);

    /// <summary>The gold that one cleared triple drops; mostly none.</summary>
    public int GetRandomCount() =>
        Rng.ForPig.Range(0, ClearsPerDrop) == 0 && Row is { } row ? Rng.ForPig.Range(row.EliminateLower, row.EliminateUpper) : 0;

    public void AddPig(int intCount)
    {
        // Gold beyond the upper limit is lost: 1450 plus 100 under a limit of 1500 gives 1500.
        Player.SetPig(Math.Min(GetCurCount() + intCount, GetTopLimtCount()));
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_SHOP);
    }

    public void ResetLevel()
    {
        int spent = BehaviourManager.instance.GetBehaviourCount(BehaviourID.S_Money_CostMoney);
        // Takes the highest level whose price has been met, skipping level 0. If none is met, the
        // level stays as it is.
        if (m_dicConfig.Values.Where(row => row.Level > 0 && row.CostMoney <= spent).MaxBy(row => row.Level) is { } reached)
        {
            m_intCurLevel = reached.Level;
            Player.SetPigLevel(reached.Level);
        }
    }

    public void PurchaseSucess() => ResetLevel();

    public bool IsValidPush()
    {
        // With no stored offer, or an unreadable one, lastOffer is 0, so the gap counts as passed.
        _ = long.TryParse(Game.mOtherData.GetData<PushData>(OtherDataType.GOLDPIG_PUSH)?.sStamp, out long lastOffer);
        return IsFull() && ClockManager.GetTimeStamp() > lastOffer + Constant.GetConstantByID(OfferGapConstant);
    }

    public void DoAction()
    {
        // The push ends when the dialog closes, not when it opens.
        JumpManager.instance.ShowDialog<QZDialog>("GoldPig", DialogAniType.Empty).OnClosedHandle =
            _ => PushManager.instance.EndSinglePush(PushActionID.PiggyBank);
        Game.mOtherData.SaveData(OtherDataType.GOLDPIG_PUSH, new PushData { sStamp = $"{ClockManager.GetTimeStamp()}" });
    }

    /// <summary>When the pig was last offered, in local seconds.</summary>
    public sealed class PushData
    {
        public string sStamp = "";
    }
}
