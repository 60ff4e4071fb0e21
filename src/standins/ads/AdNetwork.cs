/*
 * Answers the game's advertising calls by method name. The two full-screen kinds open an
 * AdPlaceholder sheet, while the banner is a strip along the bottom of the screen, and its node is
 * the only state kept between calls. The full-screen calls match only with exactly one string
 * argument, otherwise they end in the same exception as an unknown name.
 */
namespace Dovoru.StandIns;

/// <summary>Stands in for the advertising service. Both kinds of advertisement are always ready, and each earns nothing.</summary>
public sealed class AdNetwork : INativeClass
{
    const int Started = 1;
    const int BelowDialogs = 1900;
    const float BannerHeight = 84;

    Node? banner;

    public object? Call(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("isRewardVedioAdLoaded" or "isInsertAdLoaded", _):
                return true;
            case ("showRewardVideoAds", [string placement]):
                // The result returned here only says that the sheet was opened; how it ended
                // reaches the game later, as a message from AdPlaceholder.
                AdPlaceholder.ShowRewarded(placement);
                return Started;
            case ("showInsertAds", [string placement]):
                AdPlaceholder.ShowInterstitial(placement);
                return Started;
            case ("showISBanner", _):
                // Showing twice keeps the strip that is already up.
                banner ??= OpenBanner();
                return null;
            case ("hideISBanner", _):
                banner?.Destroy();
                // Forgetting the destroyed node lets the next show build a new one.
                banner = null;
                return null;

            // The room for a native advertisement simply stays free.
            case ("Initialize" or "showNativeAd" or "removeNativeAd" or "setNativeAdVisible", _):
                return null;
            default:
                throw new MissingMethodException(nameof(AdNetwork), method);
        }
    }

    static Node OpenBanner()
    {
        var text = new Label { Text = SheetTexts.Of("TXT_NO_800006"), FontSize = 26, Color = Color.White.WithAlpha(0.75f) };
        var strip = new Image { Color = Color.Rgb(0x141c3c).WithAlpha(0.45f) }.OnNode("Strip").Across(Anchor.Bottom, BannerHeight);
        var canvas = Canvas.Create("AdBanner", new Sorting(BelowDialogs, SortLayer.Default))
            .Holding(strip.Holding(text.OnNode().Stretched(12)));
        Scene.Root.Holding(canvas);
        return canvas;
    }
}
