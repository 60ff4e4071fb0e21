namespace Varnell.Levels;

/// <summary>The pause dialog.</summary>
public sealed class Pause : QZDialog
{
    public int mLevel; // PENDING: the dialog
}
