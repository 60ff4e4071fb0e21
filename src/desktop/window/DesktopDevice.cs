/*
 * Answers the game's calls for desktop services through SDL, with the window's handle for the
 * title, the flashing and text input. The locale is read once, at construction, and the network's
 * state follows the offline option alone. A notice's title stays until GameLoop.Resume puts the
 * product's name back.
 */
using SDL;
using static SDL.SDL3;

namespace Dovoru.Desktop;

/// <summary>The desktop's services for the game.</summary>
sealed unsafe class DesktopDevice(GameWindow window, bool isOffline) : IDevice
{
    public string Locale { get; } = ReadLocale();

    public bool IsNetworkReachable => !isOffline;

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Cannot open an address at {address.Host}: {SDL_GetError()}");
        }
    }

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    /// <summary>The title bar carries the message, where the task bar shows it, until the player comes back.</summary>
    public void Notify(string title, string text)
    {
        SDL_SetWindowTitle(window.Handle, $"{title}: {text}");
        SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void SetTextEntry(bool isOn) => _ = isOn ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

    static string ReadLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        string? country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        // The strings are managed copies by now, so the list can go.
        SDL_free(locales);
        // A language without a country makes "en-", trimmed to "en".
        return language is null ? "en-US" : $"{language}-{country}".TrimEnd('-');
    }
}
