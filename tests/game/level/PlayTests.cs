/*
 * Plays level 11 through taps, props, pauses and replays, mostly at moments when something is
 * still moving. Most tests call Lay to leave a known row of letters, Tap to take them in order
 * without a pause, and Settle to let flights and clears finish. The Tray string then shows the
 * outcome. Where a test waits for a clear to begin rather than calling Settle, the overlap is the
 * point, and a longer wait would remove it.
 */
namespace Dovoru.Game.Tests;

public sealed class PlayTests : LevelTest
{
    [Fact]
    public void A_press_lifts_a_free_tile_at_once_and_only_a_release_on_it_takes_it()
    {
        var (free, other) = (Game.FreeTiles.First(), Game.FreeTiles.Last());
        var covered = Board.TilesLeft.Last(tile => tile.IsGrey);

        Game.Press(GameDriver.PointOf(free.Node));
        // Read without a frame in between, so the lifted copy must be drawn by the press itself.
        Assert.Contains(Game.Host.Walker.Snapshot(), drawn => drawn.Graphic == free.mNewObj?.View);
        Game.Release(GameDriver.PointOf(other.Node));
        // The handlers are called directly on a covered tile, which must refuse the touch by
        // itself.
        covered.OnTouchBegin();
        covered.OnTouchEnd();
        Game.Step();
        // The one child left under mNodeGame shows that no flying copy stayed behind.
        Assert.Equal((Board.TilesCount, 1), (Board.LeftTilesCount, Level.mNodeGame.Children.Count));

        Game.Tap(free);
        Assert.Same(free, Assert.Single(Level.Tray.Tiles).mTarget);
    }

    [Fact]
    public void A_tap_while_the_triple_of_a_full_tray_is_flying_loses_nothing()
    {
        var tiles = Lay("BCDEAAAFGG");
        Tap(tiles, 6);
        Settle();

        Tap(tiles, 2);
        // The third A makes seven tiles and F is taken as the eighth while the triple is still
        // there. The tray is over its limit for a moment, which must not count as a defeat.
        Assert.Equal("BCDEAAAF", Tray);
        Settle();

        Assert.Equal(("BCDEF", false), (Tray, Game.Records.IsDie));
    }

    [Fact]
    public void The_last_two_clears_overlapping_win_once()
    {
        // The fifth tap completes the A triple and the sixth the B triple, before the first clear
        // has ended. Both clears then see an empty board, but the win may be counted once.
        Tap(Lay("AABBAB"), 6);
        Game.WaitFor<FinishNew>();

        Assert.Equal((12, 3), (Game.Records.mGameData.Level, Game.Records.mMaxMap.Get(11)!.Star));
        Assert.Single(Scene.Root.GetAllBelow<FinishNew>(includeInactive: true));
        Assert.Equal(1, Game.Records.mNewData.TotalPassLevel);
    }

    [Fact]
    public void Undoing_the_last_tile_during_a_clear_does_not_win()
    {
        var tiles = Lay("AAABBB");
        Tap(tiles, 5);
        // The letters leave the tray when a clear begins, not when it ends. The last B is
        // therefore taken and undone while the A triple is still being cleared, and the end of
        // that clear must find a tile on the board.
        Game.WaitUntil(() => Tray == "BB", "the first clear to begin");

        Tap(tiles, 1);
        Level.OnClickOnceReturn();
        Settle();

        Assert.Equal(("BB", 1, 11), (Tray, Board.LeftTilesCount, Game.Records.mGameData.Level));
    }

    [Fact]
    public void The_clocks_stand_beneath_a_pause_that_began_during_an_undos_flight()
    {
        Tap(Lay("AAABCD"), 4);
        Settle();
        // The three As are cleared and B is on its way back to the board when the pause opens. The
        // landing must not start the clocks again.
        Level.OnClickOnceReturn();
        Level.cGamePage.OnClickPause();
        Game.Step();
        // Taken one frame after the pause, so that the values compared are those of the paused
        // game.
        var before = (Game.Records.GameTime, Level.cGamePage.mProgress.FillAmount);

        Settle();

        Assert.Equal(before, (Game.Records.GameTime, Level.cGamePage.mProgress.FillAmount));
    }

