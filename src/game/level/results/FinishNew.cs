namespace Varnell.Levels;

/// <summary>The finish dialog.</summary>
public sealed class FinishNew : QZDialog
{
    public int mLevel; // PENDING: the dialog
    public int mPreStarCount;
    public bool mIsFirstWin;
}
