/*
 * Holds the game's tables as static dictionaries and fills them from packages. LoadConfig reads
 * each table from the base package through the ReadJson overloads, which all end in the one that
 * takes a package and a name. It then hands LoadChinaVariants to the channel check, which may swap
 * three tables for those of the China package. Until LoadConfig has run, the tables are empty
 * rather than null, so code that reads them too early finds no rows and gets no warning.
 */
using System.Diagnostics.CodeAnalysis;
namespace Varnell.Core;

/// <summary>The configuration tables, each from row id to row in the order of its file. They are read once, at start-up.</summary>
public static class Configs
{
    public const string Package = "configs";
    public const string ChinaPackage = "configscn";

    /// <summary>
    /// The getter creates an empty dictionary at the first access and keeps it, so repeated reads
    /// before loading give the same instance. Loading assigns a new dictionary instead of filling
    /// the old one, so a reference taken before LoadConfig stays empty. The setter is private, but
    /// the dictionary itself can be changed by its readers, and such a change is seen by all who
    /// share it.
    /// </summary>
    public static Dictionary<string, TLanguage> Language { get => field ??= []; private set; }
    public static Dictionary<string, TItem> Item { get => field ??= []; private set; }
    public static Dictionary<string, TLevel> Level { get => field ??= []; private set; }
    public static Dictionary<string, TMap> Map { get => field ??= []; private set; }
    public static Dictionary<string, TShop> Shop { get => field ??= []; private set; }
    public static Dictionary<string, TTileAI> TileAI { get => field ??= []; private set; }
    public static Dictionary<string, TAIPoly> AIPoly { get => field ??= []; private set; }
    public static Dictionary<string, TAIInfo> AIInfo { get => field ??= []; private set; }
    public static Dictionary<string, TBattleScore> BattleScore { get => field ??= []; private set; }
    public static Dictionary<string, TMatch> Match { get => field ??= []; private set; }
    public static Dictionary<string, TCombo> Combo { get => field ??= []; private set; }
    public static Dictionary<string, TConstant> Constant { get => field ??= []; private set; }
    public static Dictionary<string, TPhiz> Phiz { get => field ??= []; private set; }
    public static Dictionary<string, TBattlePass> BattlePass { get => field ??= []; private set; }
    public static Dictionary<string, TDrop> Drop { get => field ??= []; private set; }
    public static Dictionary<string, TBattleMap> BattleMap { get => field ??= []; private set; }
    public static Dictionary<string, TTask> Task { get => field ??= []; private set; }
    public static Dictionary<string, TDress> Dress { get => field ??= []; private set; }
    public static Dictionary<string, TShare> Share { get => field ??= []; private set; }
    public static Dictionary<string, TActivity> Activity { get => field ??= []; private set; }
    public static Dictionary<string, TBox> Box { get => field ??= []; private set; }
    /// <summary>
    /// In expressions inside this class the simple name System means this table and not the
    /// namespace, so a call written as System.Math.Max would need global:: in front.
    /// </summary>
    public static Dictionary<string, TSystem> System { get => field ??= []; private set; }
    public static Dictionary<string, TActivityTask> ActivityTask { get => field ??= []; private set; }
    public static Dictionary<string, TTiles> Tiles { get => field ??= []; private set; }
    public static Dictionary<string, TLinkUpBattle> LinkUpBattle { get => field ??= []; private set; }
    public static Dictionary<string, TLinkUpMap> LinkUpMap { get => field ??= []; private set; }
    public static Dictionary<string, TDecorate> Decorate { get => field ??= []; private set; }
    public static Dictionary<string, TPath> Path { get => field ??= []; private set; }
    public static Dictionary<string, TExchange> Exchange { get => field ??= []; private set; }
    public static Dictionary<string, TRank> Rank { get => field ??= []; private set; }
    public static Dictionary<string, TRaceBattle> RaceBattle { get => field ??= []; private set; }
    public static Dictionary<string, TShape> Shape { get => field ??= []; private set; }
    public static Dictionary<string, TZuvoruzLevel> ZuvoruzLevel { get => field ??= []; private set; }
    public static Dictionary<string, TBattle> Battle { get => field ??= []; private set; }
    public static Dictionary<string, TBuff> Buff { get => field ??= []; private set; }
    public static Dictionary<string, TBehaviour> Behaviour { get => field ??= []; private set; }
    public static Dictionary<string, TGiftLevel> GiftLevel { get => field ??= []; private set; }
    public static Dictionary<string, TGiftPush> GiftPush { get => field ??= []; private set; }
    public static Dictionary<string, TSubscribe> Subscribe { get => field ??= []; private set; }
    public static Dictionary<string, TGoldenPig> GoldenPig { get => field ??= []; private set; }
    public static Dictionary<string, TPush> Push { get => field ??= []; private set; }
    public static Dictionary<string, TPushType> PushType { get => field ??= []; private set; }
    public static Dictionary<string, TButterflyLevel> ButterflyLevel { get => field ??= []; private set; }
    public static Dictionary<string, TRoseActivity> RoseActivity { get => field ??= []; private set; }
    public static Dictionary<string, TDeeplinkReward> DeeplinkReward { get => field ??= []; private set; }
    public static Dictionary<string, TDynamicGift> DynamicGift { get => field ??= []; private set; }
    public static Dictionary<string, TDynamicGiftLevel> DynamicGiftLevel { get => field ??= []; private set; }
    public static Dictionary<string, TDynamicGiftTrig> DynamicGiftTrig { get => field ??= []; private set; }

