/*
 * Plays the three other game modes up to a moment worth showing. RaceFor, TapLongestPair and
 * PlaceShapes each start a battle in one mode and bring it to a common point; the tagged methods
 * then add the prop, tap or held shape that makes their state. The short Settle values belong to
 * states that show something in motion.
 */
namespace Dovoru.Tools;

/// <summary>The pop race, the link-up board and block placement.</summary>
static class ModeScreens
{
    [Screen("modes-pop", Settle = 0.2f)]
    static void Pop(GameDriver game)
    {
        RaceFor(game, seconds: 14).TriggerInk();
        game.Wait(1);
        game.PopTriple();
        // Counts from the end of the list, so at least ten tiles must still be in reach after the
        // triple is popped.
        game.Tap(game.PopTilesInReach[^10]);
    }

    [Screen("modes-pop-frozen")]
    static void PopFrozen(GameDriver game) => RaceFor(game, seconds: 5).TriggerIce();

    [Screen("modes-link", Settle = 0.05f)]
    static void Link(GameDriver game) => TapLongestPair(game, isJoinable: true);

    [Screen("modes-link-blocked", Settle = 0.05f)]
    static void LinkBlocked(GameDriver game) => TapLongestPair(game, isJoinable: false);

    [Screen("modes-link-cleared")]
    static void LinkCleared(GameDriver game)
    {
        game.StartBattle(GamePlayMode.LINKER_BATTLE);
        LinkGameManager.instance.OccupiedTiles.ForEach(tile => tile.Explode());
        game.Wait(1.5f);
    }

    [Screen("modes-block")]
    static void Block(GameDriver game)
    {
        var view = PlaceShapes(game);
        view.propCtrl.StartStone(PlayerType.AI);
        var slot = view.placeCtrl.view[1];
        // The shape is held over the first place where it fits; First throws if the nine drops
        // have left none.
        game.HoldShape(slot, TileCtrl.instance.tileMap.PlacesFor(slot.shape).First());
    }

    [Screen("modes-block-frozen", Settle = 0.3f)]
    static void BlockFrozen(GameDriver game)
    {
        var view = PlaceShapes(game);
        view.propCtrl.StartIce(PlayerType.AI);
        view.UseProp(ModeProps.Freeze);
        view.UseProp(ModeProps.Bomb);
        game.Wait(0.65f);
    }

    static PopGameCtrl RaceFor(GameDriver game, float seconds)
    {
        game.StartBattle(GamePlayMode.POP_BATTLE);
        var race = game.WaitFor<PopGameCtrl>();
        // Switched off before the wait, so that the robot makes no moves while the seconds pass.
        race.robotLogic.IsEnabled = false;
        game.Wait(seconds);
        return race;
    }

    static void TapLongestPair(GameDriver game, bool isJoinable)
    {
        game.StartBattle(GamePlayMode.LINKER_BATTLE);
        // Of the pairs that can or cannot be joined, as asked, the one farthest apart is tapped,
        // which gives the longest link to look at.
        var (first, second) = game.LinkPairs(isJoinable)
            .MaxBy(pair => Vector2.Distance(pair.First.Node.WorldPosition, pair.Second.Node.WorldPosition));
        game.Tap(first, second);
    }

    static ZuvoruzGameCtrl PlaceShapes(GameDriver game)
    {
        const int Drops = 9;
        game.StartBattle(GamePlayMode.RERUVAR_BATTLE);
        for (int drop = 0; drop < Drops; drop++)
        {
            game.DropShape();
        }

        return game.WaitFor<ZuvoruzGameCtrl>();
    }
}
