/*
 * Turns messages from the native side into game actions. On waking, the component makes itself the
 * bridge's receiver; from then on HandlerOf maps a message's name to the method that gets its one
 * text argument. Those methods run the handler waiting in a static slot, report to analytics, or
 * update the player and wallet. The slots and the NativeAds flag are static, so AdsUtil and
 * AdsManager can set them without holding the component.
 */
using System.Text.Json;

namespace Varnell.Services;

/// <summary>
/// Receives the native helpers' messages. Whoever makes a native call first stores its handler in one of the slots here;
/// those of advertisements serve once, the others stand until they are replaced.
/// </summary>
public sealed class NativeInvoke : Component
{
    public const int FirstLoginGold = 200;

    const int LoggedIn = 1;
    const int LoggedOut = 2;

    /// <summary>An advertisement that the game started is on screen.</summary>
    public static bool NativeAds;

    public static Action? OnAdsComplateHandle;
    public static Action? OnAdsCancelHandle;
    public static Action? OnInterstitialHandle;
    public static Action? OnShareHandle;
    public static Action? OnLoginHandle;
    public static Action? OnLogOutHandle;
    /// <summary>
    /// Called with false when a video opens, and kept afterwards, unlike the slots for an
    /// advertisement's end.
    /// </summary>
    public static Action<bool>? OnAdsMaskHandle;

    static NativeInvoke m_instance = null!;

    public static NativeInvoke GetInstance() => m_instance;

    public static void OpenNativeAds() => NativeAds = true;

    public static void CloseNativeAds() => NativeAds = false;

    public void OnDidOpenVedio(string message) => OnAdsMaskHandle?.Invoke(false);

    // The slots are emptied first, so that a handler that throws can't pay twice and one that starts another advertisement keeps its own.
    public void OnAdsComplateCallback(string result)
    {
        // Only the exact word "complete" earns the reward; any other result runs the cancel
        // handler.
        var handler = result == "complete" ? OnAdsComplateHandle : OnAdsCancelHandle;
        OnAdsComplateHandle = OnAdsCancelHandle = null;
        CloseNativeAds();
        handler?.Invoke();
    }

    public void OnInterstitialClose(string message)
    {
        var handler = OnInterstitialHandle;
        OnInterstitialHandle = null;
        CloseNativeAds();
        handler?.Invoke();
    }

    public void OnShareSuccess(string channel) => OnShareHandle?.Invoke();

    public void OnImpressionSuccess(string sJson)
    {
        // A text that cannot be read gives null, which ends the method here, so nothing is
        // reported for it.
        if (ReadImpression(sJson)?.ToAdsParam() is not { } ad)
        {
            return;
        }

        if (ad.adUnit == ImpressionData.ADUNIT_REWARDED_VIDEO)
        {
            QZTrack.QZTrackWatchVideoAd(ad);
            // The user property takes the lifetime total, while QZTrackAdsRevenue below takes this
            // one showing's revenue.
            QZTrack.SetUserProperty(UserProperty.reward_ad_revenue, TrackParam.TextOf(ad.lifetimeRevenue));
        }
        else if (ad.adUnit == ImpressionData.ADUNIT_INTERSTITIAL)
        {
            QZTrack.QZTrackADWatchInsertAd(ad);
            QZTrack.SetUserProperty(UserProperty.intertial_ad_revenue, TrackParam.TextOf(ad.lifetimeRevenue));
        }

        // Reached for other ad units too, such as a banner, which have no event of their own
        // above.
        QZTrack.QZFirTrackAdImpression(ad);
        QZTrack.QZTrackAdsRevenue(ad.revenue);
    }

    public void OnGetUserInfo(string json) => GameServicesHelper.SetUserInfo(json);

    public void OnComplateLogin(string channel)
    {
        GameServicesHelper.SetLoginChanel(channel);
        // The channel is stored first, so the handler already finds the new one.
        OnLoginHandle?.Invoke();
        QZTrack.QZTrackBindAccount(channel, LoggedIn);
    }

    public void OnComplateLoginOut(string channel)
    {
        GameServicesHelper.SetLoginChanel(LoginChanel.local);
        Player.SetBindAccout();
        OnLogOutHandle?.Invoke();
        QZTrack.QZTrackBindAccount(channel, LoggedOut);
    }

    public void FirstLoginRewards(string message)
    {
        // Gold is paid only while mIsBindAccount is 0, and the account is marked before the wallet
        // changes.
        if (Player.mIsBindAccount == 0)
        {
            Player.SetBindAccout();
            Wallet.Add(Constant.ITEM_ID_GOLD, FirstLoginGold, true, "facebook");
        }
    }

    protected override void OnWake()
    {
        m_instance = this;
        // The receiver is bound to this instance, so a component that wakes later takes over both
        // the messages and GetInstance. Before the first one wakes, GetInstance returns null.
        NativeBridge.Receiver = (message, argument) => HandlerOf(message)?.Invoke(argument);
    }

    static ImpressionData? ReadImpression(string json)
    {
        // Only malformed JSON is caught and logged; another exception still reaches the bridge.
        try
        {
            return Json.ReadFields<ImpressionData>(json);
        }
        catch (JsonException fault)
        {
            Log.Warning($"An impression cannot be read. {Json.Describe(fault)}");
            return null;
        }
    }

    /// <summary>
    /// The cases come from nameof, so renaming a method also changes the message it answers, and
    /// the native sender must change with it. Null means known but ignored; an unknown name throws.
    /// </summary>
    Action<string>? HandlerOf(string message) => message switch
    {
        nameof(OnDidOpenVedio) => OnDidOpenVedio,
        nameof(OnAdsComplateCallback) => OnAdsComplateCallback,
        nameof(OnInterstitialClose) => OnInterstitialClose,
        nameof(OnShareSuccess) => OnShareSuccess,
        nameof(OnImpressionSuccess) => OnImpressionSuccess,
        nameof(OnGetUserInfo) => OnGetUserInfo,
        nameof(OnComplateLogin) => OnComplateLogin,
        nameof(OnComplateLoginOut) => OnComplateLoginOut,
        nameof(FirstLoginRewards) => FirstLoginRewards,

        // Saves come through the server link, so the helper's own copies are ignored.
        "SyncGameDataFromServer" or "SyncUserItemFromServer" or "SyncStarsFromServer" => null,
        _ => throw new MissingMethodException(nameof(NativeInvoke), message),
    };
}
