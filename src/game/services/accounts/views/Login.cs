/*
 * Offers a sign-in through Facebook or Apple and promises gold to a player who has not bound an
 * account. Build creates the dialog and fills the public nodes, and both buttons end in SignIn.
 * The dialog closes itself only as the callback of a successful sign-in, so it stays open after a
 * failed or cancelled one.
 */
namespace Varnell.Services;

/// <summary>The older sign-in dialog. It signs in to a channel without binding; the server first hears of it at the next start.</summary>
public sealed class Login : Component
{
    public Node mUiIos = null!;
    public Node mUiAndroid = null!;

    /// <summary>Promises the gold of the first sign-in.</summary>
    public Node mUiRewards = null!;

    public void OnClickFacebook() => SignIn(LoginChanel.facebook);

    public void OnClickGameCenter() => SignIn(LoginChanel.ios);

    public void OnClickClose() => Node.Require<QZDialog>().CloseByClick(DialogAniType.Normal);

    protected override void OnWake()
    {
        mUiIos.SetActive(false);
        mUiAndroid.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        mUiRewards.SetActive(Player.mIsBindAccount == 0);
        // The Android back key takes the same way out as the close button, with its sound and
        // animation.
        Node.Require<QZDialog>().SetAndroidClickBack(OnClickClose);
    }

    void SignIn(LoginChanel channel)
    {
        AudioManager.instance.PlayEffect(AudioManager.CommitSound);
        // OnClickClose runs before the profile is requested, so the new name may arrive after the
        // dialog has begun to close.
        GameServicesHelper.Login(channel, OnClickClose);
    }

    [Template("Login")]
    static Node Build() => Kit.View<Login>(view => Kit.Dialog<QZDialog>("TXT_NO_910004", (_, frame) =>
    {
        frame.OnClose = view.OnClickClose;
        return Kit.Column(
            Kit.Paragraph(AccountViews.Benefit),
            view.mUiRewards = Kit.Well(Kit.Row(
                Kit.Cell(Kit.Picture("gold_2"), Kit.Number($"{NativeInvoke.FirstLoginGold}")),
                Kit.Paragraph("TXT_NO_910011", 340))),
            view.mUiIos = Kit.Button(Tone.Quiet, Symbol.User, AccountViews.WithApple, view.OnClickGameCenter, 440),
            view.mUiAndroid = Kit.Button(Tone.Go, Symbol.Cloud, AccountViews.WithFacebook, view.OnClickFacebook, 440));
    }, hero: AccountViews.Picture));
}
