namespace Varnell.Levels;

/// <summary>Waits for the bars to leave and for the win tip.</summary>
public sealed class ShowWinGameTipFlow : WaitingLevelFlow
{
    protected override void Begin() => Controller.PlayHideUI(() => Page.cWinTip.Play(Succeed));
}
