/*
 * Publishes itself as the one shared instance through which board code reads the current level,
 * and drives GM's update on each step.
 */
namespace Varnell.Levels;

/// <summary>The controller of the classic level.</summary>
public sealed class MainScene : Component
{
    public static MainScene mInstance = null!;
    public static Action<int>? OnGoHomeHandle;
    public static Action<int>? OnReplayHandle;
    public static Action? OnRelifeHandle;
    public static Action<int>? OnNextLevel;
    public static Action<int>? OnSelectLevelHandle;

    public Node mNodeGame = null!;
    public Node mMiniGameNode = null!;
    public int mCurLevel = 1;
    public int mReviveCount;

    public static bool IsUnLockNewMap { get; set; }

    /// <summary>
    /// The number of tile types that MapControl.SetDifficulty settled on, not the base count it was
    /// given.
    /// </summary>
    public int Difficulty { get; set; }

    public static MainScene GetInstance() => mInstance;

    // PENDING: the level
    public bool IsFullClears() => false;

    public void OnTileMouseUpHandle(int type, TileCollider newObj)
    {
    }

    /// <summary>
    /// Until this has run, GetInstance returns null.
    /// </summary>
    protected override void OnWake() => mInstance = this;

    protected override void OnStep() => GM.GetInstance().Update();
}
