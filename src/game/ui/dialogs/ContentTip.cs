/*
 * Fills a titled, scrolling text box from two text ids, and closes by its button or the back key.
 */
namespace Varnell.Ui;

/// <summary>Shows a title and a text, which scrolls when it is long.</summary>
public class ContentTip : QZDialog
{
    public QZLanguageText langTitle = null!;
    public QZLanguageText langContent = null!;
    public Node objContent = null!;

    /// <summary>Both arguments are text ids.</summary>
    public void Load(string title, string content)
    {
        langTitle.SetText(title);
        langContent.SetText(content);
        // Comes after the new text is set, because the column's height depends on it.
        EngineHelper.RefreshLayout(objContent);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Set on waking, before the opener configures the dialog, so the opener can still replace
        // it.
        OnClickAndroidBack = OnClickCloseWnd;
    }

    [Template("ContentTip")]
    static Node Build() => Kit.Dialog<ContentTip>(null, (dialog, frame) =>
    {
        const float height = 300;
        dialog.langTitle = frame.Title.Localised();
        dialog.langContent = Kit.Paragraph(width: 500).Localised();
        // The minimum of 300 - 16 = 284 equals the scroll area's height, so a short text still
        // fills it.
        dialog.objContent = Kit.Column(dialog.langContent).Padded(20).AtLeast(0, height - 16);
        return Kit.Column(
            Kit.Well(Kit.InnerWidth, height, Kit.Scroll(Kit.InnerWidth - 8, height - 16, dialog.objContent)),
            Kit.Button(Tone.Go, Texts.Ok, dialog.OnClickCloseWnd).Named("OK"));
    }, hero: "mail", Look.Calm);
}
