using Dovoru.StandIns;

namespace Dovoru.Tools;

/// <summary>
/// What the player held when a round of shopping began. It lies in the save, so that the books can be checked after a kill.
/// </summary>
sealed record Ledger(int Gold, int Undos, int Hints, int Sales)
{
    /// <summary>Undos for gold.</summary>
    public const string GoldGood = "22001";

    /// <summary>Hints for money.</summary>
    public const string MoneyGood = "21069";

    const string Key = "CRASHTEST_LEDGER";

    public static Ledger Now =>
        new(Held(Constant.ITEM_ID_GOLD), Held(GoodsOf(GoldGood).id), Held(GoodsOf(MoneyGood).id), Prefs.GetInt(PracticeStore.CountKey));

    public static bool IsOpen => Prefs.Has(Key);

    public static void Open() => Prefs.SetString(Key, Json.Write(Now));

    public static void Close() => Prefs.Delete(Key);

    /// <summary>What is wrong with the purchases since the ledger was opened, or null.</summary>
    public static string? Audit()
    {
        if (!IsOpen || Json.Read<Ledger>(Prefs.GetString(Key)) is not { } then)
        {
            return null;
        }

        var now = Now;
        bool goldAddsUp = (then.Gold - now.Gold) * GoodsOf(GoldGood).num == (now.Undos - then.Undos) * (int)Configs.Shop[GoldGood].Price;
        bool moneyAddsUp = now.Hints - then.Hints == (now.Sales - then.Sales) * GoodsOf(MoneyGood).num;
        return goldAddsUp && moneyAddsUp ? null : $"a purchase is half done: {then} became {now}";
    }

    static int Held(string item) => ItemManager.instance.GetItemNum(item);

    static ItemProp GoodsOf(string shopId) => ItemManager.instance.GetDropItemsByValue(Configs.Shop[shopId].ShopNumber).Single();
}
