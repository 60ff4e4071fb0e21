namespace Varnell.Services;

/// <summary>Asks the player to pass the game on.</summary>
public sealed class ShareStore : QZDialog
{
    const string Invitation = "TXT_NO_920009";

    /// <summary>Opens the share link. Without one an invitation goes out as a text instead, the way a won battle is shared.</summary>
    public void OnClickShare()
    {
        if (!IsAniPlaying)
        {
            if (Links.Share.Length > 0)
            {
                Links.Open(Links.Share);
            }
            else
            {
                ShareUtils.NativeShareText(Language.GetText(Invitation));
            }

            this.CloseByClick();
        }
    }

    public void OnClickNo() => this.CloseByClick(DialogAniType.Normal);

    public void OnClickNever() => OnClickNo();

    protected override void OnStart() => SetAndroidClickBack(OnClickNo);

    [Template("ShareStore")]
    static Node Build() => Kit.Dialog<ShareStore>("TXT_NO_920001", dialog => Kit.Column(
        Kit.Paragraph("TXT_NO_920002"),
        Kit.Button(Tone.Go, Symbol.Share, "TXT_NO_920001", dialog.OnClickShare, 400),
        Kit.Row(0, Kit.LinkButton(Texts.NoThanks, dialog.OnClickNo, 280), Kit.LinkButton("TXT_NO_920003", dialog.OnClickNever, 280))),
        hero: "heart");
}
