namespace Dovoru.Tools;

/// <summary>Plays real battles as a fallible player without props, and holds the win rates against their aims.</summary>
static class BattleBalance
{
    const int BattlesPerGrade = 200;
    const double AimOfLowest = 0.75;
    const double AimOfHighest = 0.4;

    /// <summary>Two hundred battles measure a rate to about three points.</summary>
    const double Tolerance = 0.09;

    public static bool Run(TextWriter output)
    {
        using var game = GameDriver.Start(level: 30);
        var player = new FalliblePlayer(game, new RandomSource(1));
        return Measure(output, "Tile battle", [.. Configs.BattleScore.Values], grade => Play(game, player, grade));
    }

    public static bool RunBlocks(TextWriter output)
    {
        using var game = GameDriver.Start(level: 30);
        var player = new BlockPlayer(game, new RandomSource(1));
        return Measure(output, "Block placement", [.. Configs.ZuvoruzLevel.Values], grade => Play(game, player, grade));
    }

    /// <summary>Prints the table; false when a grade misses its aim. The aims fall evenly from the lowest grade to the highest.</summary>
    static bool Measure(TextWriter output, string mode, List<TBaseBattleGrade> grades, Func<TBaseBattleGrade, GameEndData> play)
    {
        output.WriteLine($"| {mode} grade | Win rate | Aim | Player's points | Robot's points |\n|---|---|---|---|---|");
        bool isBalanced = true;
        foreach (var (index, grade) in grades.Index())
        {
            var results = Enumerable.Range(0, BattlesPerGrade).Select(_ => play(grade)).ToList();
            double rate = results.Average(result => result.type == PlayEndType.WIN ? 1 : 0);
            double aim = double.Lerp(AimOfLowest, AimOfHighest, index / (grades.Count - 1.0));
            bool isMet = Math.Abs(rate - aim) <= Tolerance;
            isBalanced &= isMet;
            output.WriteLine($"| {grade.ID} | {rate:P0} | {aim:P0}{(isMet ? "" : ": missed")} "
                + $"| {results.Average(result => result.my.points):0} | {results.Average(result => result.other.points):0} |");
        }

        return isBalanced;
    }

    /// <summary>The score is put back into the grade, but the streak runs on, since it chooses the robot too.</summary>
    static GameEndData Play(GameDriver game, FalliblePlayer player, TBaseBattleGrade grade)
    {
        game.SetBattleScore(grade.MinS);
        game.EnterBattle();
        game.WaitForBattle();
        player.PlayToTheEnd();
        return game.WaitFor<BattleEnd>().endData;
    }

    static GameEndData Play(GameDriver game, BlockPlayer player, TBaseBattleGrade grade)
    {
        game.SetBattleScore(grade.MinS, GamePlayMode.RERUVAR_BATTLE);
        ZuvoruzPlayCtrl.instance.RefreshRankScore();
        game.StartBattle(GamePlayMode.RERUVAR_BATTLE);
        player.PlayToTheEnd();
        return game.WaitFor<BattleEnd>().endData;
    }
}
