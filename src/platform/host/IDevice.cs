namespace Dovoru.Platform;

/// <summary>What the machine and its window do for the game.</summary>
public interface IDevice
{
    /// <summary>Such as "de-DE" or "zh-TW".</summary>
    string Locale { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Opens a checked address, without a shell.</summary>
    void Open(Uri address);

    void CopyToClipboard(string text);

    /// <summary>Draws the player's attention to a minimised game.</summary>
    void Notify(string title, string text);

    /// <summary>Switches the keyboard's text entry on or off.</summary>
    void SetTextEntry(bool isOn);
}
