namespace Varnell.Ui;

/// <summary>The addresses outside the game that the player can be sent to. Each is a setting, and empty until it is set.</summary>
public static class Links
{
    public static string StorePage => App.Settings["STORE_URL"];
    public static string PrivacyPolicy => App.Settings["PRIVACY_URL"];
    public static string Share => App.Settings["SHARE_URL"];
    public static string Terms => App.Settings["TERMS_URL"];

    /// <summary>Subject and body are encoded, so that nothing in them can add a recipient or another field.</summary>
    public static string FeedbackMail(string subject, string body) => App.Settings["FEEDBACK_MAIL"] is { Length: > 0 } recipient
        ? $"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&&body={Uri.EscapeDataString(body)}"
        : "";

    /// <summary>Another app's page in the store. The id comes from a download, so it is escaped.</summary>
    public static string StorePageOf(string? appId) =>
        App.Settings["APP_PAGE_URL"] is { Length: > 0 } prefix ? prefix + Uri.EscapeDataString(appId ?? "") : "";

    /// <summary>For addresses that came from outside: anything but an absolute web address is refused.</summary>
    public static bool TryOpenWebPage(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && App.OpenUrl(uri.AbsoluteUri);

    /// <summary>Opens an address, or tells the player that there is none.</summary>
    public static void Open(string? address)
    {
        if (!App.OpenUrl(address))
        {
            ToastManager.Show("TXT_NO_250022");
        }
    }
}
