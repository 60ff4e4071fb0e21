namespace Dovoru.Game.Tests;

public sealed class BattleLuckTests
{
    /// <summary>A battle's props draw from the battles' luck, so a shuffle in a battle deals the next level as before.</summary>
    [Fact]
    public void A_shuffle_in_a_battle_leaves_the_levels_draws_as_they_were()
    {
        Assert.Equal(LevelDrawsAfterABattle(shuffles: 0), LevelDrawsAfterABattle(shuffles: 3));
    }

    static List<int> LevelDrawsAfterABattle(int shuffles)
    {
        using var game = GameDriver.Start(level: 21);
        game.EnterBattle();
        game.WaitForBattle();
        for (int shuffle = 0; shuffle < shuffles; shuffle++)
        {
            game.TileBattle.mMap!.Reshuffle([]);
        }

        return [.. Enumerable.Range(0, 4).Select(_ => Rng.ForLevels.Range(0, 1000))];
    }
}
