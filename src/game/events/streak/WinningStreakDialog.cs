/*
 * Shows one reward box for each counted win, a bar that fills once, and the time left in the
 * streak's window. Build makes the boxes with RewardBox, and OnAwake then finds their parts by
 * node name to choose which look is visible. The model is fetched once in OnAwake; without it the
 * timer stays hidden and OnUpdate leaves the label alone. The template at the end builds a
 * separate question, which WinningStreakModel opens before a streak is given up.
 */
namespace Varnell.Events;

/// <summary>Explains the winning streak and what each win in a row brings.</summary>
public sealed class WinningStreakDialog : QZDialog
{
    /// <summary>
    /// A zero-based index, so the box for three wins is the highlighted one. It is a constant and
    /// does not follow the player's count.
    /// </summary>
    const int CurrentBox = 2;
    const float NearlyFull = 0.9999667f;

    public Label m_txtLastTime = null!;
    public Image m_imgBar = null!;
    public Node[] m_listObjBoxes = [];
    public Button m_btnStart = null!;
    public Button m_btnClose = null!;

    WinningStreakModel? m_cModel;

    public void OnClickStart() => JumpManager.instance.JumpSystemByID(JumpSystem.CURRENT_GAME);

    public void OnClickClose() => Close(DialogAniType.Normal);

    protected override void OnAwake()
    {
        m_cModel = WinningStreakModel.Current;
        OnClickAndroidBack = OnClickClose;
        foreach (var (index, box) in m_listObjBoxes.Index())
        {
            // These paths must match the names given in RewardBox.
            EngineHelper.SetActive(box.Find("trans_bg"), index == CurrentBox);
            EngineHelper.SetActive(box.Find("trans_arrow/trans_selected"), index == CurrentBox);
            EngineHelper.SetActive(box.Find("trans_arrow/trans_unselected"), index != CurrentBox);
        }

        // Hides the label's parent, so that no empty timer frame is left behind.
        m_txtLastTime.Node.Parent!.SetActive(m_cModel is not null);
        m_imgBar.TweenFill(NearlyFull, 1);
    }

    protected override void OnUpdate()
    {
        if (m_cModel is not null)
        {
            m_txtLastTime.Text = Language.Format(EventTexts.TimeLeft, ClockManager.ConvertTime(m_cModel.GetLastTime()));
        }
    }

    /// <summary>
    /// Both tags lie in the same place with the same number, and OnAwake leaves one of them active.
    /// </summary>
    static Node RewardBox(int wins) => Kit.Stack(160, 210,
        Kit.Glow(280).Named("trans_bg").At(0, 30),
        Kit.Cell(Kit.Picture(WinningStreakTip.Butterfly), Kit.Number($"x{LevelWinningStreak.ButterfliesFor(wins)}"), 140).At(0, 30),
        Kit.Stack(60, 50,
            Kit.Tag(Tone.Go, Kit.Number($"{wins}"), 60, 50).Named("trans_selected"),
            Kit.Tag(Tone.Off, Kit.Number($"{wins}"), 60, 50).Named("trans_unselected")).Named("trans_arrow").At(0, -76));

    [Template("WinningStreakDialog")]
    static Node Build() => Kit.Dialog<WinningStreakDialog>(EventTexts.WinningStreak, (dialog, frame) =>
    {
        (frame.OnClose, dialog.m_btnClose) = (dialog.OnClickClose, frame.Close);
        dialog.m_listObjBoxes = [.. Enumerable.Range(1, WinningStreakModel.MostCountedWins).Select(RewardBox)];
        return Kit.Column(
            Kit.Paragraph("TXT_NO_700050"),
            Kit.Well(
                Kit.InnerWidth, 250, Kit.Bar(500, dialog.m_imgBar = Kit.Fill(), height: 28).At(0, -76), Kit.Row(14, dialog.m_listObjBoxes)),
            Kit.Timer(dialog.m_txtLastTime = Kit.Number(), 440),
            dialog.m_btnStart = Kit.Button(Tone.Go, Texts.Play, dialog.OnClickStart));
    }, hero: WinningStreakTip.Butterfly, look: Look.Spring);

    /// <summary>
    /// TrigKeppGame opens this by its template name and requires a Confirm on it. It sets the OK
    /// handler to the caller's action followed by Reset.
    /// </summary>
    [Template("WinningStreakConfirm")]
    static Node BuildQuestion() => Kit.Dialog<Confirm>(EventTexts.WinningStreak, dialog => Kit.Column(
        dialog.mUiContent = Kit.Paragraph("TXT_NO_700051").Font(34),
        Kit.Row(
            dialog.objBtnOK = Kit.Button(Tone.Alert, Texts.Yes, dialog.OnClickOK),
            dialog.objBtnNO = Kit.Button(Tone.Go, Texts.No, dialog.OnClickNo))), hero: WinningStreakTip.Butterfly, look: Look.Spring);
}
