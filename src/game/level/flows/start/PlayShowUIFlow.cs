namespace Varnell.Levels;

/// <summary>Waits for the page's bars to slide in.</summary>
public sealed class PlayShowUIFlow : WaitingLevelFlow
{
    protected override void Begin() => Controller.PlayShowUI(() =>
    {
        Controller.OnFreeVideoTrigger();
        Succeed();
    });
}
