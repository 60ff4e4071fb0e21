/*
 * Asks a question whose texts, visible parts and callbacks come from a DialogConfig. Build creates
 * the labels and buttons, and RefreshDialog must follow to fill them; until then the callbacks are
 * null and a click only closes the dialog. Confirm, cancel and close all leave through CloseWnd,
 * each with its own callback.
 */
namespace Varnell.Services;

/// <summary>A question about a sign-in channel, laid out by a <see cref="DialogConfig"/>. Nothing opens it at present.</summary>
public sealed class PlayerConfirm : QZDialog
{
    public Label title = null!;
    public Label content = null!;
    public Node tipImage = null!;
    public Node confirmButton = null!;
    public Node cancelButton = null!;
    public Label confirmText = null!;
    public Label cancelText = null!;

    public DialogConfig? config;
    public Action? OnClickConfirmCallBack;
    public Action? OnClickCancelCallBack;
    public Action? OnClickCloseCallBack;

    public void RefreshDialog(DialogConfig dialog_cfg)
    {
        config = dialog_cfg;
        OnClickConfirmCallBack = config.OnClickConfirm;
        OnClickCancelCallBack = config.OnClickCancel;
        OnClickCloseCallBack = config.OnClickClose;
        // The Android back key counts as close, not as cancel.
        SetAndroidClickBack(OnClickClose);

        UITool.SetLanguageText(title, config.txt_dialogTitle, bIsUser: true);
        // The channel number becomes the argument of the text, so 2 is passed as ios. An empty id
        // skips the lookup and clears the label.
        content.Text = config.txt_dialogContent == "" ? "" : Language.Format(config.txt_dialogContent, (LoginChanel)config.chanel);
        Name(confirmText, config.txt_buttonConfirm);
        Name(cancelText, config.txt_buttonCancel);
        // A number outside the enum leaves the visible parts as they are.
        if (Enum.IsDefined(config.dialogType))
        {
            ShowPartsOf(config.dialogType);
        }
    }

    public void OnClickConfirm() => CloseWnd(OnClickConfirmCallBack);

    public void OnClickCancel() => CloseWnd(OnClickCancelCallBack);

    public void OnClickClose() => CloseWnd(OnClickCloseCallBack);

    public void CloseWnd(Action? closeCallBack)
    {
        // Read before closing, because the close itself may change it. If the dialog is animating
        // it stays open, and the callback must not run.
        var isAtRest = !IsAniPlaying;
        this.CloseByClick();
        if (isAtRest)
        {
            closeCallBack?.Invoke();
        }
    }

    static void Name(Label button, string textId)
    {
        // An empty id keeps the label's present text: the default from Build, or that of an
        // earlier refresh.
        if (textId != "")
        {
            UITool.SetLanguageText(button, textId);
        }
    }

    void ShowPartsOf(ConfirmType type)
    {
        // TEXT_CANCEL gives the text with the confirm button alone, TEXT_CONFIRM_CANCEL the text
        // with both buttons, and IMG_CANCEL the picture with the cancel button alone.
        var isPicture = type == ConfirmType.IMG_CANCEL;
        content.Node.SetActive(!isPicture);
        tipImage.SetActive(isPicture);
        confirmButton.SetActive(!isPicture);
        cancelButton.SetActive(type != ConfirmType.TEXT_CANCEL);
    }

    [Template("PlayerConfirm")]
    static Node Build() => Kit.Dialog<PlayerConfirm>(Texts.Notice, (dialog, frame) =>
    {
        dialog.title = frame.Title;
        frame.OnClose = dialog.OnClickClose;
        return Kit.Column(
            dialog.content = Kit.Paragraph(),
            dialog.tipImage = Kit.Picture(AccountViews.Picture, 220),
            Kit.Row(
                dialog.cancelButton = Kit.Button(Tone.Quiet, dialog.cancelText = Kit.ButtonText(Texts.Cancel), dialog.OnClickCancel),
                dialog.confirmButton = Kit.Button(Tone.Go, dialog.confirmText = Kit.ButtonText(Texts.Ok), dialog.OnClickConfirm)));
    }, hero: "textures_static/kit/question");
}