    /// <summary>
    /// Each table needs its own line here as well as its property. If the line is forgotten, the
    /// code still compiles and the getter quietly gives an empty table. An exception from one read
    /// leaves the method at once, so the tables after it stay unloaded while those before it are
    /// already in place.
    /// </summary>
    public static void LoadConfig()
    {
        Language = ReadJson<TLanguage>();
        Item = ReadJson<TItem>();
        Level = ReadJson<TLevel>();
        Map = ReadJson<TMap>();
        Shop = ReadJson<TShop>();
        TileAI = ReadJson<TTileAI>();
        AIPoly = ReadJson<TAIPoly>();
        AIInfo = ReadJson<TAIInfo>();
        BattleScore = ReadJson<TBattleScore>();
        Match = ReadJson<TMatch>();
        Combo = ReadJson<TCombo>();
        Constant = ReadJson<TConstant>();
        Phiz = ReadJson<TPhiz>();
        BattlePass = ReadJson<TBattlePass>();
        Drop = ReadJson<TDrop>();
        BattleMap = ReadJson<TBattleMap>();
        Task = ReadJson<TTask>();
        Dress = ReadJson<TDress>();
        Share = ReadJson<TShare>();
        Activity = ReadJson<TActivity>();
        Box = ReadJson<TBox>();
        System = ReadJson<TSystem>();
        ActivityTask = ReadJson<TActivityTask>();
        Tiles = ReadJson<TTiles>();
        LinkUpBattle = ReadJson<TLinkUpBattle>();
        LinkUpMap = ReadJson<TLinkUpMap>();
        Decorate = ReadJson<TDecorate>();
        Path = ReadJson<TPath>();
        Exchange = ReadJson<TExchange>();
        Rank = ReadJson<TRank>();
        RaceBattle = ReadJson<TRaceBattle>();
        Shape = ReadJson<TShape>();
        ZuvoruzLevel = ReadJson<TZuvoruzLevel>();
        Battle = ReadJson<TBattle>();
        Buff = ReadJson<TBuff>();
        Behaviour = ReadJson<TBehaviour>();
        GiftLevel = ReadJson<TGiftLevel>();
        GiftPush = ReadJson<TGiftPush>();
        Subscribe = ReadJson<TSubscribe>();
        GoldenPig = ReadJson<TGoldenPig>();
        Push = ReadJson<TPush>();
        PushType = ReadJson<TPushType>();
        ButterflyLevel = ReadJson<TButterflyLevel>();
        RoseActivity = ReadJson<TRoseActivity>();
        DeeplinkReward = ReadJson<TDeeplinkReward>();
        DynamicGift = ReadJson<TDynamicGift>();
        DynamicGiftLevel = ReadJson<TDynamicGiftLevel>();
        DynamicGiftTrig = ReadJson<TDynamicGiftTrig>();
        // This has to come after the base reads, which would otherwise overwrite the China
        // versions of Language, Item and Dress. The method is only passed on here, so the channel
        // check decides whether it runs.
        ChannelCheck.DoChannelAction(google: null, china: LoadChinaVariants);
    }

    /// <summary>
    /// The attribute tells the trimmer to keep the public fields of the row type, which may be
    /// reached only by reflection. Every generic method that passes T on to another one with this
    /// demand has to repeat it, or trim analysis warns.
    /// </summary>
    public static Dictionary<string, T> ReadJson<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(string name) where T : TBase, new() => ReadJson<T>(Package, name);

    public static Dictionary<string, T> ReadJsonCN<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(string name) where T : TBase, new() => ReadJson<T>(ChinaPackage, name);

    /// <summary>
    /// Despite its name this reads the base package, since it forwards to the overload that takes
    /// only a name. ReadJsonCN is the one that reads the China package.
    /// </summary>
    public static Dictionary<string, T> ReadCNJson<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(string name) where T : TBase, new() => ReadJson<T>(name);

    /// <summary>Reads a table. A repeated id replaces the earlier row and keeps its place.</summary>
    public static Dictionary<string, T> ReadJson<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(string package, string name) where T : TBase, new()
    {
        var table = new Dictionary<string, T>();
        foreach (var row in TableReader.Read<T>(package, name))
        {
            // The indexer overwrites where Add would throw on a repeated id. Rows with the ids 5,
            // 7 and 5 give two entries: 5 with the values of the third row, then 7. A null id
            // would throw here.
            table[row.TID] = row;
        }

        return table;
    }

    /// <summary>
    /// Takes the asset name from the row type through TableAttribute, so LoadConfig need not spell
    /// it out, and then reads from the base package.
    /// </summary>
    static Dictionary<string, T> ReadJson<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>() where T : TBase, new() => ReadJson<T>(TableAttribute.AssetOf(typeof(T)));

    /// <summary>
    /// Each table is replaced as a whole and not merged, so a row that only the base table has is
    /// gone afterwards. The China tables must therefore be complete. The names are written out
    /// because the overload that derives them from the row type leads to the base package.
    /// </summary>
    static void LoadChinaVariants()
    {
        Language = ReadJsonCN<TLanguage>("Language");
        Dress = ReadJsonCN<TDress>("Dress");
        Item = ReadJsonCN<TItem>("Item");
    }
}
