/*
 * Opens a sheet for a rewarded or an interstitial advertisement and tells the game through
 * NativeBridge how it ended. The constructor opens the sheet and stops game time; End restores the
 * time scale and sends the closing message, so each way of closing has to lead there. A rewarded
 * sheet reports "complete" when its countdown runs out and "cancel" when the player closes it
 * first.
 */
namespace Dovoru.StandIns;

/// <summary>The sheet that is shown in place of a full-screen advertisement. Game time stands still while it is up.</summary>
sealed class AdPlaceholder
{
    const float RewardedSeconds = 3;
    const float SwayDegrees = 8;

    readonly Sheet sheet;
    readonly Node picture;
    /// <summary>
    /// Field initializers run before the constructor's body, so this holds the scale from before it
    /// is set to 0.
    /// </summary>
    readonly float timeScaleBefore = Clock.TimeScale;

    AdPlaceholder(string name, string icon, string textId)
    {
        picture = SheetParts.Icon(icon, 220);
        sheet = Sheet.Open(name)
            .Add(picture, SheetParts.Title(SheetTexts.Of("TXT_NO_800003")), SheetParts.Paragraph(SheetTexts.Of(textId)));
        Clock.TimeScale = 0;
    }

    public static void ShowRewarded(string placement)
    {
        const string Closed = "OnAdsComplateCallback";
        var ad = new AdPlaceholder("VideoSheet", "gift_purple", "TXT_NO_800004");
        var countdown = SheetParts.Title($"{RewardedSeconds}");
        ad.sheet.Add(countdown);
        ad.OfferClose(SheetTone.Quiet, () => ad.End(Closed, "cancel"));
        // The tween must be unscaled, or it would stand still with game time and never complete.
        Tweens.Progress(RewardedSeconds, ShowProgress, ad.sheet).SetEase(Ease.Linear).SetUnscaled()
            .OnComplete(() => ad.sheet.Close(() => ad.End(Closed, "complete")));
        NativeBridge.Send("OnDidOpenVedio");
        ReportImpression("rewarded_video", placement);

        void ShowProgress(float share)
        {
            // With 3 seconds, a share of 0 shows 3, 0.5 shows 2, and 1 still shows 1 because of
            // the lower bound.
            countdown.Text = $"{MathF.Max(1, MathF.Ceiling(RewardedSeconds * (1 - share)))}";
            // The sine makes one full sway a second, so the picture ends upright after 3.
            ad.picture.Rotation = SwayDegrees * MathF.Sin(share * RewardedSeconds * MathF.Tau);
        }
    }

    public static void ShowInterstitial(string placement)
    {
        var ad = new AdPlaceholder("InterstitialSheet", "home", "TXT_NO_800005");
        ad.OfferClose(SheetTone.Go, () => ad.End("OnInterstitialClose", ""));
        ReportImpression("interstitial", placement);
    }

    static void ReportImpression(string adUnit, string placement) =>
        NativeBridge.Send("OnImpressionSuccess", Json.Write(new Impression(adUnit, "placeholder", placement, 0)));

    internal sealed record Impression(string adUnit, string adNetwork, string placement, int revenue);

    void OfferClose(SheetTone tone, Action onClosed)
    {
        sheet.Add(sheet.Button("Close", tone, SheetTexts.Of("TXT_NO_290015"), onClosed));
        sheet.OnBack = onClosed;
    }

    void End(string message, string result)
    {
        Clock.TimeScale = timeScaleBefore;
        NativeBridge.Send(message, result);
    }
}
