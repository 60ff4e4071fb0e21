namespace Dovoru.StandIns;

/// <summary>The stand-ins for the phone's helper library, under the class names by which the game calls them.</summary>
public static class NativeHelpers
{
    /// <summary>Registers them with the current host.</summary>
    /// <param name="link">The id of the link that opened the game, if one did.</param>
    /// <param name="lookUpText">Gives the text of an id in the player's language. Without it, sheets show the ids.</param>
    public static void Install(string? link = null, Func<string, string>? lookUpText = null)
    {
        var journal = new AnalyticsJournal(App.DataFolder);
        var advertisements = new AdNetwork();
        var reminders = new NotificationService();
        NativeBridge.Register(nameof(EnginePlayerActivity), new EnginePlayerActivity());
        NativeBridge.Register(nameof(UtilHelper), new UtilHelper(journal, link));
        NativeBridge.Register(nameof(FirebaseHelper), new FirebaseHelper(App.DataFolder));
        NativeBridge.Register("AppsFlyerHelper", new JournalledHelper(journal, "AFTrack", "AFAdsClick", "AFAdsImpression"));
        NativeBridge.Register("ThinkingHelper", new JournalledHelper(journal, "TATrack"));
        NativeBridge.Register("FacebookHelper", new FacebookSignIn());
        NativeBridge.Register("WechatHelper", new WechatSignIn());
        NativeBridge.Register(nameof(AppleSignIn), new AppleSignIn());
        NativeBridge.Register(nameof(GoogleGameHelper), new GoogleGameHelper());
        NativeBridge.Register(nameof(NotificationService), reminders);
        NativeBridge.Register("IronsourceHelper", advertisements);
        NativeBridge.Register("AdmobHelper", advertisements);
        GameHost.Current.Provide<IStoreService>(new PracticeStore());
        GameHost.Current.Provide(reminders);
        GameHost.Current.Provide(new SheetTexts(lookUpText ?? (id => id)));
    }
}
