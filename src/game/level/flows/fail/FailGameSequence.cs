namespace Varnell.Levels;

/// <summary>Books a loss and leads to the fail dialog.</summary>
public static class FailGameSequence
{
    static FlowSequence? m_cSequence;

    /// <summary>The one sequence, reset to its first step.</summary>
    public static FlowSequence Build()
    {
        m_cSequence ??= LevelFlow.InOrder(
            new SaveLevelFailStateFlow(),
            new ShowFailGameTipFlow(),
            new ShowFailDialogFlow());
        m_cSequence.Reset();
        return m_cSequence;
    }
}
