namespace Varnell.Core;

/// <summary>The wallet: how many of each item the player holds. Every change is saved, queued for the server and reported.</summary>
public sealed class DUserItem() : DictionaryRecord<string, int>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_USERITEM";

    /// <summary>The count of an item without an entry, and of a level prop that the player has not met yet.</summary>
    public const int NotHeld = -1;

    const string DailyTicketsConstant = "16";

    bool startsWithPropsOpen;

    /// <summary>Undo, hint and shuffle.</summary>
    public static IReadOnlyList<string> LevelProps =>
        [Constant.ITEM_ID_PROP_BACK, Constant.ITEM_ID_PROP_TIPS, Constant.ITEM_ID_PROP_REFRESH];

    public OrderedDictionary<string, int> mItems => Entries;

    /// <summary>The backgrounds and tile sets that everyone owns, whatever a stored text says.</summary>
    public static IReadOnlyList<string> FreeDecorations =>
    [
        Constant.ITEM_ID_MAIN_SKINID, Constant.ITEM_ID_SKINID_02, Constant.ITEM_ID_SKINID_03, Constant.ITEM_ID_SKINID_04,
        Constant.ITEM_ID_SKINID_05, Constant.ITEM_ID_SKINID_06, Constant.ITEM_ID_SKINID_07, Constant.ITEM_ID_SKINID_08,
        Constant.ITEM_ID_SKINID_09, Constant.ITEM_ID_SKINID_10, Constant.ITEM_ID_THEMEID, Constant.ITEM_ID_THEMEID_2,
        Constant.ITEM_ID_THEMEID_3, Constant.ITEM_ID_THEMEID_4, Constant.ITEM_ID_THEMEID_5, Constant.ITEM_ID_THEMEID_6,
        Constant.ITEM_ID_THEMEID_7, Constant.ITEM_ID_THEMEID_8, Constant.ITEM_ID_THEMEID_9,
    ];

    /// <summary>With <paramref name="setZero"/>, a new wallet has the level props at 0 rather than still to be met.</summary>
    public void Initialize(string? serverData, bool setZero)
    {
        startsWithPropsOpen = setZero;
        Initialize(serverData);
    }

    public override void RefreshData(string? serverData)
    {
        Initialize(serverData, setZero: false);
        Save();
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_ITEM, this);
    }

    public void Clear()
    {
        EraseStoredText();
        Initialize(null, setZero: true);
    }

    public int Get(string key) => Entries.GetValueOrDefault(key, NotHeld);

    /// <param name="isRefresh">Whether the views hear of it now. A reward that is still flying to its counter tells them later.</param>
    /// <param name="placement">Where the items came from, for analytics.</param>
    public void Add(string key, int value, bool isRefresh = true, string placement = "null")
    {
        var held = Entries.GetValueOrDefault(key);
        if (held == NotHeld && LevelProps.Contains(key))
        {
            held = 0;
        }

        StoreCount(key, Clamp((long)held + value));
        QZTrack.QZTrackItems(key, value, "add", placement);
        Announce(key, isRefresh);
    }

    /// <summary>Never goes below 0. Whether the player holds enough is for the caller to ask first.</summary>
    public void Sub(string key, int value, bool isRefresh = true, string placement = "null")
    {
        value = Math.Max(value, 0);
        StoreCount(key, Clamp((long)Entries.GetValueOrDefault(key) - value));
        QZTrack.QZTrackItems(key, value, "sub", placement);
        BehaviourManager.instance.DoBehaviour(
            new BehaviourParam(BehaviourType.ITEM_COUNT_SUB, BehaviourScene.NONE, BehaviourChange.PLAYER, int.Parse(key), value));
        Announce(key, isRefresh);
    }

    public void Set(string key, int value)
    {
        StoreCount(key, value);
        Announce(key, isRefresh: false);
    }

    public void ResetItemData() => ResetBattleTicket();

    /// <summary>Tops the battle tickets up to the day's allowance.</summary>
    public void ResetBattleTicket()
    {
        var missing = Constant.GetConstantByID(DailyTicketsConstant) - Math.Max(Get(Constant.ITEM_ID_BATTLE_TICKET), 0);
        if (missing > 0)
        {
            Add(Constant.ITEM_ID_BATTLE_TICKET, missing, true, "free");
        }
    }

    protected override void StartAnew()
    {
        foreach (var id in Configs.Item.Keys)
        {
            Entries[id] = FirstCountOf(id);
        }

        Save();
    }

    protected override void Adopt(Dictionary<string, int> content)
    {
        // What was paid for on this device outlives a server's copy that doesn't know of it.
        var paidFor = new[] { Constant.ITEM_ID_NOADS, Constant.ITEM_ID_NOADS_SUPER }.Where(id => Get(id) > 0).ToList();
        base.Adopt(content);
        GrantFreeDecorations();
        foreach (var id in paidFor)
        {
            Add(id, 1);
        }
    }

    int FirstCountOf(string id)
    {
        if (LevelProps.Contains(id))
        {
            return startsWithPropsOpen ? 0 : NotHeld;
        }

        return id == Constant.ITEM_ID_SKINID || FreeDecorations.Contains(id) ? 1 : 0;
    }

    void GrantFreeDecorations()
    {
        var entriesBefore = Entries.Count;
        foreach (var id in FreeDecorations)
        {
            Entries[id] = 1;
        }

        if (Entries.Count > entriesBefore)
        {
            Save();
        }
    }

    void StoreCount(string key, int count)
    {
        Store(key, count);
        DataManager.instance.ColletDataFixInfo(GameDataType.ITEM, key, GameDataRule.INT, DataOperate.Set, count, "");
    }

    static int Clamp(long count) => (int)Math.Clamp(count, 0, int.MaxValue);

    static void Announce(string key, bool isRefresh)
    {
        if (isRefresh)
        {
            UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_ITEM, key);
        }

        QZTrack.SetItemProperty(key);
    }
}
