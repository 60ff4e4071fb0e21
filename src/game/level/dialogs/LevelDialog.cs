namespace Varnell.Levels;

/// <summary>What the dialogs in and around a level have in common.</summary>
public abstract class LevelDialog : QZDialog
{
    /// <summary>Such as "2 - 7"; null for a level without a row.</summary>
    protected static string? NumberOf(int level) => TLevel.Of(level) is { } row ? $"{row.MapID} - {row.LevelID}" : null;

    protected static Shop OpenShop(string template)
    {
        var shop = JumpManager.instance.ShowDialog<Shop>(template, DialogAniType.Normal);
        shop.SetTab(0);
        return shop;
    }

    protected static SkinDialog OpenSkins() => JumpManager.instance.ShowSkins(DialogAniType.Normal);

    protected static void ShowPrice(Node text, int price, Color[] colors)
    {
        EngineHelper.SetTextContent(text, price);
        EngineHelper.SetTextColor(text, colors[Wallet.CanPay(price) ? 0 : 1]);
    }

    protected static void PlayInterstitialIf(bool isDue, AdsManager.AdType placement)
    {
        if (isDue)
        {
            AdsManager.GetInstance().Play(placement);
        }
    }

    protected static void PlayPacedInterstitial(AdsManager.AdType placement) => PlayInterstitialIf(Game.mAdsControl.mIsOpenAd, placement);

    protected static void GoHome() => MainScene.OnGoHomeHandle?.Invoke(HomeReturn.Plain);

    protected static Node GoldCounter(Label value) => Kit.Counter(Kit.Picture("gold").Named("icon01"), value.Named("value")).Named("Gold");

    /// <summary>Closes, and runs <paramref name="then"/> in place of whatever was to follow.</summary>
    protected void CloseThen(DialogAniType closing, Action? then)
    {
        OnClosedHandle = _ => then?.Invoke();
        Close(closing);
    }

    /// <summary>Plays the button sound, and tells whether the dialog is ready for the press.</summary>
    protected bool TakesClick()
    {
        AudioManager.PlayButtonSound();
        return !IsAniPlaying;
    }

    /// <summary>Runs the action when the opening has ended, which may be now.</summary>
    protected void WhenOpened(Action action)
    {
        if (IsAniPlaying)
        {
            OnOpenedHandle += action;
        }
        else
        {
            action();
        }
    }
}
