namespace Varnell.Battles;

/// <summary>
/// The board that the player and the robot share. It keeps the uncovered tiles sorted by type, for the robot to
/// choose from.
/// </summary>
public sealed class BattleMapControl() : LayeredBoard<BattleTileCollider>(new BattleMultiTouchCtrl())
{
    public int mMaxTypeCount;

    /// <summary>The plain types to deal. All boards of a battle share this list, so that the trays' tiles stay of use.</summary>
    public List<int> mBlockTypes = [];

    readonly TilesByType<BattleTileCollider> analyzeTiles = new();

    /// <summary>The uncovered tiles, as of this frame's start.</summary>
    public TilesByType<BattleTileCollider> AnalyzeTiles => analyzeTiles;

    public static List<int> GenerateTiles(int maxTypes) =>
        [.. Deal.TypeOrder(Player.ThemeID, Rng.ForBattles).Take(maxTypes)];

    /// <summary>Whole triples for a board: the bombs and ink that are left, and then the plain types in turn, all shuffled.</summary>
    public static List<int> DealTypes(int tileCount, List<int> plainTypes, int bombs, int inks)
    {
        var triples = tileCount / TrayRule.Triple;
        var types = Enumerable.Repeat((int)ESpecialTileID.Bomb, bombs)
            .Concat(Enumerable.Repeat((int)ESpecialTileID.Ink, inks))
            .Concat(Enumerable.Range(0, Math.Max(triples - bombs - inks, 0)).Select(triple => plainTypes[triple % plainTypes.Count]))
            .SelectMany(type => Enumerable.Repeat(type, TrayRule.Triple));
        return Utils.RandomSort(types.ToList(), Rng.ForBattles)[..(triples * TrayRule.Triple)];
    }

    protected override RandomSource Luck => Rng.ForBattles;

    public override void RefreshMap()
    {
        if (mBlockTypes.Count == 0)
        {
            return;
        }

        if (TileHelper.GetOpenActivityTileID() == (int)ESpecialTileID.Halloween)
        {
            mBlockTypes[0] = (int)ESpecialTileID.Halloween;
        }

        var left = BattleManager.instance.PlayerScore;
        LayOut(DealTypes(TilesCount, mBlockTypes, left.BombNum, left.InkNum));
    }

    public override void RefreshCovering()
    {
        base.RefreshCovering();
        AnalyzeMap();
    }

    public List<BattleTileCollider> GetTopCleanColliders() => [.. TilesLeft.Where(tile => !tile.IsGrey && !tile.IsInked)];

    public BattleTileCollider? RandomTopCollider() => GetTopCleanColliders() is [_, ..] tiles ? Rng.ForBattles.Pick(tiles) : null;

    public void ChooseTile(BattleTileCollider? tile) => tile?.ChooseTile();

    public void ChooseRandomTile()
    {
        if (analyzeTiles.Groups.Count > 0)
        {
            ByCoinTosses(ByCoinTosses(analyzeTiles.Groups)).ChooseTile();
        }
    }

    public BattleTileCollider? CloneNewTile(Node obj) => obj.Get<BattleTileCollider>()?.CloneNewTile();

    /// <summary>Each choice has half the chance of the one before it, and the last has what remains.</summary>
    static T ByCoinTosses<T>(IReadOnlyList<T> choices) => choices.FirstOrDefault(_ => Rng.ForBattles.Range(0, 2) == 1, choices[^1]);

    void AnalyzeMap()
    {
        analyzeTiles.Clear();
        foreach (var layer in mObjects)
        {
            analyzeTiles.AddUncovered(layer);
        }
    }
}
