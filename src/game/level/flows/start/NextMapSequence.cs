namespace Varnell.Levels;

/// <summary>Starts a level: from resetting the last one's state to the first moment of play.</summary>
public static class NextMapSequence
{
    static FlowSequence? m_cSequence;

    /// <summary>The one sequence, reset to its first step.</summary>
    public static FlowSequence Build()
    {
        m_cSequence ??= LevelFlow.InOrder(
            new ResetLevelStatesFlow(),
            new ResetLevelUIFlow(),
            new CreateLevelMapFlow(),
            new PlayLevelMapFlow(),
            new PlayShowUIFlow(),
            new LevelStartFlow());
        m_cSequence.Reset();
        return m_cSequence;
    }
}
