namespace Varnell.Levels;

/// <summary>Waits for the fail tip.</summary>
public sealed class ShowFailGameTipFlow : WaitingLevelFlow
{
    protected override void Begin() => Page.cFailTip.Play(Succeed);
}
