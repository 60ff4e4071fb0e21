namespace Dovoru.Game.Tests;

/// <summary>A running tile battle whose robot stands still and whose tiles a test can choose.</summary>
public abstract class BattleTest : PlayedTest
{
    protected const char Bomb = '*';

    protected BattleTest() : base(GameDriver.Start(level: 21)) => Start();

    protected BattleTileGame Battle => Game.TileBattle;

    protected BattleMapControl Board => Battle.mMap!;

    protected static BattleManager Ladder => BattleManager.instance;

    /// <summary>The player's tray as letters, with "A" for type 1.</summary>
    protected string Tray => string.Concat(Battle.player.Tray.Select(tile => (char)('A' + tile.mType - 1)));

    protected void Start()
    {
        Game.EnterBattle();
        Game.WaitForBattle();
        Battle.robot.Node.Require<BattleAILogic>().IsEnabled = false;
    }

    /// <summary>Leaves only these tiles, in the bottom layer, where none covers another.</summary>
    protected List<BattleTileCollider> Lay(string letters)
    {
        var tiles = Board.mObjects[0][..letters.Length];
        Board.Tiles.Except(tiles).ToList().ForEach(tile => tile.Node.SetActive(false));
        tiles.Zip(letters).ToList()
            .ForEach(pair => pair.First.SetType(pair.Second == Bomb ? (int)ESpecialTileID.Bomb : pair.Second - 'A' + 1));
        Game.Step();
        return tiles;
    }

    /// <summary>Taps with no pause in between.</summary>
    protected void Tap(List<BattleTileCollider> tiles) => tiles.ForEach(tile => Game.Tap(tile));

    protected void Settle() => Game.Wait(1.5f);
}
