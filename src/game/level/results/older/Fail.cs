namespace Varnell.Levels;

/// <summary>The older fail dialog.</summary>
public sealed class Fail : QZDialog
{
    public int mLevel; // PENDING: the dialog
}
