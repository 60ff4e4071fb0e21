namespace Varnell.Core;

/// <summary>
/// The player's progress through the chapters and their levels. It is stored twice: whole, and as the list of stars that the
/// server keeps.
/// </summary>
public sealed class DMaxMap
{
    public const string LOCAL_KEY_NEWMAP = "GAMEDATA_LOCALKEY_MAXMAP_NEWMAP";
    public const string LOCAL_STARS_KEY = "GAMEDATA_LOCALKEY_MAPSTARS";

    /// <summary>Where older versions kept the map. It is converted once.</summary>
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_MAXMAP";

    /// <summary>What <see cref="UnlockMap"/> answers when no chapter opens.</summary>
    public const string NoChapter = "null";

    const string OpensNothing = "0";
    const int MostStars = 3;

    public Dictionary<string, DMapInfo> mMaps = [];

    readonly ChapterMapText text = new();

    IEnumerable<DLevelInfo> AllLevels => mMaps.Values.SelectMany(chapter => chapter.Data);

    /// <param name="level">The level reached, up to which a new map is open.</param>
    public void Initialize(int level)
    {
        if (RecordStore.Load(LOCAL_KEY, ChapterMapText.ParseMap) is { } legacy)
        {
            Convert(legacy, level);
            Prefs.Delete(LOCAL_KEY);
            Save();
        }
        else if (RecordStore.Load(LOCAL_KEY_NEWMAP, ChapterMapText.ParseMap) is { } stored)
        {
            mMaps = stored;

            // In a mended save the map may have come back from a copy, older than the list of stars saved beside it.
            string stars = Prefs.GetString(LOCAL_STARS_KEY);
            if (!Prefs.Recovery.IsNone && stars != "" && RecordStore.CanParse(stars, ChapterMapText.ParseStars))
            {
                Merge(ChapterMapText.ParseStars(stars), level);
            }

            // Has the texts ready while the game still loads, so that the first win is saved as quickly as any other.
            ToJson();
        }
        else
        {
            // There is a list of stars without a map only when the map was damaged.
            Build(level, RecordStore.Load(LOCAL_STARS_KEY, ChapterMapText.ParseStars) ?? []);
            Save();
        }
    }

    public void Save()
    {
        Prefs.SetString(LOCAL_KEY_NEWMAP, ToJson());
        Prefs.SetString(LOCAL_STARS_KEY, GetStarsToMax(Player.Level));
    }

    public string ToJson() => text.WriteMap(mMaps);

    /// <summary>The stored list of stars.</summary>
    public string GetLocalData() => Prefs.GetString(LOCAL_STARS_KEY);

    public bool CanRead(string? serverData) => RecordStore.CanParse(serverData, ChapterMapText.ParseStars);

    public void Clear(int maxLevel) => Replace(maxLevel, []);

