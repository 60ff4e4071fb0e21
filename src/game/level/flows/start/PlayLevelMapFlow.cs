namespace Varnell.Levels;

/// <summary>Waits for the board to fly in.</summary>
public sealed class PlayLevelMapFlow : WaitingLevelFlow
{
    protected override void Begin() => Controller.PlayMapAni(Succeed);
}
