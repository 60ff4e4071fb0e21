namespace Dovoru.Tools;

/// <summary>A machine without a window: nothing opens or shows on it, but it remembers what it was asked.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Locale { get; set; } = "en-US";
    public bool IsNetworkReachable { get; set; }
    public List<Uri> Opened { get; } = [];
    public List<(string Title, string Text)> Notifications { get; } = [];
    public string Clipboard { get; private set; } = "";

    public void Open(Uri address) => Opened.Add(address);

    public void CopyToClipboard(string text) => Clipboard = text;

    public void Notify(string title, string text) => Notifications.Add((title, text));

    public void SetTextEntry(bool isOn)
    {
    }
}
