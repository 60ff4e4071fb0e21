namespace Dovoru.Tools;

/// <summary>A machine without a window, on which nothing opens or shows.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Locale { get; set; } = "en-US";

    public bool IsNetworkReachable { get; set; }

    public void Open(Uri address)
    {
    }

    public void CopyToClipboard(string text)
    {
    }

    public void Notify(string title, string text)
    {
    }

    public void SetTextEntry(bool isOn)
    {
    }
}
