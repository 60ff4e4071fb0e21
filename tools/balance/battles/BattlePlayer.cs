namespace Dovoru.Tools;

/// <summary>Chooses tiles in the tile battle without a mistake: from the uncovered ones, whichever is nearest to a triple.</summary>
public static class BattlePlayer
{
    /// <summary>Seconds from one tile to the next.</summary>
    public const float OrdinaryPace = 1.2f;

    public static BattleTileCollider? Choose(BattleTileGame battle) => BestOf(FreeTiles(battle), battle.player);

    /// <summary>None while the board flies in.</summary>
    public static List<BattleTileCollider> FreeTiles(BattleTileGame battle) =>
        battle.mMap is { mIsPlayAni: false } board ? [.. board.TilesLeft.Where(tile => !tile.IsGrey)] : [];

    public static BattleTileCollider? BestOf(IEnumerable<BattleTileCollider> tiles, TilePlayer side)
    {
        int Held(int type) => side.Tray.Count(tile => tile.mType == type) % TrayRule.Triple;
        return tiles.GroupBy(tile => tile.mType)
            .MaxBy(free => (Math.Min(Held(free.Key) + free.Count(), TrayRule.Triple), Held(free.Key)))?
            .Last();
    }
}
