namespace Varnell.Services;

/// <summary>What the account's views have in common.</summary>
static class AccountViews
{
    public const string Title = "TXT_NO_910001";
    public const string Benefit = "TXT_NO_910002";
    public const string Connect = "TXT_NO_910003";
    public const string SignOut = "TXT_NO_910005";
    public const string WithFacebook = "TXT_NO_910006";
    public const string WithApple = "TXT_NO_910007";
    public const string WithWechat = "TXT_NO_910008";
    public const string Picture = "cloud_save";

    /// <summary>The seconds after which the screen is free again though the server has not answered.</summary>
    public const float LockTime = 10;

    const int AboveDialogs = 3000;
    const float LargerThanAnyScreen = 6000;

    /// <summary>Covers the whole screen, however small the view that holds it.</summary>
    public static LockTip ScreenLock() => LockTip.Create().At(Anchor.Center, 0, 0).Sized(LargerThanAnyScreen).Sorted(AboveDialogs);

    /// <summary>Sounds and closes. A dialog that is animating stays.</summary>
    public static void CloseByClick(this QZDialog dialog, DialogAniType animation = DialogAniType.Empty)
    {
        AudioManager.PlayButtonSound();
        dialog.Close(animation);
    }
}
