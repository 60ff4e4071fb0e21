namespace Varnell.Core;

/// <summary>The layouts of the player confirmation dialog.</summary>
public enum ConfirmType
{
    TEXT_CANCEL,
    TEXT_CONFIRM_CANCEL,
    IMG_CANCEL,
}
