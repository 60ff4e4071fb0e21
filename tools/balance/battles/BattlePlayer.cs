namespace Dovoru.Tools;

/// <summary>Chooses tiles in the tile battle as a person does: from the uncovered ones, whichever is nearest to a triple.</summary>
public static class BattlePlayer
{
    /// <summary>Seconds from one tile to the next.</summary>
    public const float OrdinaryPace = 1.2f;

    public static BattleTileCollider? Choose(BattleTileGame battle)
    {
        if (battle.mMap is not { mIsPlayAni: false } board)
        {
            return null;
        }

        int Held(int type) => battle.player.Tray.Count(tile => tile.mType == type) % TrayRule.Triple;
        return board.TilesLeft.Where(tile => !tile.IsGrey)
            .GroupBy(tile => tile.mType)
            .MaxBy(free => (Math.Min(Held(free.Key) + free.Count(), TrayRule.Triple), Held(free.Key), free.Any(tile => !tile.IsInked)))?
            .Last();
    }
}
