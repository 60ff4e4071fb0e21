using SDL;
using static SDL.SDL3;

namespace Dovoru.Desktop;

/// <summary>A box of the desktop's own, for a start that cannot go on and so has no window of its own to speak in.</summary>
static unsafe class MessageBox
{
    /// <summary>
    /// Shows the message, a sentence to a line, and waits until the player closes it. Where there is no display it does nothing.
    /// </summary>
    /// <param name="show">Puts the box up; by default the desktop's own.</param>
    public static void Show(string message, Action<string>? show = null)
    {
        if (!GameWindow.TryStartVideo())
        {
            return;
        }

        try
        {
            // A box is as wide as its longest line: on one line, a long folder's name would push the words past the screen's edges.
            (show ?? ShowNatively)(message.Replace(". ", ".\n", StringComparison.Ordinal));
        }
        finally
        {
            SDL_Quit();
        }
    }

    // Where no box can be shown, the terminal has the message already.
    static void ShowNatively(string message) =>
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.ProductName, message, null);
}
