/*
 * Builds the decoration lists from Configs.Decorate in Init and tracks which decorations are newly
 * owned. DotInfoDic holds the markers in memory and StoredDots their stored values; SetSkinDot and
 * DelSkinDotById change both together. A marker waits at 0 while its item is not owned, CheckNew
 * raises it to 1 once the wallet holds the item, and deletion ends the tracking. Gaining an item
 * lights nothing by itself, so CheckNew has to be called before the markers are read.
 */
namespace Varnell.Meta;

/// <summary>The catalogue of backgrounds, tile themes and tap effects, and the markers on those that are newly owned.</summary>
public sealed class DecorateManager : SingleTon<DecorateManager>
{
    public const string EFFECTROOTICON = "img_skin_bg";

    /// <summary>The tap effect that every player is given.</summary>
    public const string GiftEffect = Constant.ITEM_ID_EFFECT_3;

    readonly OrderedDictionary<string, DotSkinInfo> DotInfoDic = [];
    List<SkinData> mAllSkinData = [];
    List<SkinData> mAllThemeData = [];
    List<SkinData> mAllEffectData = [];
    DecorateEffectHelper mClickEffect = null!;

    public DecorateEffectHelper ClickEffect => mClickEffect;

    static DDecorateDot StoredDots => Game.mDecorateDot;

    public static bool IsOwned(string id) => Wallet.Get(id) > 0;

    public override void Init()
    {
        base.Init();
        InitData();
        // The gift follows InitData so that, for a player without it, a catalogued gift already
        // has a marker at 0, which the next CheckNew lights. Given earlier, it would be owned
        // without a stored marker and go untracked.
        SendGift();
    }

    // Each list is sorted anew, since the owned decorations come first.
    public List<SkinData> GetSkinDatas() => mAllSkinData = SortData(mAllSkinData);

    public List<SkinData> GetThemeDatas() => mAllThemeData = SortData(mAllThemeData);

    public List<SkinData> GetEffectDatas() => mAllEffectData = SortData(mAllEffectData);

    /// <summary>Lights the markers of what the player has come to own.</summary>
    public void CheckNew()
    {
        foreach (string id in DotInfoDic.Keys.Where(IsOwned))
        {
            SetSkinDot(id);
        }
    }

    public void SetSkinDot(string id)
    {
        if (DotInfoDic.TryGetValue(id, out var marker))
        {
            marker.value = 1;
            StoredDots.SetDecorateDot(id, 1);
        }
    }

    /// <summary>
    /// An id without a marker yields null, and null &gt; 0 is false.
    /// </summary>
    public bool BisDotItem(string id) => DotInfoDic.GetValueOrDefault(id)?.value > 0;

    /// <summary>Puts a marker out for good.</summary>
    public void DelSkinDotById(string id)
    {
        if (DotInfoDic.Remove(id))
        {
            StoredDots.DelDecoratrDot(id);
        }
    }

    /// <summary>The item ids of a <see cref="DecorateType"/> whose markers are lit.</summary>
    public List<string> GetDotList(string type) =>
        [.. DotInfoDic.Values.Where(marker => marker.type == type && marker.value > 0).Select(marker => marker.id)];

    public List<string> GetSkinDotList() => GetDotList(DecorateType.Skin);

    public List<string> GetThemeDotList() => GetDotList(DecorateType.Theme);

    public List<string> GetEffectDotList() => GetDotList(DecorateType.Click);

    public int GetDecoratDot() => GetSkinDot() + GetThemeDot() + GetEffectDot();

    public int GetSkinDot() => GetSkinDotList().Count;

    public int GetThemeDot() => GetThemeDotList().Count;

    public int GetEffectDot() => GetEffectDotList().Count;

    /// <summary>
    /// Only lit markers are listed, so decorations not yet owned keep theirs and can light later.
    /// GetDotList returns a separate list, which lets entries leave DotInfoDic while ForEach runs.
    /// </summary>
    public void DelDot_Skin() => GetSkinDotList().ForEach(DelSkinDotById);

    public void DelDot_Theme() => GetThemeDotList().ForEach(DelSkinDotById);

    public void DelDot_Effect() => GetEffectDotList().ForEach(DelSkinDotById);

    static void SendGift()
    {
        if (!IsOwned(GiftEffect))
        {
            Wallet.Add(GiftEffect, 1, true, "free");
        }
    }

    /// <summary>
    /// True sorts above false, so an owned item with Sort 5 comes before an unowned one with Sort
    /// 1; Sort decides within each group.
    /// </summary>
    static List<SkinData> SortData(IEnumerable<SkinData> list) =>
        [.. list.OrderByDescending(data => IsOwned(data.ID)).ThenBy(data => data.Sort)];

    /// <summary>
    /// A theme's Resource serves as a key into Configs.Decorate, so it must name the row of its
    /// background.
    /// </summary>
    static SkinData LoadJson(TDecorate row) => new()
    {
        ID = $"{row.itemid}",
        type = row.Type,
        Sort = row.Sort,
        viewResouce = row.Review,
        resouceName = row.Resource,
        textId = row.Txt,
        themeToSkinId = row.Type == DecorateType.Theme ? $"{Configs.Decorate[row.Resource].itemid}" : null,
    };

    /// <summary>What is owned at the start without a stored marker has been seen, and is not tracked.</summary>
    static void LoadCanShowDotItem(TDecorate row, OrderedDictionary<string, DotSkinInfo> markers)
    {
        string id = $"{row.itemid}";
        bool isLit = StoredDots.GetDecorateDot(id) > 0;
        // A stored lit marker is restored as 1; an item not owned starts at 0 and waits for
        // CheckNew.
        if (isLit || !IsOwned(id))
        {
            markers[id] = new DotSkinInfo { type = row.Type, id = id, value = isLit ? 1 : 0 };
        }
    }

    void InitData()
    {
        // The lists must be filled first, because the helper's constructor reads the tap effects
        // back through DecorateManager.instance.
        LoadConfig();
        mClickEffect = new DecorateEffectHelper();
    }

    void LoadConfig()
    {
        var rows = Configs.Decorate.Values
            .Where(row => row is { Show: > 0, Type: DecorateType.Skin or DecorateType.Theme or DecorateType.Click }).ToList();
        // A lookup gives an empty sequence for a type without rows, so that tab's list is empty
        // instead of the load failing.
        var byType = rows.ToLookup(row => row.Type, LoadJson);
        mAllSkinData = SortData(byType[DecorateType.Skin]);
        mAllThemeData = SortData(byType[DecorateType.Theme]);
        mAllEffectData = SortData(byType[DecorateType.Click]);
        rows.ForEach(row => LoadCanShowDotItem(row, DotInfoDic));
    }
}
