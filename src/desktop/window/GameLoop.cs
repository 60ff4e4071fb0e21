using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Dovoru.Desktop;

/// <summary>Runs a game in the window until it quits: events, the steps that are due, a picture, and sleep.</summary>
sealed unsafe class GameLoop(GameWindow window, GameHost host) : IDisposable
{
    const int MinimisedNapMilliseconds = 1000;
    const int StepsBetweenTidying = 10 * Clock.FramesPerSecond;

    readonly WindowInput input = new(window, host.Input);
    readonly SceneRenderer scene = new(host, new Renderer());
    readonly Speaker speaker = new(host.Sound);
    FramePacer pacer = new(TimeProvider.System);
    Vector2 size;
    long? tidiedInStep;
    bool hasTidiedInRest;

    /// <summary>Raised about once a second while the game is minimised and takes no steps.</summary>
    public event Action? Napped;

    /// <summary>Raised after each tidying at rest, with when its pause began on the monotonic clock and how long it lasted.</summary>
    public event Action<long, TimeSpan>? Tidied;

    /// <summary>Raised on the speaker's thread with how many frames late a change of the sound is heard.</summary>
    public event Action<long>? SoundSwappedLate
    {
        add => speaker.SwappedLate += value;
        remove => speaker.SwappedLate -= value;
    }

    /// <summary>Fits the camera, so that the game builds its first screen at the window's real size, and then starts it.</summary>
    public void Run(Action startGame)
    {
        window.Show();
        FollowWindowSize();
        startGame();

        // The first picture comes before any catching up, since the game's next steps are its slowest.
        host.Step();
        Draw();
        pacer = new FramePacer(TimeProvider.System);
        speaker.SetPlaying(true);
        while (!host.IsQuitRequested)
        {
            if (host.IsInBackground)
            {
                SDL_WaitEventTimeout(null, MinimisedNapMilliseconds);
                Log.Guard(Napped);
            }
            else
            {
                Advance();
                WaitForNextStep();
            }

            HandleEvents();
        }
    }

    public void Dispose()
    {
        speaker.Dispose();
        scene.Renderer.Dispose();
    }

    void FollowWindowSize()
    {
        if (window.PixelSize != size)
        {
            size = window.PixelSize;
            host.Resize((int)size.X, (int)size.Y);
        }
    }

    void Advance()
    {
        FollowWindowSize();
        int steps = pacer.TakeDueSteps();
        for (int step = 0; step < steps && !host.IsQuitRequested; step++)
        {
            host.Step();
        }

        if (steps > 0)
        {
            pacer.Drew(steps, Draw());
            TidyMemoryAtRest();
        }

        window.ShowIconOnceReady();
    }

    /// <summary>
    /// Gives back the memory that the game no longer uses once in each rest, as that pauses it for some milliseconds, which only a
    /// still picture hides; and no more often than every few seconds.
    /// </summary>
    void TidyMemoryAtRest()
    {
        if (!pacer.IsAtRest)
        {
            hasTidiedInRest = false;
        }
        else if (!hasTidiedInRest && Clock.Frame - tidiedInStep is null or >= StepsBetweenTidying)
        {
            (hasTidiedInRest, tidiedInStep) = (true, Clock.Frame);
            scene.Renderer.DropUnshown();
            long began = Stopwatch.GetTimestamp();
            NativeHeap.Tidy();
            Tidied?.Invoke(began, Stopwatch.GetElapsedTime(began));
        }
    }

    /// <summary>At rest the wait is long, and ends early when the player does something.</summary>
    void WaitForNextStep()
    {
        var wait = pacer.UntilNextStep;
        if (pacer.IsAtRest)
        {
            SDL_WaitEventTimeout(null, Math.Max(0, (int)wait.TotalMilliseconds));
        }
        else
        {
            SDL_DelayNS((ulong)Math.Max(0, wait.TotalNanoseconds));
        }
    }

    /// <summary>True when the picture changed.</summary>
    bool Draw()
    {
        if (!scene.Prepare(size))
        {
            return false;
        }

        window.Present(scene.Renderer, size);
        return true;
    }

    void HandleEvents()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
        {
            pacer.Wake();
            switch (report.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    host.RequestQuit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    host.SetBackground(true);
                    speaker.SetPlaying(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when host.IsInBackground:
                    Resume();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    scene.Renderer.Invalidate();
                    break;
                default:
                    input.Handle(report);
                    break;
            }
        }
    }

    void Resume()
    {
        SDL_SetWindowTitle(window.Handle, App.ProductName);
        pacer = new FramePacer(TimeProvider.System);
        scene.Renderer.Invalidate();
        speaker.SetPlaying(true);
        host.SetBackground(false);
    }
}
