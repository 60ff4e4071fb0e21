/*
 * Plays link battles in a running game at level 30 and checks the board after bombs and ink, the
 * choice of a battle row, and a start that fails. Each test gets its own game, which Dispose ends,
 * while the board is reached through shared instances.
 */
namespace Dovoru.Game.Tests;

public sealed class LinkPlayTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(level: 30);

    static LinkGameManager Board => LinkGameManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bomb_takes_a_selected_tile_out_of_the_selection()
    {
        game.StartBattle(GamePlayMode.LINKER_BATTLE);
        var (taken, partner) = game.LinkPairs().First();
        game.Tap(taken);
        taken.Explode();
        game.Wait(0.8f);

        // The tap goes to a tile with another face. It would be matched against the exploded tile
        // if that one were still selected.
        game.Tap(Board.OccupiedTiles.First(tile => tile.TileID != partner.TileID));

        Assert.Equal(TileState.DELETE, taken.CurState);
        game.Click("Header/Close");
        Assert.False(PlayManager.instance.IsInGame());
    }

    [Fact]
    public void Ink_frees_three_cells_for_a_while()
    {
        game.StartBattle(GamePlayMode.LINKER_BATTLE);
        var dealt = Board.OccupiedTiles;

        game.WaitFor<LinkeGameCtrl>().EnemyInkTileFunc();
        Assert.Equal(dealt.Count - 3, Board.OccupiedTiles.Count);

        // Just over three seconds later the same tiles must be back in the same order.
        game.Wait(3.1f);
        Assert.Equal(dealt, Board.OccupiedTiles);
    }

    [Fact]
    public void A_score_beyond_the_bands_takes_the_last_row()
    {
        game.StartBattle(GamePlayMode.LINKER_BATTLE);
        var play = LinkePlayCtrl.instance;

        // No band reaches this score, so the last row has to serve, and a map must be found for
        // it.
        var (row, map) = LinkePlayCtrl.GetBattleInfo(int.MaxValue, play.LinkUpBattle, play.LinkUpMap);

        Assert.Same(play.LinkUpBattle.Values.Last(), row);
        Assert.NotNull(map);
    }

    [Fact]
    public void Without_a_map_the_player_is_back_on_the_battle_page()
    {
        // Emptied before the match is made, so the battle finds no map when it is about to start.
        Configs.LinkUpMap.Clear();
        game.OpenBattlePage();
        game.Click($"Mode{GamePlayMode.LINKER_BATTLE}/Play");
        game.Click("BattleMatchUI/Match");

        // Leaves time for the matching to run out. Afterwards no battle runs, the battle page is
        // active and no dialog is left open.
        game.Wait(20);

        Assert.False(PlayManager.instance.IsInGame());
        Assert.True(game.Latest<BattlePage>() is { PageActive: true });
        Assert.Empty(QZDialog.s_listDialogs);
    }
}
