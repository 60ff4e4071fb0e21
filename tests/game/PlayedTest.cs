namespace Dovoru.Game.Tests;

/// <summary>The base of the tests that each get the whole game, running under a driver.</summary>
public abstract class PlayedTest(GameDriver game) : IDisposable
{
    protected GameDriver Game => game;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
