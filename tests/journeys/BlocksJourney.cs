/*
 * Plays block placement on a board that the tests lay out themselves. Start matches into a battle,
 * switches the robot off and collects the points of each score event in a list. Fill and Holding
 * then set up the tiles and the first slot, and shapes are moved by holding them over a cell and
 * releasing the pointer. The opponent's props are started by hand through the prop controller. The
 * last test does without Start, because it needs the robot.
 */
namespace Dovoru.Journeys;

/// <summary>Block placement, played by a player who holds the props.</summary>
public sealed class BlocksJourney : IDisposable
{
    const int Mode = GamePlayMode.RERUVAR_BATTLE;
    const int PropsHeld = 5;

    readonly GameDriver game = GameDriver.Start(level: 30, save: player => Array.ForEach(
        [ModeProps.Freeze, ModeProps.Holy, ModeProps.Bomb], prop => player.mUserItem.Set(prop, PropsHeld)));

    readonly List<int> scores = [];

    static TileCtrl Board => TileCtrl.instance;
    static ZuvoruzGameCtrl View => ZuvoruzPlayCtrl.instance.View;
    static List<PlaceShape> Tray => View.placeCtrl.view;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Shapes_are_placed_lines_clear_and_a_bomb_takes_a_stone()
    {
        Start();
        var slot = Holding("0,0|1,0");
        var pointer = game.HoldShape(slot, new AVec2(0, 8));
        Assert.Equal(2, game.FindAll("Cells/img_preview").Count());
        game.Release(pointer);
        Assert.Equal([new AVec2(0, 8), new AVec2(1, 8)], Board.tileMap.All.Select(tile => tile.CellPos));
        Assert.False(game.Shows("Cells/img_preview"));

        var refused = slot.mShapeRoot;
        // Cell (1, 8) was taken by the first drop. The refused shape is the same object, back at
        // rest in its slot, and no tile was added.
        game.Release(game.HoldShape(slot, new AVec2(1, 8)));
        game.Wait(0.3f);
        Assert.Equal((refused, Vector2.Zero, 2), (slot.mShapeRoot, refused.Node.LocalPosition, Board.tileMap.All.Count()));

        Board.Restart();
        // Fills column 5 and row 2 except for the cell where they cross. The one-cell shape there
        // completes both lines, and 9 + 9 - 1 gives 17 tiles, with the crossing counted once.
        Fill(cell => (cell.x == 5) != (cell.y == 2));
        pointer = game.HoldShape(Holding("0,0"), new AVec2(5, 2));
        Assert.Equal(17, game.FindAll("Board/img_preview").Count());
        game.Release(pointer);
        Assert.Equal([17], scores);
        Assert.Empty(Board.tileMap.All);

        // On an empty board the bomb has no target and must cost nothing. UseProp below finds only
        // one of the five gone, so it would notice if this click had taken one.
        game.ClickBattleProp(ModeProps.Bomb);
        View.propCtrl.StartStone(PlayerType.AI);
        game.Wait(2);
        Assert.True(game.ShowsText("9"));
        UseProp(ModeProps.Bomb);
        game.Wait(1);
        Assert.Equal([17, 2], scores);
        Assert.Empty(Board.tileMap.All);
        Assert.DoesNotContain(View.debuffRoot.Children, mark => mark.IsActive);
    }

    [Fact]
    public void A_full_line_lights_its_bomb_throws_its_stone_and_keeps_the_opponents()
    {
        Start();
        // Five plain tiles, the bomb, the stone and the blocker fill cells 1 to 8 of row 0, and
        // the shape at 0 completes its nine. The extra tile at (2, 1) is there for the bomb to
        // hit.
        Fill(cell => cell is { y: 0, x: > 3 } or (2, 1));
        Board.GetNewTile(TileType.Special, new AVec2(1, 0), SpecialTileType.Bom);
        Board.GetNewTile(TileType.Special, new AVec2(2, 0), SpecialTileType.Stone);
        var blocker = Board.GetNewTile(TileType.Empty, new AVec2(3, 0));
        game.Release(game.HoldShape(Holding("0,0"), new AVec2(0, 0)));
        game.Wait(0.3f);
        Assert.Equal([9], scores);
        Assert.Equal(1, EffectManager.instance.QueryEffectCount(ModeEffects.StoneFlying));

        // The line has turned the bomb into a skill tile that a click sets off. Waiting on shows
        // that it does not go off a second time.
        game.Click(Board.tileMap.All.OfType<SkillTile>().Single().obj);
        Assert.Equal([9, 2], scores);
        game.Wait(1);
        Assert.Equal([9, 2], scores);
        // The tile at (2, 1) touched the bomb's cell and is gone. The blocker outlasts both the
        // full line and the bomb.
        Assert.Equal([blocker], Board.tileMap.All);
    }

    [Fact]
    public void Ice_takes_the_shape_out_of_the_hand_until_holy_frees_the_board()
    {
        Start();
        var slot = Holding("0,0");
        var pointer = game.HoldShape(slot, new AVec2(4, 4));
        // The ice comes while the shape is in the hand, so the release must place nothing, and
        // neither must a new attempt.
        View.propCtrl.StartIce(PlayerType.AI);
        game.Release(pointer);
        game.Release(game.HoldShape(slot, new AVec2(4, 4)));
        Assert.Empty(Board.tileMap.All);

        View.propCtrl.StartStone(PlayerType.AI);
        UseProp(ModeProps.Holy);
        game.Release(game.HoldShape(slot, new AVec2(4, 4)));
        game.Wait(1);
        // The shape's tile is the only one, so holy has removed the stone as well as the ice.
        Assert.IsType<NormalTile>(Assert.Single(Board.tileMap.All));
        Assert.DoesNotContain(View.debuffRoot.Children, mark => mark.IsActive);
    }

