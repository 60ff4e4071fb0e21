using System.Diagnostics;

namespace Dovoru.Tools;

/// <summary>The benchmark's long sitting: the lobby, every dialog that it offers, fifty levels, and then every other screen.</summary>
static class SessionBench
{
    const int FirstLevel = 30;
    const int Levels = 50;
    const int TimedLevels = 10;
    const int FramesPerGlance = 30;
    const int FramesPerScreen = 10;
    const int Megabyte = 1 << 20;

    public static void Measure(BenchReport report)
    {
        using var renderer = new Renderer();
        using (var game = GameDriver.Start(FirstLevel))
        {
            using var window = new BenchWindow(game.Host, renderer);
            MeasureLobby(game, window, report);
            report.Add("Opening each of the lobby's dialogs for the first time", Watch(game, window, () => OpenEverything(game)));
            game.StartLevel();
            report.Add($"{TimedLevels} levels, with their ends and dialogs", Watch(game, window, () => WinLevels(game, TimedLevels)));

            // The rest are played for the memory that they leave, and an occasional picture is enough to load their art.
            game.RunFrame = () => (game.FramesRun % FramesPerGlance < 2 ? window.Frame : (Action)game.Host.Step)();
            WinLevels(game, Levels - TimedLevels);
            report.Remark($"Resident after {Levels} levels, once at rest: {Memory(renderer)}.");
        }

        foreach (var screen in GalleryScreen.Named(null))
        {
            screen.TryVisit("en", window: null, game =>
            {
                using var window = new BenchWindow(game.Host, renderer);
                Watch(game, window, () => game.Step(FramesPerScreen));
            });
        }

        report.Remark($"Resident after a visit to every screen as well, each in a new game, once at rest: {Memory(renderer)}.");
    }

    /// <summary>
    /// The resident memory once the game has tidied it, as the window does when its picture comes to rest, and how much of it the
    /// collector holds and how much of that its objects fill.
    /// </summary>
    static string Memory(Renderer renderer)
    {
        renderer.DropUnshown();
        NativeHeap.Tidy();
        var heap = GC.GetGCMemoryInfo();
        return $"{Environment.WorkingSet / Megabyte} MB, of which the managed heap holds {heap.TotalCommittedBytes / Megabyte} MB " +
            $"for {(heap.HeapSizeBytes - heap.FragmentedBytes) / Megabyte} MB of objects";
    }

    static void MeasureLobby(GameDriver game, BenchWindow window, BenchReport report)
    {
        game.DismissDialogs();
        report.Add("The lobby, redrawn in full", Timings.OfSteady(window.FullFrame));
        report.Add("The same, untouched", Timings.OfSteady(window.Frame));
        report.Add("The same, swiped to the shop and back", Watch(game, window, () =>
        {
            var (left, right) = (Camera.ScreenSize * new Vector2(0.25f, 0.6f), Camera.ScreenSize * new Vector2(0.75f, 0.6f));
            foreach (var (from, to) in new[] { (left, right), (right, left) })
            {
                game.Drag(from, to);
                game.Wait(0.6f);
            }
        }));
    }

    static void OpenEverything(GameDriver game)
    {
        var entries = game.Clickables().Where(node => node.Name != "StartGame" && node.Get<Toggle>() is null).ToList();
        foreach (var entry in entries.Where(entry => entry.IsActive && game.ReachablePoint(entry) is not null))
        {
            game.Click(entry);
            game.Wait(1);
            game.DismissDialogs();
            JumpManager.instance.JumpToPage(LobbyPageType.Main, null);
            game.Wait(0.5f);
        }
    }

    static void WinLevels(GameDriver game, int count)
    {
        for (int won = 0; won < count; won++)
        {
            game.WinLevel();
            game.PlayOn();
        }
    }

    /// <summary>Times every frame that the driver runs meanwhile.</summary>
    static Timings Watch(GameDriver game, BenchWindow window, Action play)
    {
        List<double> times = [];
        long bytes = 0;
        game.RunFrame = () =>
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            window.Frame();
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        play();
        game.RunFrame = null;
        return new Timings([.. times], bytes);
    }
}