    [Fact]
    public void Several_fingers_still_work_in_a_level_chosen_on_the_map_and_in_its_replay()
    {
        MainScene.OnGoHomeHandle!(HomeReturn.Plain);
        Game.DismissDialogs();
        Game.Click("MiniMap");
        Game.Click("map2/Island");
        Game.WaitFor<Level>();
        Game.Click(Game.FindAll("Cell01/btn").First());
        Game.WaitForLevel();

        Game.Click("Top/Pause");
        Game.Click("Pause/Replay");
        Game.Wait(0.5f);
        Game.WaitForLevel();

        Assert.True(Input.IsMultiTouchEnabled);
    }

    [Fact]
    public void A_pause_menu_that_is_closing_offers_no_theme_which_would_deal_a_board_behind_the_lobby()
    {
        Game.Click("Top/Pause");
        Game.Click("Pause/Home");
        // Clicks the point where the button is, while the menu is already on its way out.
        Game.ClickAt(GameDriver.PointOf(Game.WaitFor("Pause/Palette")));

        Assert.Null(Game.Latest<SkinDialog>());
    }

    [Fact]
    public void A_tile_whose_type_the_theme_lacks_keeps_its_face_in_the_tray()
    {
        var tile = Game.FreeTiles.First();
        // Types run from 1 to the theme's count, so this is the first one without a face of its
        // own.
        tile.SetType(TileThemes.TypeCountOf(Game.Records.mGameData.ThemeID) + 1);

        Game.Tap(tile);

        Assert.Same(tile.View.Face, Level.Tray.Tiles[0].View.Face);
    }

    /// <summary>
    /// Undo returns the rightmost tile of the tray, not the last one tapped: A, B, A lies as AAB,
    /// and AA remains. A hint completes a triple that the board can supply and the tray has room
    /// for. With ACDEBB one slot is free, enough for the third B but not for two As; with ABCDEF no
    /// type fits, so nothing is spent.
    /// </summary>
    [Theory]
    [InlineData("Undo", "ABACD", 3, "AA", 1)]
    [InlineData("Undo", "AAA", 0, "", 0)]
    [InlineData("Hint", "ABAABB", 0, "", 1)]
    [InlineData("Hint", "ABABBC", 2, "A", 1)]
    [InlineData("Hint", "ACDEBBBAA", 6, "ACDE", 1)]
    [InlineData("Hint", "ABCDEFAA", 6, "ABCDEF", 0)]
    public void A_prop_changes_the_tray_or_is_not_spent(string button, string board, int taps, string tray, int used)
    {
        Tap(Lay(board), taps);
        Settle();

        Game.Click(button);
        Settle();

        // Used is summed over all props, so spending the wrong one would show as well.
        Assert.Equal((tray, used), (Tray, DUserItem.LevelProps.Sum(Used)));
    }

    [Fact]
    public void The_help_acts_out_the_games_tray_of_seven_whose_tiles_fit_their_slots()
    {
        var help = Game.Open<Guide>();
        var slotsOfPages = help.mPages
            .Select(page => page.GetAllBelow<Image>(includeInactive: true).Where(image => image.Node.Name == "Slot")).ToList();
        Assert.All(slotsOfPages, slots => Assert.Equal(Level.Tray.intMaxCount, slots.Count()));

        var slot = slotsOfPages.First().First().Node.WorldRect;
        // A tile counts as collected when its centre lies within half a slot's height of the
        // slot's centre, which leaves out tiles still on the help's board.
        IEnumerable<Node> Collected() => help.mMoveObject[0].Parent!.Children
            .Where(tile => tile.Name == "Tile" && tile.IsActive && MathF.Abs(tile.WorldRect.Center.Y - slot.Center.Y) < slot.Height / 2);
        Game.WaitUntil(() => Collected().Any(), "a tile in the help's tray");
        Game.Wait(0.5f);
        Assert.All(
            [.. Collected(), .. help.mObjects2[^3..], .. help.mObjects3[..2]],
            tile => Assert.InRange(tile.WorldRect.Width, 0, slot.Width + 0.001f));
    }

