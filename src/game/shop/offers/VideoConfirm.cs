/*
 * Asks the player to confirm a video and answers through OnClickOkHandle, which the opener sets.
 * From OnAwake to OnRemove, Player.FreeVideoCallFunc feeds ShowStatus with a time text and a
 * status. That status decides whether the button shows its caption or the time, and whether a tap
 * brings a toast or runs the handler.
 */
namespace Varnell.Shops;

/// <summary>Asks before a video, and shows the free video's cool-down on its button.</summary>
public sealed class VideoConfirm : QZDialog
{
    public const string Question = "TXT_NO_800029";

    const int CoolingDown = 1;

    public Action? OnClickOkHandle;

    Node mUiContent = null!;
    Node objBtnOK = null!;
    Node objBtnNO = null!;
    Label textWatch = null!;
    Label textTime = null!;
    /// <summary>
    /// The status last reported. It is 0 until the first report, so the button works from the
    /// start.
    /// </summary>
    int mStatu;

    public void SetText(string idOrtxt, bool isId = true) => UITool.SetLanguageText(mUiContent, idOrtxt, bIsUser: !isId);

    public void ShowButtonOK(bool show) => objBtnOK.SetActive(show);

    public void ShowButtonNO(bool show) => objBtnNO.SetActive(show);

    public void OnClickOK()
    {
        if (mStatu == CoolingDown)
        {
            ToastManager.Show("TXT_NO_50054");
        }
        else if (!IsAniPlaying)
        {
            // The handler runs while the dialog is still open; a null one only closes it.
            OnClickOkHandle?.Invoke();
            Close();
        }
    }

    protected override void OnAwake()
    {
        OnClickAndroidBack = OnClickCloseWnd;
        Player.FreeVideoCallFunc += ShowStatus;
    }

    /// <summary>
    /// Player's delegate would otherwise keep the removed dialog alive and go on calling it.
    /// </summary>
    protected override void OnRemove() => Player.FreeVideoCallFunc -= ShowStatus;

    [Template("VideoConfirm")]
    static Node Build() => Kit.Dialog<VideoConfirm>(Texts.Rewards, dialog => Kit.Column(
        dialog.mUiContent = Kit.Paragraph(Question),
        dialog.objBtnOK = Kit.Button(Tone.Rare, Kit.Row(12,
            Kit.Glyph(Symbol.Video),
            dialog.textWatch = Caption(Texts.Watch),
            dialog.textTime = Caption(null).Inactive()), dialog.OnClickOK, 400),
        dialog.objBtnNO = Kit.LinkButton(Texts.NoThanks, dialog.OnClickCloseWnd).Named("No")), hero: "video", Look.Royal);

    static Label Caption(string? textId) => Kit.ButtonText(textId).OnColor(Tone.Rare).Sized(0, 80).Hugging(280);

    void ShowStatus(string time, int status)
    {
        (mStatu, textTime.Text) = (status, time);
        textWatch.Node.SetActive(status != CoolingDown);
        textTime.Node.SetActive(status == CoolingDown);
    }
}