    [Fact]
    public void The_board_stays_sound_under_stones_bombs_and_the_end()
    {
        Start();
        var pointer = game.HoldShape(Holding("0,0"), new AVec2(4, 4));
        // The cell was free when the shape was held over it and is taken at the release, so it has
        // to be checked again then.
        var stone = Board.GetNewTile(TileType.Empty, new AVec2(4, 4));
        game.Release(pointer);
        Assert.Equal([stone], Board.tileMap.All);

        Board.Restart();
        Array.ForEach<AVec2>([new(0, 0), new(0, 1), new(1, 0)], cell => Board.GetNewTile(TileType.Skill, cell, SpecialTileType.Bom));
        game.Wait(1.5f);
        // The bombs are neighbours and set one another off. The scores are sorted because their
        // order does not matter here.
        Assert.Equal([1, 2, 3], scores.Order());

        // Only (0, 0) stays free, so a one-cell shape has a single place to go, and that place is
        // marked while the shape is held.
        Fill(cell => cell.x > 0 || cell.y > 0);
        game.Press(GameDriver.PointOf(Holding("0,0").Node));
        Assert.True(game.Shows("img_onlyPut"));
        game.Release(GameDriver.PointOf(Tray[0].Node));
        Assert.False(game.Shows("img_onlyPut"));

        View.propCtrl.StartIce(PlayerType.AI);
        UIEventManager.instance.NotifyEvent(UIEventID.TIME_UP);
        // Time-up is sent twice, yet only one end dialog may open. Props are refused from then on,
        // and the rematch must start with an empty board that accepts shapes.
        UIEventManager.instance.NotifyEvent(UIEventID.TIME_UP);
        Assert.False(PlayManager.instance.UseProp(ModeProps.Holy));
        game.Wait(6);
        Assert.True(Board.LockInput);
        Assert.Single(QZDialog.s_listDialogs.OfType<BattleEnd>());

        game.Click("battleEnd/Match");
        game.WaitForBattle();
        Assert.Empty(Board.tileMap.All);
        game.DropShape();
        Assert.NotEmpty(Board.tileMap.All);
    }

    [Fact]
    public void A_tray_in_which_nothing_fits_is_grey_and_gets_the_rescue_shape()
    {
        Start();
        // On this chequered board no two free cells share an edge, so the two-cell shapes fit
        // nowhere.
        Fill(cell => (cell.x + cell.y) % 2 == 0);
        Tray.ForEach(slot => slot.InitView(new Dat_Shape(new TShape { Coordinate = "0,0|1,0" })));

        // The single cell uses up the last shape that fits. Its slot is refilled with the rescue
        // shape, which is not grey, while the other two are.
        game.Release(game.HoldShape(Holding("0,0"), new AVec2(1, 0)));
        game.Step();

        Assert.Same(ZuvoruzPlayCtrl.instance.shapeCtrl.RescueShape, Tray[0].shape);
        Assert.Equal([false, true, true], Tray.Select(slot => slot.mShapeRoot.shapeItems[0].img_icon.IsGrey));
    }

    [Fact]
    public void A_score_beyond_the_bands_plays_the_last_against_a_robot_that_scores()
    {
        var last = Configs.ZuvoruzLevel.Values.Last();
        // One point above the last band's maximum, so no band contains this score.
        game.SetBattleScore(last.MaxS + 1, Mode);
        game.StartBattle(Mode);

        Assert.Same(last, ZuvoruzPlayCtrl.instance.GetLevelByScore());
        game.WaitUntil(() => View.battleUI.GetAIScore() > 0, "the robot's points", 40);
    }

    /// <summary>
    /// Sets the tiles directly, which clears no lines: a board that is full but for one cell stays
    /// as it is.
    /// </summary>
    static void Fill(Func<AVec2, bool> holdsTile) =>
        mapCtrl.Cells.Where(holdsTile).ToList().ForEach(cell => Board.GetNewTile(TileType.Normal, cell));

    /// <summary>Puts a shape of plain cells into the first slot.</summary>
    static PlaceShape Holding(string cells)
    {
        // A new shape may carry special cells, so the slot is set up again until it has none.
        do
        {
            Tray[0].InitView(new Dat_Shape(new TShape { Coordinate = cells }));
        }
        while (Tray[0].mShapeRoot.shapeItems.Exists(item => item.Type != SpecialTileType.None));

        return Tray[0];
    }

    void Start()
    {
        game.MatchByClicks(Mode);
        // The robot would otherwise use props of its own and upset the exact scores and tiles.
        View.gameAI.IsEnabled = false;
        UIEventManager.instance.AddEvent(UIEventID.ADD_SCORE, score => scores.Add(((AddScoreData)score!).addTimes));
    }

    void UseProp(string itemId)
    {
        game.ClickBattleProp(itemId);
        // Counts from the five in the save, so a test can call this once for each item.
        Assert.Equal(PropsHeld - 1, game.Held(itemId));
    }
}
