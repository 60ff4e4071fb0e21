namespace Dovoru.Game.Tests;

/// <summary>The whole game at a date of the calendar, with everything unlocked and the lobby's pop-ups out of the way.</summary>
public abstract class EventTest : IDisposable
{
    GameDriver? game;

    protected GameDriver Game => game!;

    protected static ActivityManager Events => ActivityManager.instance;

    public void Dispose() => game?.Dispose();

    protected static T Model<T>(string name) where T : ActivityModel => Assert.IsType<T>(Events.GetActivityModel(name));

    protected static T Open<T>(string? template = null) where T : QZDialog =>
        JumpManager.instance.ShowDialog<T>(template ?? typeof(T).Name, DialogAniType.Normal);

    protected void StartOn(int year, int month, int day)
    {
        game = GameDriver.Start(level: 30, now: new DateTime(year, month, day, 12, 0, 0));
        game.DismissDialogs();
    }
}
