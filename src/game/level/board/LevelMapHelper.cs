namespace Varnell.Levels;

/// <summary>Finds the row of any level, also beyond the table, and puts the special tiles on a freshly dealt board.</summary>
public sealed class LevelMapHelper
{
    public const int MATCH_COUNT = TrayRule.Triple;
    public const int LastListedLevel = Constant.MAXConfigLevel;

    const int EarliestCycledLevel = 201;
    const string LastChapter = "40";
    const int LevelsBeforeLastChapter = 9450;
    const int ChoosingPasses = 5;

    public MapControl? m_cMapControl;

    readonly List<TileCollider> m_listRandomTiles = [];
    readonly OrderedDictionary<int, List<TileCollider>> m_dicTypeObj = [];

    public static TLevel? GETLevelConfig(int level) => level <= LastListedLevel ? TLevel.Of(level) : EndlessRowOf(level);

    public void SetMapControl(MapControl? cMapControl) => m_cMapControl = cMapControl;

    public void RefreshButterfly()
    {
        if (Configs.ButterflyLevel.TryGetValue(MainScene.GetInstance().mCurLevel.ToString(), out var row))
        {
            RefreshSpecialTiles((int)ESpecialTileID.Butterfly, row.Show);
        }
    }

    /// <summary>Only the newest level carries an event's tile, so that easy levels can't be replayed for it.</summary>
    public void RefreshActivityTile()
    {
        if (MainScene.GetInstance().mCurLevel != Player.GETCurrentLevel())
        {
            return;
        }

        var type = TileHelper.GetOpenActivityTileID();
        if (type != (int)ESpecialTileID.Invalid)
        {
            RefreshSpecialTiles(type, 1);
        }
    }

    /// <summary>With a flag above 0, turns all tiles of one plain type into the special one, which thus comes in whole triples.</summary>
    public void RefreshSpecialTiles(int intRefreshTileType, int intRefreshFlag)
    {
        if (intRefreshFlag <= 0)
        {
            return;
        }

        SortingTilesByType(m_cMapControl?.mObjects ?? []);
        if (m_dicTypeObj.Count > 0)
        {
            m_dicTypeObj.GetAt(Rng.ForLevels.Range(0, m_dicTypeObj.Count)).Value.ForEach(tile => tile.SetType(intRefreshTileType));
        }
    }

    /// <summary>Groups the plain tiles that are left by type, from the top down.</summary>
    public void SortingTilesByType(List<List<TileCollider>> listTilemaps)
    {
        m_dicTypeObj.Clear();
        var plainTiles = listTilemaps.SelectMany(layer => layer).Where(tile => tile.IsOnBoard && !TileHelper.IsSpecialTile(tile.mType));
        foreach (var group in plainTiles.Reverse().GroupBy(tile => tile.mType))
        {
            m_dicTypeObj[group.Key] = [.. group];
        }
    }

    /// <summary>Draws triples from the board, one of each type in turn.</summary>
    public List<TileCollider> RandomChooseTiles(int intGroupCount)
    {
        SortingTilesByType(m_cMapControl?.mObjects ?? []);
        var triples = m_dicTypeObj.Values
            .SelectMany(tiles => Utils.RandomSort(tiles, Rng.ForLevels).Chunk(MATCH_COUNT).Take(ChoosingPasses).Index())
            .Where(triple => triple.Item.Length == MATCH_COUNT)
            .OrderBy(triple => triple.Index);
        m_listRandomTiles.Clear();
        m_listRandomTiles.AddRange(triples.Take(intGroupCount).SelectMany(triple => triple.Item));
        return m_listRandomTiles;
    }

    static TLevel? EndlessRowOf(int level) => TLevel.Of(CycledLevelOf(level)) is not { } source ? null : new TLevel
    {
        ID = source.ID,
        Map = source.Map,
        MapID = LastChapter,
        LevelID = (level - LevelsBeforeLastChapter).ToString(),
        Difficulty = source.Difficulty + UserConst.GET(UserConst.InfiniteExtraDifficulty),
        BaseGold = source.BaseGold,
        StarGold1 = source.StarGold1,
        StarGold2 = source.StarGold2,
        StarGold3 = source.StarGold3,
        Condition = "0",
    };

    static int CycledLevelOf(int level)
    {
        var start = Math.Max(EarliestCycledLevel, UserConst.GET(UserConst.InfiniteLevelMin));
        var end = Math.Min(LastListedLevel, UserConst.GET(UserConst.InfiniteLevelMax));
        if (start >= end)
        {
            (start, end) = (EarliestCycledLevel, LastListedLevel);
        }

        return start + (level - LastListedLevel - 1) % (end - start);
    }
}
