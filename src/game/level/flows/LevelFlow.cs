namespace Varnell.Levels;

/// <summary>A step of starting, winning or losing a level.</summary>
public abstract class LevelFlow : FlowAction
{
    protected static MainScene Controller => MainScene.GetInstance();

    protected static GamePage Page => Controller.cGamePage;

    protected static int Level => Controller.mCurLevel;

    protected static TLevel? Config => LevelMapHelper.GETLevelConfig(Level);

    /// <summary>The types dealt and the types that the level's row asks for, as the analytics take them.</summary>
    protected static (string Dealt, string Base) Difficulties =>
        (Controller.Difficulty.ToString(), UserLayeringManager.instance.GETBaseDifficulty(Level).ToString());

    /// <summary>A sequence of these steps in their order.</summary>
    public static FlowSequence InOrder(params LevelFlow[] steps)
    {
        var sequence = FlowBuilder.Sequence();
        Array.ForEach(steps, sequence.AddChild);
        return sequence;
    }

    protected void Succeed() => UpdateStatus(EFlowStatus.Success);

    protected void Stop() => UpdateStatus(EFlowStatus.Failure);
}
