/*
 * Plays level 24 with one feature switch on or off while the same tuning rows, if any, stand in
 * the data file, so a difference in play must come from the switch. A test writes its edited data
 * file, starts a game from it, plays to where the feature shows, and compares the result with the
 * tuned number or the level's own row. The file is declared before the game, so the game is
 * disposed first and doesn't outlive its file.
 */
using static Varnell.Core.FeaturePublishHelper;

namespace Dovoru.Journeys;

/// <summary>Each feature switch on and off, with the same tuning rows in the data file on both sides.</summary>
public sealed class SwitchJourney
{
    const int Level = 24;

    /// <summary>
    /// Looked up at each use, so the tests read the level table as it stands once their game has
    /// started.
    /// </summary>
    static TLevel Row => Configs.Level[$"{Level}"];

    /// <summary>
    /// With the switch on, the row's Param of 2 is added to the level's own difficulty and the win
    /// is counted once; off, both numbers stay at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 1)]
    [InlineData(false, 0, 0)]
    public void The_dynamic_difficulty_changes_the_deal_and_counts_the_win(bool isOn, int addedTypes, int countedWins)
    {
        using var dataFile = EditedDataFile.Switching(FeatureDynamicLevel, isOn, """{"dynamicLevel":[{"Type":9,"Param":2}]}""");
        using var game = dataFile.Start(Level);

        game.StartLevel();
        Assert.Equal(Row.Difficulty + addedTypes, game.Classic.Difficulty);

        game.WinLevel();
        Assert.Equal(countedWins, UserLayeringManager.instance.LevelHelper.LevelData.winCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_downloaded_difficulty_replaces_the_levels_own_and_is_reported(bool isOn)
    {
        using var dataFile = EditedDataFile.Switching(
            FeatureLevelDifficulty, isOn, $$"""{"levelDifficulty":[{"LevelID":{{Level}},"Difficulty":4}]}""");
        using var game = dataFile.Start(Level);

        game.StartLevel();
        Assert.Equal(isOn ? 4 : Row.Difficulty, game.Classic.Difficulty);

        game.WinLevel();
        Assert.Equal(isOn, DataFiles.ReadText(StandIns.AnalyticsJournal.FileName).Contains("baseDifficulty"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Downloaded_gold_replaces_the_chapters_own(bool isOn)
    {
        using var dataFile = EditedDataFile.Switching(FeatureBaseGold, isOn, """{"levelBaseGold":[{"MapID":"2","BaseGold":700}]}""");
        using var game = dataFile.Start(Level);

        game.StartLevel();

        // The downloaded 700 stands for the whole sum of base and star gold, not for the base gold
        // alone.
        Assert.Equal(isOn ? 700 : Row.BaseGold + Row.StarGold1 + Row.StarGold2 + Row.StarGold3, game.Classic.GetGoldCount());
    }

    [Theory]
    [InlineData(true, typeof(ObtainItem))]
    [InlineData(false, typeof(Shop))]
    public void The_dynamic_gifts_offer_a_missing_prop_in_place_of_the_shop(bool isOn, Type opened)
    {
        using var dataFile = EditedDataFile.Switching(FeatureDynamicGift, isOn);
        using var game = dataFile.Start(Level, player => player.mUserItem.Set(Constant.ITEM_ID_PROP_TIPS, 0));
        game.StartLevel();

        game.Click("node_props/Hint");

        // Waits for a dialog of whatever kind, then checks its exact type, so the wrong dialog
        // fails here with its name.
        Assert.IsType(opened, game.WaitFor<QZDialog>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tuned_boxes_change_the_video_the_task_and_the_star_box_and_drop_the_daily_box(bool isOn)
    {
        using var dataFile = EditedDataFile.Switching(FeatureBoxOutput, isOn, """
            {"constants":[{"ID":"139","Value":500},{"ID":"140","Value":501},{"ID":"143","Value":300},{"ID":"144","Value":7}]}
            """);
        using var game = dataFile.Start(Level);
        game.Records.mGameData.ResetDailyBox();
        Assert.Equal(!isOn, BoxManager.instance.cBoxDailyHelper.IsValidPush());

        game.StartLevel();
        game.Click(game.Classic.cGamePage.mUiFreeVideo);
        game.Click("VideoConfirm/OK");
        game.Click("FreeVideoRewards/Collect");
        game.WaitForLevel();
        // This is the whole balance, not the gain, so it relies on a player without gold. Switched
        // on, it must be exactly 500; off, 20 to 49 passes.
        Assert.InRange(game.Records.mUserItem.Get(Constant.ITEM_ID_GOLD), isOn ? 500 : 20, isOn ? 500 : 49);

        var tip = TaskTip.Create();
        tip.Init();
        int reward = TaskManager.instance.ApplyGetNormalTaskInfo(0).reward[0].num;
        Assert.Equal($"x{(isOn ? 3 : 1) * reward}", tip.m_txtAwardNum.Text);

        Assert.Equal(isOn ? 7 : FinishNew.CONSTANTE_MAX_BOX_STAR, game.WinLevel().GETStarBoxOpenNum());
    }
}