    [Fact]
    public void The_bought_slot_holds_an_eighth_tile_and_lasts_one_level()
    {
        var tiles = Lay("ABCDEFGHI");
        // Raises the event of a purchase directly, without the dialog. The seventh tile then no
        // longer ends the level.
        UIEventManager.instance.NotifyEvent(UIEventID.PURCHASE_SLOT);
        Tap(tiles, 7);
        Settle();
        Assert.False(Game.Records.IsDie);

        Tap(tiles, 2);
        Settle();
        Assert.Equal(("ABCDEFGH", true), (Tray, Game.Records.IsDie));

        Game.WaitUntil(() => Game.TopDialog is not null, "the fail dialog");
        Level.OnClickSelectLevel(11);
        Game.WaitForLevel();
        Assert.Equal(7, Level.Tray.intMaxCount);
    }

    [Fact]
    public void A_clear_does_not_follow_the_player_into_a_replay()
    {
        Tap(Lay("AAAB"), 3);
        // The tray is empty as soon as the clear begins, so the replay starts while its reward is
        // still to come. The B left on the board keeps this from being a win.
        Game.WaitUntil(Level.Tray.IsEmpty, "the clear to begin");

        Level.OnClickRfresh(11);
        Game.WaitForLevel();
        Settle();

        Assert.Equal((0, false), (Level.cCollectHelper.GetTotalCollectionGroup(), Game.Records.IsRunProgress));
        Assert.Equal("0", Level.cGamePage.uiTxtStarValue.Text);
    }

    [Theory]
    [InlineData(360, 900)]
    [InlineData(540, 960)]
    [InlineData(1600, 700)]
    public void Board_and_tray_follow_the_window_and_a_wide_board_stays_clear_of_the_bars(int width, int height)
    {
        Level.OnClickSelectLevel(5000);
        Game.WaitForLevel();
        Game.Tap(Game.FreeTiles.First());

        Game.Host.Resize(width, height);
        Settle();

        var page = Level.cGamePage;
        var board = Board.Tiles.Select(tile => tile.Node.Require<BoxCollider>().WorldBounds).Aggregate((all, next) => all.Union(next));
        // Intersecting with the view changes nothing only if the whole board lies inside it.
        Assert.Equal(board, board.Intersect(Camera.View));
        Assert.False(board.Overlaps(page.mUiTop.WorldRect) || board.Overlaps(page.mUiBottom.WorldRect));
        Assert.True(Vector2.Distance(Level.Tray.Tiles[0].Node.WorldPosition, Level.Tray.tItems.Find("pos1")!.WorldPosition) < 0.01f);
    }

    [Fact]
    public void The_table_of_tiles_and_the_themes_agree_on_faces_and_colours()
    {
        foreach (var theme in TileThemes.Ids)
        {
            var listed = Configs.Tiles.Values.Where(row => row.Theme.ToString() == theme).GroupBy(row => row.Color)
                .OrderBy(group => group.Key);
            // The types are sorted within each colour, so the table must list its rows of one
            // colour in the order of their types.
            var dealt = TileThemes.GroupsOf(theme).Select(group => group.Order().Select(type => TileThemes.FaceOf(theme, type)));
            Assert.Equal(dealt, listed.Select(group => group.Select(TileThemes.FaceOf)));
        }
    }

    /// <summary>
    /// Level 10051 goes back to row 201 and 19899 reaches row 10049, so a round is 9849 levels
    /// long. The number shown does not go round: it is the level less 9450 in each case, as 19900
    /// gives 10450.
    /// </summary>
    [Theory]
    [InlineData(10050, "10050", "600")]
    [InlineData(10051, "201", "601")]
    [InlineData(19899, "10049", "10449")]
    [InlineData(19900, "201", "10450")]
    public void Levels_beyond_the_table_cycle_through_it(int level, string row, string number)
    {
        var config = LevelMapHelper.GETLevelConfig(level)!;

        Assert.Equal((row, "40", number), (config.ID, config.MapID, config.LevelID));
    }
}
