namespace Varnell.Services;

/// <summary>Invites the player to follow the game's page. The lobby keeps a handler for it, though no button of its own.</summary>
public sealed class FaceBookFollow : QZDialog
{
    public void OnClickFollow() => FacebookUtil.Follow();

    protected override void OnAwake() => OnClickAndroidBack = OnClickCloseWnd;

    [Template(nameof(FaceBookFollow))]
    static Node Build() => Kit.Dialog<FaceBookFollow>("TXT_NO_910013", dialog => Kit.Column(
        Kit.Paragraph("TXT_NO_910014"),
        Kit.Button(Tone.Rose, Symbol.Heart, "TXT_NO_250019", dialog.OnClickFollow, 380)));
}
