using System.Diagnostics;
using Dovoru.StandIns;
using Varnell.Core;

namespace Dovoru.Desktop;

/// <summary>Plays the game in a window, from start to quit.</summary>
static class DesktopGame
{
    static readonly string[] ShippedPackages =
        ["background", "configs", "mapconfigs", "sounds", "textures_dynamic", "textures_static"];

    /// <summary>Gives the process's exit code. A start that cannot go on says why on the terminal, and in a box on the desktop.</summary>
    /// <param name="showBox">Puts up the box in place of the desktop's own.</param>
    public static int Play(GameOptions options, Action<string>? showBox = null)
    {
        try
        {
            Run(options);
            return 0;
        }
        catch (Exception problem) when (problem is StartupException or DataFolderException)
        {
            Console.Error.WriteLine(problem.Message);
            MessageBox.Show(problem.Message, showBox);
            return 1;
        }
    }

    static void Run(GameOptions options)
    {
        RequireContent();
        WarmUp.Start();
        using var window = new GameWindow(options.Window, options.Renderer);
        using var signals = new QuitSignals();
        var device = new DesktopDevice(window, options.IsOffline);
        var calendar = options.Now is { } start ? new ShiftedCalendar(start) : TimeProvider.System;
        using var host = GameComposition.CreateHost(options, device, calendar, entry => Print(entry, options.IsDebug));
        using var loop = new GameLoop(window, host);
        loop.Napped += host.Get<NotificationService>().RaiseDue;
        if (options.IsDebug)
        {
            // When each clip is asked to play, on the monotonic clock that any other process here reads too.
            host.Sound.Started += name => Log.Info($"Sound {name} at {Stopwatch.GetTimestamp()}");
            loop.Tidied += (at, pause) => Log.Info($"Tidied at {at} in {pause.TotalMilliseconds:0} ms");
            loop.SoundSwappedLate += frames => Log.Info($"Sound swapped late by {frames} frames");
        }

        Log.Info($"{App.ProductName} {App.Version}, drawing with {window.RendererName}.");
        loop.Run(GameScene.Start);
    }

    static void RequireContent()
    {
        if (!Assets.Exists(Fonts.ListPath) || !Array.TrueForAll(ShippedPackages, Assets.HasPackage))
        {
            throw new StartupException($"The game's content is missing or incomplete. Put its content folder back at {Assets.Root}.");
        }
    }

    // A player gets one line for each warning and error; the stack goes to the crash log, and with --debug here too.
    static void Print(LogEntry entry, bool isDebug)
    {
        if (isDebug || entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(isDebug ? entry.ToString() : entry.Line);
        }
    }
}
