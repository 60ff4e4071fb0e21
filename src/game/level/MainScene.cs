namespace Varnell.Levels;

/// <summary>The controller of the classic level.</summary>
public sealed class MainScene : Component
{
    public static bool IsUnLockNewMap { get; set; }

    // PENDING: the level
    protected override void OnStep() => GM.GetInstance().Update();
}
