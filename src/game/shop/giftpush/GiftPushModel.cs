/*
 * Decides whether one type of offer may show and at which level. Behaviours add weight through
 * TrigBehaviour; TrigShowGift checks limit, unlock, cool-down and weight, and SavePushData records
 * the start. Weight, level and show counts in cData belong to this type, while cPushData, with the
 * running type and the push and close stamps, is shared by all types. Levels must be numbered from
 * 1 without gaps, because the walk starts at their count and goes down by one.
 */
namespace Varnell.Shops;

/// <summary>The rules of one type of timed offer: its weight, which of its levels suits the player, and whether it may show.</summary>
public sealed class GiftPushModel
{
    /// <summary>
    /// The id under which the constant is looked up, not the number of minutes itself.
    /// </summary>
    const string CoolDownMinutes = "20";

    public readonly int intType;
    public readonly DGiftPush cPushData = Game.mGiftPush;
    public readonly GiftPushData cData;

    readonly GiftPushCtrl m_cCtrl;

    /// <summary>The weight that each behaviour adds.</summary>
    readonly Dictionary<int, int> m_dicBehaviour;
    readonly Dictionary<int, TGiftLevel> m_dicLevel;
    readonly Dictionary<int, IntervalParam> m_dicLevelIn;
    readonly int m_intColdTime = Constant.GetConstantByID(CoolDownMinutes) * Constant.TIME.MIN;

    public GiftPushModel(int intType, List<TGiftPush> listPush, List<TGiftLevel> listLevel, GiftPushCtrl cCtrl)
    {
        (this.intType, m_cCtrl) = (intType, cCtrl);
        m_dicBehaviour = listPush.ToDictionary(row => row.Change, row => row.WeightC);
        m_dicLevel = listLevel.ToDictionary(row => row.Level);
        m_dicLevelIn = listLevel.ToDictionary(row => row.Level, row => new IntervalParam(row.JudgmentV));

        string stored = cPushData.GetData(intType);
        var progress = RecordStore.CanParse(stored, text => RecordStore.Require(Json.Read<GiftPushData>(text)))
            ? Json.Read<GiftPushData>(stored)
            : null;
        // Progress that is missing or cannot be read starts afresh with the first level's initial
        // weight.
        cData = progress ?? new GiftPushData { intCurWeight = m_dicLevel[1].InitialW };
        cData.intType = intType;
        // A stored level that the table lacks falls back to 1. SetLevel also saves, so intType has
        // to be set before it.
        cData.SetLevel(m_dicLevel.ContainsKey(cData.intCurLevel) ? cData.intCurLevel : 1);
    }

    /// <summary>When the offer that was shown last ends, if it is of this type.</summary>
    public long EndStamp => cPushData.GetPushStamp() + GetTime();

    bool IsAnyOfferRunning => cPushData.intCurGiftType > 0;

    /// <summary>
    /// Any other way counts as 0, which may still lie inside an interval such as "[0,5)".
    /// </summary>
    public static int GetCheckNum(int way, int param) => way switch
    {
        GiftCheckWay.ITEM_NUM => Wallet.Get($"{param}"),
        GiftCheckWay.BEHAVIOUR_NUM => BehaviourManager.instance.GetBehaviourCount(param),
        _ => 0,
    };

    public TGiftLevel GetConfig() => m_dicLevel[cData.intCurLevel];

    public int GetTime() => GetConfig().Time;

    public TShop GetShopConfig() => Configs.Shop[$"{GetConfig().ShopID}"];

    public List<ItemProp> GetItems() => ItemManager.instance.GetDropItemsByValue(GetShopConfig().ShopNumber);

    public void TrigBehaviour(int id)
    {
        if (m_dicBehaviour.TryGetValue(id, out int weight))
        {
            cData.AddWeight(weight);
            CheckGift(true);
        }
    }

    /// <summary>Chooses the level anew; with <paramref name="bCheckGiftStatu"/>, only while no offer runs.</summary>
    public void CheckGift(bool bCheckGiftStatu)
    {
        if (!bCheckGiftStatu || !IsAnyOfferRunning)
        {
            RefreshGiftLevel(m_dicLevel.Count, false);
        }
    }

    /// <summary>Walks down to the first level that suits the player, or that lies right below one whose shows have run out.</summary>
    public void RefreshGiftLevel(int level, bool downgrade)
    {
        if (!m_dicLevel.TryGetValue(level, out var row))
        {
            return;
        }

        // With three levels and level 3 shown out, level 2 is taken without a look at its
        // interval, unless it is shown out as well. If level 3 only fails its interval, level 2
        // must pass its own. Level 1 is taken unconditionally, so the walk ends there at the
        // latest.
        if (level == 1 || (!IsShowFinish(level) && (downgrade || CheckIn(level, row))))
        {
            SetGiftLevel(level);
        }
        else
        {
            RefreshGiftLevel(level - 1, IsShowFinish(level));
        }
    }

    public bool TrigShowGift()
    {
        long now = ClockManager.GetTimeStamp();
        bool isCoolingDown = now < cPushData.GetClosePushStamp() + m_intColdTime;
        if (IsOverLimit() || !UnlockManager.instance.IsUnlock($"{GetConfig().SystemID}") || isCoolingDown)
        {
            return false;
        }

        if (IsAnyOfferRunning && cPushData.intCurGiftType != intType)
        {
            // Another type's offer is on record: the shared record is cleared, and this type has
            // to wait for a later call.
            cPushData.ClearData();
            return false;
        }

        // The end itself still counts as running: a push stamp of 1000 with a time of 600 refuses
        // up to and including 1600.
        if ((IsAnyOfferRunning && EndStamp >= now) || cData.intCurWeight <= 0)
        {
            return false;
        }

        CheckGift(false);
        return true;
    }

    /// <summary>Starts an offer now.</summary>
    public void SavePushData()
    {
        // The level is settled first, because the show count, the push count and the offer's
        // length all depend on it.
        CheckGift(false);
        cData.AddShowCount();
        cPushData.AddPushCount(GetConfig().ID);
        cPushData.SavePush(intType, ClockManager.GetTimeStamp());
        PushManager.instance.cGiftPush.SetCurGiftPush(m_cCtrl);
    }

    public bool IsShowFinish(int level) => cData.GetShowCount(level) >= m_dicLevel[level].Downgrade;

    /// <summary>
    /// Level 1 is the last stop of the walk, so its count alone decides, whatever the higher levels
    /// have left.
    /// </summary>
    public bool IsAllShowFinish() => IsShowFinish(1);

    /// <summary>
    /// A Limited of 0 or less means no limit. Pushes are counted under the current level's row, so
    /// the answer can change with the level.
    /// </summary>
    public bool IsOverLimit() => GetConfig() is { Limited: > 0 } row && cPushData.GetPushCount(row.ID) >= row.Limited;

    public bool CheckIn(int level, TGiftLevel row) => m_dicLevelIn[level].Check(GetCheckNum(row.Judgment, row.Param));

    public void SetGiftLevel(int level) => cData.SetLevel(level);

    /// <summary>What a level's judgment looks at.</summary>
    public static class GiftCheckWay
    {
        public const int ITEM_NUM = 1;
        public const int BEHAVIOUR_NUM = 2;
    }
}
