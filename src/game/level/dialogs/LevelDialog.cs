namespace Varnell.Levels;

/// <summary>What the dialogs in and around a level have in common.</summary>
public abstract class LevelDialog : QZDialog
{
    protected static GM Player => GM.GetInstance();

    protected static int Gold => Player.mUserItem.Get(Constant.ITEM_ID_GOLD);

    /// <summary>A price that the player can pay, and one that he cannot.</summary>
    protected static Color[] PriceColors => [Color.White, Tone.Rose.Top()];

    /// <summary>Such as "2 - 7"; null for a level without a row.</summary>
    protected static string? NumberOf(int level) =>
        Configs.Level.TryGetValue(level.ToString(), out var row) ? $"{row.MapID} - {row.LevelID}" : null;

    protected static T Open<T>(string template, DialogAniType opening) where T : QZDialog =>
        JumpManager.instance.ShowDialog<T>(template, opening);

    protected static Shop OpenShop(string template)
    {
        var shop = Open<Shop>(template, DialogAniType.Normal);
        shop.SetTab(0);
        return shop;
    }

    protected static SkinDialog OpenSkins() => JumpManager.instance.ShowSkins(DialogAniType.Normal);

    protected static void PlayButtonSound() => AudioManager.instance.PlayEffect(AudioManager.ButtonSound, true);

    /// <summary>Takes the gold, if the player has it.</summary>
    protected static bool TryPay(int price, string placement)
    {
        bool canPay = ItemManager.instance.CheckItemEnough(Constant.ITEM_ID_GOLD, price);
        if (canPay)
        {
            Player.mUserItem.Sub(Constant.ITEM_ID_GOLD, price, true, placement);
        }

        return canPay;
    }

    protected static void ShowPrice(Node text, int price, Color[] colors)
    {
        EngineHelper.SetTextContent(text, price);
        EngineHelper.SetTextColor(text, colors[Gold < price ? 1 : 0]);
    }

    protected static void PlayInterstitialIf(bool isDue, AdsManager.AdType placement)
    {
        if (isDue)
        {
            AdsManager.GetInstance().Play(placement);
        }
    }

    protected static void PlayPacedInterstitial(AdsManager.AdType placement) => PlayInterstitialIf(Player.mAdsControl.mIsOpenAd, placement);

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
        PlayButtonSound();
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
