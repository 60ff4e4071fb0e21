using System.Runtime.InteropServices;
using SDL;

namespace Dovoru.Desktop;

/// <summary>Turns the signals that end a process into the window's own quit event, so that the game saves first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations =
        [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, Quit))];

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    static unsafe void Quit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL3.SDL_PushEvent(&quit);
    }
}
