namespace Dovoru.StandIns;

/// <summary>The stand-ins for the phone's helper library, under the class names by which the game calls them.</summary>
public static class NativeHelpers
{
    /// <summary>Registers them with the current host.</summary>
    public static void Install()
    {
        var journal = new AnalyticsJournal(App.DataFolder);
        NativeBridge.Register(nameof(EnginePlayerActivity), new EnginePlayerActivity());
        NativeBridge.Register(nameof(UtilHelper), new UtilHelper(journal));
        NativeBridge.Register(nameof(FirebaseHelper), new FirebaseHelper(App.DataFolder));
        NativeBridge.Register("AppsFlyerHelper", new JournalledHelper(journal, "AFTrack", "AFAdsClick", "AFAdsImpression"));
        NativeBridge.Register("ThinkingHelper", new JournalledHelper(journal, "TATrack"));
    }
}
