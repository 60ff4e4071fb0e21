/*
 * Checks how results move the ladder score, which robot a player meets and which names opponents
 * get. The streak test books its results one after another in the same records, so each outcome
 * depends on those before it. The robot and name tests replace the loaded tables with their own
 * rows, or empty them, before they ask for a match.
 */
namespace Dovoru.Game.Tests;

public sealed class LadderTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(level: 21);

    public LadderTests() => PlayManager.instance.SetGameMode(GamePlayMode.CLASSIC_BATTLE);

    public void Dispose() => game.Dispose();

    // W is a win, T a tie, L a loss and S a surrender while ahead.
    [Theory]
    [InlineData("T", 30)]
    [InlineData("WS", 30 - 15)]
    [InlineData("LLLW", 30)]
    [InlineData("WWLLW", 30 + 35 - 15 - 12 + 30)]
    [InlineData("WWWWWW", 30 + 35 + 40 + 45 + 50 + 50)]
    public void Streaks_move_the_ladder(string results, int total)
    {
        foreach (var result in results)
        {
            var mine = new GamePlayerInfo { points = result switch { 'T' => 5, 'L' => 4, _ => 6 }, surrender = result == 'S' };
            // Constructing the result is what books it, so the object itself isn't needed. In
            // "WWLLW" the second win pays 35, the losses cost 15 and 12, and the last win is back
            // at 30. In "LLLW" the losses leave an empty score at 0.
            _ = new GameEndData(new GamePlayerInfo { points = 5 }, mine);
        }

        Assert.Equal((total, total), (game.Records.mGameData.mBattleTotalScore, PlayManager.instance.GetGameData().score));
    }

    [Theory]
    [InlineData(1, 1, 0, 101)]
    [InlineData(2, 1, 1, 102)]
    [InlineData(2, 2, 20, 103)]
    [InlineData(9, 1, 1, 101)]
    public void The_robot_follows_grade_and_streak(int level, int type, int streak, int robot)
    {
        Configs.Match.Clear();
        Configs.Match["other mode"] = new TMatch { BattleID = 2, Level = 2, Type = 1, Cw = 1, Enemy = "109,1" };
        Configs.Match["first"] = new TMatch { BattleID = 1, Level = 1, Type = 1, Cw = 1, Enemy = "101,1" };
        Configs.Match["weighted"] = new TMatch { BattleID = 1, Level = 2, Type = 1, Cw = 1, Enemy = "108,0|102,3" };
        // A streak of 20 is beyond Cw 5 and still gets this row, while grade 9 has no row and
        // falls back to robot 101.
        Configs.Match["losing"] = new TMatch { BattleID = 1, Level = 2, Type = 2, Cw = 5, Enemy = "103,1" };

        Assert.Equal(robot, new BattleMatch().GetEnemy(level, type, streak));
    }

    [Theory]
    [InlineData(200, "not json")]
    [InlineData(200, "")]
    [InlineData(200, "{}")]
    [InlineData(500, """{"data":[]}""")]
    public void Names_alternate_and_survive_a_bad_reply(int code, string reply)
    {
        Configs.AIInfo.Clear();
        using var pool = new BattleEnemyInfo();
        Assert.Equal("Quillmark", pool.MatchEnemyInfo(0).nick);
        // Only Near and Far come out of this list: the null entry and "ME" are passed over.
        pool.OnHttpGetRankPlayers(200, """{"data":[{"nick":"ME"},null,{"nick":"Near","photo":12103},{"nick":"Far","score":9000}]}""");

        // A bad reply must leave the names from the good one in place.
        pool.OnHttpGetRankPlayers(code, reply);

        // The photo number splits at the thousands: 12103 gives avatar 12 and frame 103.
        Assert.Equal(new MatchPlayerInfo("Near", avatar: 12, frame: 103, level: 1), pool.MatchEnemyInfo(0));
        Assert.Equal(["Far", "Near"], [pool.MatchEnemyInfo(0).nick, pool.MatchEnemyInfo(0).nick]);
    }
}
