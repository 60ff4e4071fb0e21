namespace Varnell.Levels;

/// <summary>A short scene over the board before a result dialog. Its timeline stops at each marker until the tip lets it go on.</summary>
public abstract class BaseFinishTip : BaseUI
{
    const float EnterSeconds = 0.3f;
    const float ExitSeconds = 0.2f;

    public Timeline m_cTimeLine = null!;
    public TaskTip? m_cTaskTip;
    public NPCTip m_cNPCTip = null!;

    protected Action? m_fnComplete;

    public void Show(bool bShow) => Node.SetActive(bShow);

    public void ResetTimeLine() => m_cTimeLine.Time = 0;

    public void ResumeTimeLine() => m_cTimeLine.Resume();

    public void PauseTimeLine() => m_cTimeLine.Pause();

    public void JumpTimeLine(float fTimePoint)
    {
        m_cTimeLine.Time = fTimePoint;
        ResumeTimeLine();
    }

    public void OnStageAniFinish(string key)
    {
        PauseTimeLine();
        DoStageAniFinish(key);
    }

    // Cues of the timeline. They have nothing to do, since the timeline moves everything itself.
    public void DoNPCEnter()
    {
    }

    public void DoNPCExit()
    {
    }

    public void DoTaskShow()
    {
    }

    protected override void OnWake() => AddUIEvent(UIEventID.SHOW_FINISH_TIP_END, OnStageComplete);

    protected virtual void DoStageAniFinish(string key)
    {
        if (key == nameof(FinishTipType.NPC_ENTER))
        {
            m_cNPCTip.Show(true);
        }
        else if (key == nameof(FinishTipType.NPC_EXIT))
        {
            m_cNPCTip.Show(false);
            Show(false);
            ResetTimeLine();
            m_fnComplete?.Invoke();
        }
    }

    /// <summary>
    /// The scene: the character jumps up behind its banner, reaches "TASK_TIP" and leaves from <paramref name="exitTime"/>.
    /// </summary>
    protected Node Stage(Node character, Node banner, float tipTime, float exitTime, params IEnumerable<Node?> extras)
    {
        float end = exitTime + ExitSeconds;
        m_cTimeLine = new Timeline(new Motion("tip")
            .Fade("", (0, 0), (0.12f, 1), (exitTime, 1), (end, 0))
            .Scale("NPC", (0, 0.3f), (EnterSeconds, 1, Ease.OutBack), (exitTime, 1), (end, 0.7f))
            .MoveY("NPC", (0, -180), (EnterSeconds, 0, Ease.OutBack))
            .ScaleX("Banner", (0, 0), (EnterSeconds, 1, Ease.OutBack))
            .Event(EnterSeconds, nameof(FinishTipType.NPC_ENTER))
            .Event(tipTime, nameof(FinishTipType.TASK_TIP))
            .Event(end, nameof(FinishTipType.NPC_EXIT)));
        m_cTimeLine.MarkerReached.Bind(OnStageAniFinish);
        m_cNPCTip = Kit.Stack(0, 0, character).Named("NPC").At(0, 230).Add<NPCTip>();
        var veil = Kit.Veil().Tinted(Palette.Night.WithAlpha(0.45f));
        return Kit.Layer(GetType().Name, [veil, m_cNPCTip, banner.Named("Banner").Sized(640, 140).At(0, -10), .. extras])
            .With(m_cTimeLine).Inactive();
    }

    void OnStageComplete(object? stage) => ResumeTimeLine();
}
