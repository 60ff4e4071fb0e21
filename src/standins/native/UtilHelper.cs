namespace Dovoru.StandIns;

/// <summary>Stands in for the helper library's general class.</summary>
/// <param name="journal">Takes the analytics events.</param>
/// <param name="link">The id of the link that opened the game, if one did.</param>
public sealed class UtilHelper(AnalyticsJournal journal, string? link) : INativeClass
{
    readonly RecentLog log = new(GameHost.Current.Log);
    string? unreportedLink = link;

    public object? Call(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("QZTrack" or "setUserProperty" or "FBLogPurchase" or "FBLogUnlockAchievement" or "FBLogCompleteRegistration"
                or "FBLogSubscribe", _):
                return journal.Record(method, arguments);

            // Reported once, or the player would be told at every return to the window that the gift is gone.
            case ("getDeeplinkID", _):
                return Interlocked.Exchange(ref unreportedLink, null) ?? "";
            case ("NativeShareText" or "shareFile", [string textOrPath]):
                ClipboardSharing.Share(textOrPath);
                return null;
            case ("getSystemLog", [int lineCount, string path]):
                log.Write(lineCount, path);
                return null;
            default:
                throw new MissingMethodException(nameof(UtilHelper), method);
        }
    }
}
