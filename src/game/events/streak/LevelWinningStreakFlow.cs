namespace Varnell.Events;

/// <summary>The step of a level's start that presents a running streak. No flow contains it yet.</summary>
public sealed class LevelWinningStreakFlow : FlowAction
{
    bool m_bPlaying;

    public override void DoAction()
    {
        if (WinningStreakModel.Current?.GetStatu() != true)
        {
            UpdateStatus(EFlowStatus.Success);
            return;
        }

        UpdateStatus(EFlowStatus.Running);
        if (!m_bPlaying)
        {
            m_bPlaying = true;
            var dialog = JumpManager.instance.ShowDialog<LevelWinningStreak>(nameof(LevelWinningStreak), DialogAniType.Empty);
            dialog.OnClosedHandle = _ => UpdateStatus(EFlowStatus.Success);
        }
    }

    public override void OnReset() => m_bPlaying = false;
}
