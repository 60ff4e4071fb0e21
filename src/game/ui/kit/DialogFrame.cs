namespace Varnell.Ui;

/// <summary>The parts around a dialog's body, for a template that must bind, change or add to them.</summary>
public sealed class DialogFrame
{
    /// <summary>The framed panel, or the whole page of a full-screen dialog.</summary>
    public required Node Panel { get; init; }

    /// <summary>The ribbon, or the header of a full-screen dialog.</summary>
    public required Node Ribbon { get; init; }

    public required Label Title { get; init; }

    /// <summary>Hide it with <c>Inactive()</c> where the player must answer.</summary>
    public required Button Close { get; init; }

    /// <summary>What the close button does; the dialog's <see cref="QZDialog.OnClickCloseWnd"/> unless replaced.</summary>
    public Action? OnClose { get; set; }

    /// <summary>Stands behind the ribbon, in front of slow rays. Full-screen dialogs have none.</summary>
    public Node? Hero { get; set; }

    /// <summary>Stands on the veil below the panel. Full-screen dialogs have none.</summary>
    public Node? Footer { get; set; }
}