    /// <summary>Takes the server's list of stars. The locks follow <paramref name="maxLevel"/>, never the list.</summary>
    public void RefreshData(string? serverData, int maxLevel)
    {
        Replace(maxLevel, string.IsNullOrEmpty(serverData) ? [] : ChapterMapText.ParseStars(serverData));
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_MAP, this);
    }

    /// <summary>Merges a list of stars in the form {"target":[...]}, keeping the better result of each level.</summary>
    public void SyncData(string value, int level) =>
        Merge(RecordStore.Require(Json.ReadFields<Serialization<int>>(value)).ToList(), level);

    /// <summary>Keeps the better result of each level, and opens each level that has stars or has been reached.</summary>
    void Merge(List<int> stars, int level)
    {
        var levels = mMaps.Values.SelectMany(chapter => chapter.Data, (chapter, info) => (chapter, info));
        foreach (var ((chapter, info), star) in levels.Zip(stars))
        {
            info.Star = Math.Max(info.Star, star);
            if (star != 0 || level >= info.Level)
            {
                info.IsLock = chapter.isLock = false;
            }
        }

        Save();
    }

    /// <summary>Records a win. Only a level that already has all its stars keeps them against a worse result.</summary>
    public void Set(int level, int star)
    {
        if (level > Constant.MAXConfigLevel)
        {
            Player.AddInfiniteStarCount(star);
            return;
        }

        foreach (var info in AllLevels.Where(info => info.Level == level))
        {
            info.Star = info.Star < MostStars ? star : info.Star;
            info.FailCount = 0;
        }

        Save();
        var kept = Get(level)?.Star ?? star;
        DataManager.instance.ColletDataFixInfo(GameDataType.MAP, level.ToString(), GameDataRule.LIST, DataOperate.Set, kept, "");
    }

    /// <summary>Endless levels have no entries, and count their failures on level 1.</summary>
    public void AddFailCount(int level)
    {
        if (Get(level > Constant.MAXConfigLevel ? 1 : level) is { } info)
        {
            info.FailCount++;
            Save();
        }
    }

    /// <summary>Stored with the win that follows.</summary>
    public void UnLockLevel(int level) => Get(level)?.IsLock = false;

    /// <summary>Opens the chapter that winning a level opens, and gives the id of the item that comes with it.</summary>
    public string UnlockMap(int level)
    {
        if (TLevel.Of(level) is not { Condition: not OpensNothing } row)
        {
            return NoChapter;
        }

        var chapter = Configs.Map[row.Condition];
        mMaps.GetValueOrDefault(chapter.MapID)?.isLock = false;
        return chapter.UnlockItem;
    }

    public DLevelInfo? Get(int level) => GetMapByLevel(level)?.Data.Find(info => info.Level == level);

    public DMapInfo? GetMapByLevel(int level) => TLevel.Of(level) is { } row ? mMaps.GetValueOrDefault(row.MapID) : null;

    public DMapInfo? GetMapByMapID(int id) => mMaps.GetValueOrDefault(id.ToString());

    /// <summary>The stars up to the first locked level. Those of the endless levels count once none is locked.</summary>
    public int GetAllStarCount()
    {
        var stars = 0;
        foreach (var info in AllLevels)
        {
            if (info.IsLock)
            {
                return stars;
            }

            stars += info.Star;
        }

        return stars + Player.infiniteStarCount;
    }

    public string GetStarsToMax(int maxLevel) => ChapterMapText.WriteStars(AllLevels.Where(info => info.Level <= maxLevel));

    public string getStars() => ChapterMapText.WriteStars(AllLevels);

    void Replace(int maxLevel, List<int> stars)
    {
        Prefs.Delete(LOCAL_KEY);
        Build(maxLevel, stars);
        Save();
    }

    void Build(int reached, List<int> stars)
    {
        mMaps = [];
        var lastOpenChapter = TLevel.Of(reached) is { } current ? int.Parse(current.MapID) : int.MinValue;
        foreach (var row in Configs.Level.Values)
        {
            if (!mMaps.TryGetValue(row.MapID, out var chapter))
            {
                var id = int.Parse(row.MapID);
                mMaps[row.MapID] = chapter = new DMapInfo { mapID = id, isLock = id > lastOpenChapter };
            }

            var level = int.Parse(row.ID);
            chapter.Data.Add(new DLevelInfo { Level = level, IsLock = level > reached });
        }

        foreach (var (info, star) in AllLevels.Zip(stars))
        {
            info.Star = star;
        }
    }

    /// <summary>The old map's chapters were cut differently: its levels keep their stars and locks, in today's chapters.</summary>
    void Convert(Dictionary<string, DMapInfo> legacy, int reached)
    {
        Build(reached, []);
        foreach (var old in legacy.Values.SelectMany(chapter => chapter.Data))
        {
            if (Get(old.Level) is { } info)
            {
                info.Star = old.Star;
                info.IsLock = old.IsLock;
            }
        }
    }
}
