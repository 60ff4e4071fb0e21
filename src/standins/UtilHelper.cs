namespace Dovoru.StandIns;

/// <summary>Stands in for the helper library's general class.</summary>
public sealed class UtilHelper(AnalyticsJournal journal) : INativeClass
{
    public object? Call(string method, object?[] arguments) => method switch
    {
        "QZTrack" or "setUserProperty" or "FBLogPurchase" or "FBLogUnlockAchievement" or "FBLogCompleteRegistration" or "FBLogSubscribe" =>
            journal.Record(method, arguments),

        // PENDING: getDeeplinkID, NativeShareText, getSystemLog and shareFile come with links, sharing and the debug tools.
        _ => throw new MissingMethodException(nameof(UtilHelper), method),
    };
}
