namespace Varnell.Core;

/// <summary>A task and its reward.</summary>
[Table("Task")]
public sealed class TTask : TBase
{
    [TextId(Required = true)]
    public string Txt = "";

    public int Level;
    public int Type;

    /// <summary>The item that the task counts; 0 for any.</summary>
    [RefersTo<TItem>(None = "0")]
    public int Target;

    /// <summary>The jump that leads to where the task is done.</summary>
    public int SkipAim;

    public int GoalValue;

    [RewardText(Required = true)]
    public string Reward = "";

    public int Weight;
    public int Unlock;
}
