using Microsoft.Extensions.Time.Testing;

namespace Dovoru.Journeys;

/// <summary>The whole game, from an empty folder through a restart and a midnight.</summary>
public sealed class FoundationJourney : IDisposable
{
    const int LongestLoading = 300;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dovoru-");
    readonly FakeTimeProvider calendar = new(new DateTimeOffset(2026, 12, 31, 23, 50, 0, TimeSpan.Zero));
    readonly List<LogEntry> log = [];
    GameHost? host;

    static GM Game => GM.GetInstance();

    public void Dispose()
    {
        host?.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Progress_outlives_a_restart_and_midnight_resets_the_day_once()
    {
        StartAndReachTheLobby();
        Game.mUserItem.Set(Constant.ITEM_ID_GOLD, 345);
        Game.mGameData.SetLevel(3);
        Game.mGameData.OnceFastGame();
        Language.GetInstance().Set(LanguageId.German);
        var playsLeft = Game.mGameData.mFastCount;

        StartAndReachTheLobby();
        Assert.Equal((345, 3), (Game.mUserItem.Get(Constant.ITEM_ID_GOLD), Game.mGameData.Level));
        Assert.Equal((LanguageId.German, playsLeft), (Language.GetInstance().Id, Game.mGameData.mFastCount));

        var (resets, clockDays) = (0, 0);
        UIEventManager.instance.AddEvent(UIEventID.NEW_DAY, _ => resets++);
        ClockEventManager.instance.AddEvent(ClockEventID.NEW_DAY, _ => clockDays++);
        for (var minute = 0; minute < 20; minute++)
        {
            calendar.Advance(TimeSpan.FromMinutes(1));
            Step();
        }

        Assert.Equal((1, 1, playsLeft + 1), (resets, clockDays, Game.mGameData.mFastCount));
        Assert.DoesNotContain(log, entry => entry.Level == LogLevel.Error);
    }

    void StartAndReachTheLobby()
    {
        host?.Dispose();
        host = GameComposition.CreateHost(new GameOptions { DataFolder = folder.FullName, Seed = 1 }, new HeadlessDevice(), calendar, log.Add);
        GameScene.Start();
        var loading = Scene.Root.GetBelow<Loading>();
        while (loading.IsAlive())
        {
            Assert.True(Clock.Frame < LongestLoading, string.Join('\n', log));
            Step();
        }

        Assert.Equal(1, loading!.mImage.AnchorMax.X);
        Assert.True(GameSceneManager.GetInstance().LobbyCenter!.Node.IsActive);
    }

    void Step()
    {
        host!.Web.Settle();
        host.Step();
    }
}
