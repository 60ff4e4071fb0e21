/*
 * Plays the pop race, in which a board of tiles rises towards a dead line, and checks ice, punch,
 * shuffle, magic and ink. The constructor starts a battle for each test and switches the robot
 * off, so only the test acts on the board. Effects are set off directly on the race or by Clear,
 * which announces a cleared tile as if the player had taken it.
 */
namespace Dovoru.Game.Tests;

public sealed class PopRaceTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(level: 30);
    readonly PopGameCtrl race;

    public PopRaceTests()
    {
        game.StartBattle(GamePlayMode.POP_BATTLE);
        race = game.WaitFor<PopGameCtrl>();
        race.robotLogic.IsEnabled = false;
    }

    static PopPlayCtrl Pop => PopPlayCtrl.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ice_holds_the_board_past_a_punch_and_past_older_ice()
    {
        race.TriggerIce();
        game.Wait(2);
        Clear(SpecialFace.Fist);
        race.TriggerIce();
        var frozenAt = race.mapRoot.LocalPosition;

        // This is 5.3 seconds after the first ice and 3.3 after the second. The first has run out
        // by now and must not release the board, which moves again only 0.4 seconds later.
        game.Wait(3.3f);
        Assert.Equal(frozenAt, race.mapRoot.LocalPosition);

        game.Wait(0.4f);
        Assert.True(race.mapRoot.LocalPosition.Y > frozenAt.Y);
    }

    [Fact]
    public void A_shuffle_after_many_clears_runs_once_and_only_lowers_the_board()
    {
        for (int clear = 0; clear < 16; clear++)
        {
            // Hands over a copy of the tiles, since the map's own list may change as they are
            // cleared.
            Pop.FistBuff([.. Pop.Map.Tiles]);
            game.Wait(3);
        }

        game.WaitUntil(() => race.warning.curState == PopWarnState.Rush, "the dead line", 40);
        var order = Pop.Map.Tiles.ToList();
        float top = order.Max(tile => tile.Node.WorldPosition.Y);
        race.UseProp(ModeProps.Holy);

        // Checks each frame, because a jump above the old top could be over by the last one.
        for (int frame = 0; frame < 26; frame++)
        {
            game.Step();
            Assert.InRange(order.Max(tile => tile.Node.WorldPosition.Y), float.MinValue, top + 0.1f);
        }

        Assert.Equal(order, Pop.Map.Tiles);
    }

    [Fact]
    public void Magic_takes_the_first_commonest_plain_face_and_scores_each_tile()
    {
        var (first, second) = (TileManager.instance.CurTileIds[0], TileManager.instance.CurTileIds[1]);
        var tiles = Pop.Map.Tiles.ToList();
        // Five tiles each of two faces make a tie, which the first face must win. The rest are
        // ink, which is no plain face and must not be chosen however many there are.
        tiles.ForEach(tile => tile.TileID = tile.Pos switch { < 5 => first, < 10 => second, _ => SpecialFace.Ink });

        Clear(SpecialFace.Magic);

        Assert.Equal(tiles[..5], tiles.Where(tile => tile.Cleared()));
        Assert.Equal($"{BattleManager.instance.CurCombo!.Score}", tiles[0].textScore.Text);
        List<int> scored = [];
        // The listener can join this late because the score is reported only after a moment, in
        // one event for all five tiles.
        UIEventManager.instance.AddEvent(UIEventID.ADD_SCORE, score => scored.Add(((AddScoreData)score!).addTimes));
        game.Wait(0.4f);
        Assert.Equal([5], scored);
    }

    [Fact]
    public void Holy_washes_the_ink_off()
    {
        race.TriggerInk();
        game.Wait(0.6f);
        // Makes sure that there is ink to wash off, or the last check would prove nothing.
        Assert.NotEmpty(game.FindAll(ModeEffects.InkOnTile));

        race.UseProp(ModeProps.Holy);

        Assert.DoesNotContain(Pop.Map.Tiles.SelectMany(tile => tile.objEffect.Children), effect => effect.IsActive);
    }

    static void Clear(string face) =>
        UIEventManager.instance.NotifyEvent(UIEventID.ON_CLEAR_TILE, new ClearTileData(BattleConst.PLAYER_ID, face));
}
