/*
 * Checks how the tuning of levels follows from rows that are downloaded or shipped. Each test
 * loads its rows first, through Download or ParseData, then asks the shared UserLayeringManager or
 * its LevelHelper for the result. The answers depend on that shared state, so the rows, and any
 * score or user tag, must be set before the question.
 */
namespace Dovoru.Game.Tests;

public sealed class TuningTests : RecordTest
{
    static UserLayeringManager Segments => UserLayeringManager.instance;

    static DynamicLevelHelper Helper => Segments.LevelHelper;

    [Theory]
    [InlineData(10, 5, 100, 20)]
    [InlineData(10, 5, 120, 40)]
    [InlineData(10, 5, 150, 60)]
    [InlineData(10, 5, 200, 80)]
    [InlineData(10, 5, 250, 100)]
    [InlineData(0, 5, 1, 100)]
    [InlineData(71, 10, 9999, 20)]
    public void A_win_is_classed_by_the_time_that_its_board_should_take(int colors, int layers, float seconds, int timeClass)
    {
        Rules((1, 20, 20), (1, 40, 40), (1, 60, 60), (1, 80, 80), (1, 100, 100));
        Assert.Equal(timeClass, Helper.GameTimeScore(new() { TilesCount = 90, Colors = colors, LayersCount = layers, GameTime = seconds }));
    }

    [Fact]
    public void A_win_scores_the_losses_before_it_and_the_score_is_kept_within_its_limits()
    {
        // Three losses reach the row for 2 but not the one for 5, so the stored -17 is -20 plus
        // the 3 of the type 3 row; the type 7 row holds the total at -10.
        Rules((2, 5, -90), (2, 2, -20), (3, 1, 3), (7, 2, -10));
        Enumerable.Range(0, 3).ToList().ForEach(_ => Helper.LoseGame());
        Helper.WinGame(new());

        // A second helper shows that the values come from what was kept, not from the first
        // object's memory.
        var restarted = new DynamicLevelHelper();
        Assert.Equal((-17, 0, -10), (restarted.LevelData.storedScore, restarted.LevelData.loseCount, restarted.TotalScore));
    }

    [Theory]
    [InlineData(120, -2)]
    [InlineData(70, -1)]
    [InlineData(-5, 1)]
    public void The_score_takes_the_first_change_that_it_reaches_or_else_the_last(int score, int change)
    {
        // The order of the rows matters: 120 reaches 100, 50 and 0 alike and takes -2 from the
        // first, while -5 reaches none and takes the last row's 1.
        Rules((9, 100, -2), (9, 50, -1), (9, 0, 1));
        Helper.LevelData.SetStoredScore(score);
        Assert.Equal(change, Helper.GetChangeColors());
    }

    [Fact]
    public void The_shipped_tuning_keeps_a_level_as_designed_and_eases_it_after_failures()
    {
        const int level = 500;
        DownloadManager.instance.cDownloadHelper.ParseData(Assets.Text("configs/DownloadData_v7"));
        int types = Configs.Level[$"{level}"].Difficulty;

        Assert.Equal((types, 0), (Segments.GETBaseDifficulty(level), Segments.TotalChangeColors(level, failCount: 0)));
        Assert.Equal(-1, Segments.TotalChangeColors(level, failCount: 2));
    }

    [Fact]
    public void Downloaded_rows_replace_a_levels_own_and_the_first_of_them_stays()
    {
        Download("""
            {"featurePublish":[{"FeatureID":10002},{"FeatureID":10003}],
             "levelDifficulty":[{"LevelID":25,"Difficulty":19},{"LevelID":25,"Difficulty":12}],
             "levelBaseGold":[{"MapID":"1","BaseGold":20,"StarGold1":-5}]}
            """);
        // The same download gives 20 gold under Old and 0 under New; the -5 for StarGold1 comes
        // out as 0.
        Segments.UserData.SetUserTag(UserLayeringManager.EUserTag.Old);
        Assert.Equal((19, 20, 0), (Segments.GETBaseDifficulty(25), Segments.GETBaseGold(1).BaseGold, Segments.GETBaseGold(1).StarGold1));

        Segments.UserData.SetUserTag(UserLayeringManager.EUserTag.New);
        Assert.Equal(0, Segments.GETBaseGold(1).BaseGold);
    }

    static void Rules(params (int Type, int Condition, int Param)[] rules) => Download(Json.Write(new DLayeringData
    {
        dynamicLevel = [.. rules.Select(rule => new TDynamicLevel { Type = rule.Type, Condition = rule.Condition, Param = rule.Param })],
    }));
}
