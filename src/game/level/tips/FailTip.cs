namespace Varnell.Levels;

/// <summary>The mascot's sigh over a full tray.</summary>
public sealed class FailTip : BaseFinishTip
{
    const float ExitTime = 0.9f;

    /// <summary>For the level page's template.</summary>
    public static FailTip Create() => Kit.View<FailTip>(tip =>
        tip.Stage(Mascot.Sad().Scaled(1.4f), Kit.Ribbon(Tone.Quiet, Kit.Title(ResultTexts.TrayFull)), tipTime: 0.85f, ExitTime));

    public void Play(Action? fnComplete)
    {
        m_fnComplete = fnComplete;
        Show(true);
    }

    // Unlike the win tip, it has nothing to prepare.
    public void Init()
    {
    }

    public void DoDelayJump() => JumpTimeLine(ExitTime);

    protected override void DoStageAniFinish(string key)
    {
        if (key == nameof(FinishTipType.TASK_TIP))
        {
            DoDelayJump();
        }
        else
        {
            base.DoStageAniFinish(key);
        }
    }
}
