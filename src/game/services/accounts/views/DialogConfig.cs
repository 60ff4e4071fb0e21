namespace Varnell.Core;

/// <summary>What the player confirmation dialog shows, and what its buttons do.</summary>
public sealed class DialogConfig
{
    /// <summary>The login channel that the question is about.</summary>
    public int chanel;

    public ConfirmType dialogType;
    public string txt_dialogTitle = "";
    public string txt_dialogContent = "";
    public string txt_buttonConfirm = "";
    public string txt_buttonCancel = "";
    public Action? OnClickConfirm;
    public Action? OnClickCancel;
    public Action? OnClickClose;
}
