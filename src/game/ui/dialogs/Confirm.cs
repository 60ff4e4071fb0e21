/*
 * Shows a question whose two buttons lead to Answer, which runs the matching handler and closes
 * the dialog; the frame's close control and the back key count as No.
 */
namespace Varnell.Ui;

/// <summary>Asks a question. The opener sets the text, the handlers and the buttons right after opening.</summary>
public class Confirm : QZDialog
{
    public Label mUiContent = null!;
    public Action? OnClickOkHandle;
    public Action? OnClickNoHandle;
    public Node objBtnOK = null!;
    public Node objBtnNO = null!;

    /// <summary>
    /// The flag is inverted on the way: true means that sContent is a text id, false that it is
    /// shown as it stands.
    /// </summary>
    public void SetText(string sContent, bool bLanguageID = true) => UITool.SetLanguageText(mUiContent, sContent, bIsUser: !bLanguageID);

    public void ShowButtonOK(bool show) => objBtnOK.SetActive(show);

    public void ShowButtonNO(bool show) => objBtnNO.SetActive(show);

    public void OnClickOK() => Answer(OnClickOkHandle);

    public void OnClickNo() => Answer(OnClickNoHandle);

    /// <summary>
    /// Runs after the opener's setup, so it replaces a back handler set there.
    /// </summary>
    protected override void OnStart() => OnClickAndroidBack = OnClickNo;

    void Answer(Action? handle)
    {
        if (!IsAniPlaying)
        {
            // The handler runs while the dialog is still open; the Empty close then destroys it
            // without animation.
            handle?.Invoke();
            Close(DialogAniType.Empty);
        }
    }

    [Template("Confirm")]
    static Node Build() => Kit.Dialog<Confirm>(Texts.Notice, (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClickNo;
        return Kit.Column(
            Kit.Column(dialog.mUiContent = Kit.Paragraph().Font(34)).AtLeast(0, 150),
            Kit.Row(
                dialog.objBtnNO = Kit.Button(Tone.Quiet, Texts.Cancel, dialog.OnClickNo),
                dialog.objBtnOK = Kit.Button(Tone.Go, Texts.Ok, dialog.OnClickOK)));
    }, hero: "textures_static/kit/question");
}
