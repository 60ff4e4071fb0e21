/*
 * Plays the classic level as a new player would, from level 1 to level 11, and once far beyond the
 * table. The long test is one story told by helpers that must run in this order: each leaves the
 * game in the level that the next one expects, and some check fixed level numbers. WinAndGoOn and
 * GoOn move it from one level to the next.
 */
namespace Dovoru.Journeys;

/// <summary>The classic level, from the first guide to the endless levels.</summary>
public sealed class LevelJourney
{
    const string SecondTheme = Constant.ITEM_ID_THEMEID_2;

    [Fact]
    public void A_new_player_is_guided_through_the_first_chapter_and_goes_on_after_a_restart()
    {
        using var game = GameDriver.Start(save: player => player.mUserItem.Set(SecondTheme, 1));
        game.StartLevel();
        FollowTheFirstFourGuides(game);
        LoseReviveAndReplay(game);
        ChangeTheTheme(game);
        WinAndGoOn(game);
        EarnTheBarsGold(game);
        FollowTheMapToChapterTwo(game);
        ReplayAnOldLevel(game);

        game.Restart();
        game.StartLevel();
        Assert.True(game.ShowsText("Level 2 - 1"));
        Assert.Equal((SecondTheme, false), (game.Records.mGameData.ThemeID, game.Records.IsGuide));
    }

    [Fact]
    public void The_levels_go_on_beyond_the_table()
    {
        using var game = GameDriver.Start(level: 10051);
        game.StartLevel();
        Assert.True(game.ShowsText("Level 40 - 601"));

        game.WinLevel();

        Assert.Equal(10052, game.Records.mGameData.GETCurrentLevel());
    }

    static void FollowTheFirstFourGuides(GameDriver game)
    {
        game.Tap(game.FreeTiles.Last(tile => tile.mIsGuideTile));
        // During the first guide neither a click on pause, nor the back key, nor a minute in the
        // background may open the pause dialog, hence the check for no dialog below.
        game.ClickAt(GameDriver.PointOf(game.WaitFor("Top/Slide/Pause")));
        game.Press(Key.Back);
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Wait(0.5f);
        Assert.Null(game.TopDialog);
        WinAndGoOn(game);

        Assert.False(game.Records.IsGuide);
        // Puts a tile in the tray, so that the undo taught first has something to take back.
        game.Tap(game.FreeTiles.First());
        // Levels 2, 3 and 4 teach one prop each, in the order of DUserItem.LevelProps. Using it
        // ends the guide and leaves three in hand.
        foreach (var (button, prop) in new[] { "Undo", "Hint", "Shuffle" }.Zip(DUserItem.LevelProps))
        {
            game.Click($"NewGuide/{button}");
            Assert.Equal((3, false), (game.Held(prop), game.Records.IsGuide));
            WinAndGoOn(game);
        }
    }

    static void LoseReviveAndReplay(GameDriver game)
    {
        game.LoseLevel();
        var fail = game.WaitFor<FailNew>();
        var faces = game.Classic.Tray.Tiles.Select(tile => tile.View.Face).ToList();
        // The dialog must show the lost tray's tiles in the same order; its other images are
        // filtered out first.
        Assert.Equal(faces, fail.uiTray.GetAllBelow<Image>().Select(image => image.Sprite).Where(faces.Contains));
        var firstPrice = int.Parse(fail.uiTxtReviveGold.Text);
        game.Click("FailNew/ReviveByAd");
        game.WaitForLevel();
        Assert.Equal(4, game.Classic.Tray.GETCollectNumber());

        game.LoseLevel();
        // One revive has been used in this level, which raises the price by 200.
        Assert.Equal(firstPrice + 200, int.Parse(game.WaitFor<FailNew>().uiTxtReviveGold.Text));
        // Closing may bring up something else before the last question, so it's repeated until
        // FailContinue shows.
        while (!game.TryWaitUntil(() => game.Shows("FailContinue"), patience: 1))
        {
            game.Click("FailNew/Close");
        }

        game.Click("FailContinue/Replay");
        game.WaitForLevel();
        // A replay keeps the level, 5, but starts with no revives counted and an empty tray.
        Assert.Equal((5, 0, true), (game.Classic.mCurLevel, game.Classic.mReviveCount, game.Classic.Tray.IsEmpty()));
    }

    static void ChangeTheTheme(GameDriver game)
    {
        // Puts a tile in the tray, so that the empty tray below shows that the new theme dealt the
        // level afresh.
        game.Tap(game.FreeTiles.First());
        game.Click("Top/Pause");
        game.Click("Pause/Palette");
        game.Click(
            game.WaitFor<SkinDialog>().Node.GetAllBelow<SKinItemData>().Single(entry => entry.mUserdata == SecondTheme).mClickButton);
        game.DismissDialogs();

        game.WaitForLevel();
        Assert.True(game.Classic.Tray.IsEmpty());
        Assert.All(game.Classic.Board!.Tiles, tile => Assert.Contains(tile.View.Face, TileThemes.FacesOf(SecondTheme)));
    }

    static void EarnTheBarsGold(GameDriver game)
    {
        var before = game.Gold;
        Assert.Equal(0, TimesTheBarPaid());
        game.WinLevel();
        // The bar hadn't paid before this win, at level 6, and has paid exactly once after it.
        Assert.Equal((6, 1), (game.Classic.mCurLevel, TimesTheBarPaid()));
        Assert.InRange(game.Gold - before, 10, int.MaxValue);
        GoOn(game);
    }

    // A task may pay in the same dialog, so the gold alone doesn't tell.
    static int TimesTheBarPaid() =>
        DataFiles.ReadText(StandIns.AnalyticsJournal.FileName).Split('\n').Count(line => line.Contains("placement|Level"));

    static void FollowTheMapToChapterTwo(GameDriver game)
    {
        // Stops before the chapter's last level is won, because that win leads to the map and not
        // straight to the next level.
        while (game.Classic.mCurLevel < GuideUnlock.NEWMAP_LEVEL)
        {
            WinAndGoOn(game);
        }

        game.WinLevel();
        game.Click("FinishNew/Next");
        game.Click("NewGuide/MiniMap");
        game.Click("Review/Collection");
        game.WaitForLevel();
        Assert.Equal((11, 1), (game.Classic.mCurLevel, game.Held("10002")));
    }

    static void ReplayAnOldLevel(GameDriver game)
    {
        game.Click("Top/Pause");
        game.Click("Pause/Home");
        game.WaitFor("StartGame");
        game.DismissDialogs();
        game.Click("MiniMap");
        game.Click(game.WaitFor<MaxMap>().GetMapUi(1)!.Find("Island")!);
        game.ClickText("3");
        game.WinLevel();
        // Replaying level 3 changes the level being played but not the progress: the player stays
        // at 11 with 10 levels passed.
        Assert.Equal((3, 11, 10), (game.Classic.mCurLevel, game.Records.mGameData.Level, game.Records.mNewData.TotalPassLevelInFinish));
    }

    static void WinAndGoOn(GameDriver game)
    {
        game.WinLevel();
        GoOn(game);
    }

    static void GoOn(GameDriver game)
    {
        game.Click("FinishNew/Next");
        game.WaitForLevel();
    }
}
