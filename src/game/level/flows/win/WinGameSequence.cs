namespace Varnell.Levels;

/// <summary>Tried after every clear: its first step decides whether the level is won, the others lead to the finish dialog.</summary>
public static class WinGameSequence
{
    static FlowSequence? m_cSequence;

    /// <summary>The one sequence, reset to its first step.</summary>
    public static FlowSequence Build()
    {
        m_cSequence ??= LevelFlow.InOrder(
            new SaveLevelStateFlow(),
            new ShowWinGameTipFlow(),
            new ShowLimitActivityFlow(),
            new ShwoFinishDialogFlow());
        m_cSequence.Reset();
        return m_cSequence;
    }
}
