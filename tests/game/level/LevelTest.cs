namespace Dovoru.Game.Tests;

/// <summary>A running classic level whose tiles a test can choose, with plenty of every prop.</summary>
public abstract class LevelTest : PlayedTest
{
    protected const int Props = 500;

    protected LevelTest(int level = 11) : base(GameDriver.Start(level, GiveProps)) => Game.StartLevel();

    protected MainScene Level => Game.Classic;

    protected MapControl Board => Level.Board!;

    /// <summary>The tray's types as letters, with "A" for type 1.</summary>
    protected string Tray => string.Concat(Level.Tray.Types.Select(type => (char)('A' + type - 1)));

    /// <summary>Leaves only these tiles, in the bottom layer, where none covers another.</summary>
    protected Queue<TileCollider> Lay(string letters)
    {
        var tiles = Board.mObjects[0].Take(letters.Length).ToList();
        Assert.Equal(letters.Length, tiles.Count);
        Board.Tiles.Except(tiles).ToList().ForEach(tile => tile.Node.SetActive(false));
        tiles.Zip(letters).ToList().ForEach(pair => pair.First.SetType(pair.Second - 'A' + 1));
        Game.Step();
        return new Queue<TileCollider>(tiles);
    }

    /// <summary>Taps the next tiles with no pause between them.</summary>
    protected void Tap(Queue<TileCollider> tiles, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Game.Tap(tiles.Dequeue());
        }
    }

    protected void Settle() => Game.Wait(1.2f);

    protected int Used(string prop) => Props - Game.Held(prop);

    static void GiveProps(GM player) => DUserItem.LevelProps.ToList().ForEach(prop => player.mUserItem.Set(prop, Props));
}
