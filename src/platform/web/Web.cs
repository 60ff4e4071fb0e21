namespace Dovoru.Platform;

/// <summary>Web requests.</summary>
public static class Web
{
    /// <summary>The running game's link. A thread that sends keeps this reference and does not ask for it again.</summary>
    public static WebLink Link => GameHost.Current.Web;

    /// <summary>Starts a download for a routine to poll. It is done in a later frame at the earliest.</summary>
    public static Download Get(string url) => Link.Start(new WebCall(url) { Timeout = TimeSpan.FromSeconds(60) });
}
