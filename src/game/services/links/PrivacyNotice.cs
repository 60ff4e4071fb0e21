namespace Varnell.Services;

/// <summary>The panel that asks the player to accept the privacy policy. Nothing shows it at present.</summary>
public sealed class PrivacyNotice : Component
{
    const string AcceptedKey = "GDPR_STATUS";

    public Action? DestroyCallFunc;

    public void OnClickPrivacy() => Links.Open(Links.PrivacyPolicy);

    public void OnClickContinue()
    {
        Prefs.SetInt(AcceptedKey, 1);
        Node.Destroy();
        DestroyCallFunc?.Invoke();
    }

    [Template("PrivacyNotice")]
    static Node Build() => Kit.Page<PrivacyNotice>(view =>
    [
        Kit.Veil(),
        Kit.Panel(Tone.Gold,
            Kit.Picture("lock", 150),
            Kit.Paragraph("TXT_NO_920006"),
            Kit.LinkButton("TXT_NO_250020", view.OnClickPrivacy),
            Kit.Button(Tone.Go, Texts.Continue, view.OnClickContinue, 360)),
    ]);
}
