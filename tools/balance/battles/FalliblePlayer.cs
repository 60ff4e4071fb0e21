namespace Dovoru.Tools;

/// <summary>
/// Plays the tile battle at an ordinary pace and errs as a person does: it overlooks tiles, can't see through ink, now and then
/// takes a wrong one, and taps where it aimed even if the robot got there first.
/// </summary>
sealed class FalliblePlayer(GameDriver game, RandomSource random)
{
    const int OverlookedPercent = 20;
    const int SlipPercent = 5;

    /// <summary>From choosing a tile to tapping it.</summary>
    const float ReachSeconds = 0.4f;

    public void PlayToTheEnd()
    {
        var battle = game.TileBattle;
        bool EndsWithin(double seconds) => game.TryWaitUntil(() => battle.Phase == BattlePhase.Over, (float)seconds);

        double due = Clock.Time + BattlePlayer.OrdinaryPace;
        while (!EndsWithin(due - ReachSeconds - Clock.Time))
        {
            var aim = Choose(battle) is { } tile ? GameDriver.PointOf(tile.Node) : (Vector2?)null;
            if (!EndsWithin(ReachSeconds) && aim is { } point)
            {
                game.ClickAt(point);
            }

            due += BattlePlayer.OrdinaryPace;
        }
    }

    BattleTileCollider? Choose(BattleTileGame battle)
    {
        var free = BattlePlayer.FreeTiles(battle);
        var noticed = free.FindAll(tile => !tile.IsInked && !Happens(OverlookedPercent));
        return noticed.Count > 0 && !Happens(SlipPercent)
            ? BattlePlayer.BestOf(noticed, battle.player)
            : free.ElementAtOrDefault(random.Range(0, free.Count));
    }

    bool Happens(int percent) => random.Range(0, 100) < percent;
}
