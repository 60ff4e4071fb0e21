/*
 * Asks for confirmation before the player leaves the current sign-in channel. On the first frame
 * the text is replaced by one that names the channel, and the sign-out button calls
 * GameServicesHelper.LogOut and closes the dialog.
 */
namespace Varnell.Services;

/// <summary>The older sign-out dialog. It leaves the channel, and touches neither the bound state nor the online flag.</summary>
public sealed class Logout : Component
{
    public const string TXT_MSG = "You are connected to {0} connect sync your progress or log out from your account!";

    public Label mUiContent = null!;

    QZDialog Dialog => Node.Require<QZDialog>();

    public void OnClickLogout()
    {
        AudioManager.instance.PlayEffect(AudioManager.CommitSound);
        // An animating dialog would not close, so the sign-out is skipped with it; otherwise the
        // player would be signed out behind a dialog that stays open.
        if (!Dialog.IsAniPlaying)
        {
            GameServicesHelper.LogOut();
            Dialog.Close(DialogAniType.Empty);
        }
    }

    public void OnClickClose() => Dialog.CloseByClick();

    public void SetText(string idOrtxt, bool isId) => UITool.SetLanguageText(mUiContent, idOrtxt, bIsUser: !isId);

    protected override void OnFirstFrame()
    {
        Dialog.SetAndroidClickBack(OnClickClose);
        var channel = GameServicesHelper.GetLoginChanel();
        // Other channels, such as local and wechat, keep the text that Build set. For ios the
        // sentence says "apple"; for facebook it uses the enum's own name.
        if (channel is LoginChanel.facebook or LoginChanel.ios or LoginChanel.google)
        {
            SetText(string.Format(TXT_MSG, channel == LoginChanel.ios ? "apple" : channel), isId: false);
        }
    }

    [Template("Logout")]
    static Node Build() => Kit.View<Logout>(view => Kit.Dialog<QZDialog>(AccountViews.SignOut, _ => Kit.Column(
        Kit.Column(view.mUiContent = Kit.Paragraph("TXT_NO_910012")).AtLeast(0, 140),
        Kit.Row(
            Kit.Button(Tone.Quiet, Texts.Cancel, view.OnClickClose),
            Kit.Button(Tone.Alert, AccountViews.SignOut, view.OnClickLogout))),
        hero: AccountViews.Picture));
}
