/*
 * Builds a shaded panel with a caption and a share button, both worded by row "1" of
 * Configs.Share. The caption is filled on the first frame, and a click is tracked before the text
 * goes to ShareUtils.
 */
namespace Varnell.Services;

/// <summary>The panel under a won battle that offers to tell friends of it.</summary>
public sealed class GameShare : Component
{
    public Label caption = null!;

    /// <summary>
    /// Looked up at each use, so nothing is cached here.
    /// </summary>
    static TShare Row => Configs.Share["1"];

    public static GameShare Create() => Kit.View<GameShare>(view => Kit.Shade(Kit.InnerWidth, 104,
        view.caption = Kit.Caption(null, 400).Font(28).OnColor(Tone.Quiet).Sized(400, 80).At(-50, 0),
        Kit.RoundButton(Tone.Go, Symbol.Share, view.OnClickShare).At(Anchor.Right, -62, 0)).Named(nameof(GameShare)));

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void OnClickShare()
    {
        QZTrack.QZTrackClick("share");
        ShareUtils.NativeShareText(Language.GetText(Row.ShareText));
    }

    protected override void OnFirstFrame() => caption.Text = Language.GetText(Row.Text);
}
