namespace Varnell.Levels;

/// <summary>A step that starts an animation or a dialog once, however often its sequence asks, and succeeds when that is over.</summary>
public abstract class WaitingLevelFlow : LevelFlow
{
    bool m_bPlaying;

    public sealed override void DoAction()
    {
        if (!m_bPlaying)
        {
            m_bPlaying = true;
            Begin();
        }
    }

    public sealed override void OnReset() => m_bPlaying = false;

    protected abstract void Begin();
}
