namespace Varnell.Meta;

/// <summary>A task at run time. There is one for each row, shared by all lists that hold it.</summary>
public sealed class TaskInfo
{
    public const int NoSite = -1;

    public TaskData data = new();

    /// <summary>Its position in the list that holds it.</summary>
    public int site = NoSite;
    public int level;
    public int goalValue;
    public string txtContent = "";
    public List<ItemProp> reward = [];
    public int type;
    public int target;
    public int skipAim;
    public int unLock;
    public int weight;

    public static TaskInfo Of(TTask row) => new()
    {
        data = new TaskData { ID = row.ID },
        level = row.Level,
        goalValue = row.GoalValue,
        txtContent = row.Txt,
        reward = ItemManager.instance.GetDropItemsByValue(row.Reward),
        type = row.Type,
        target = row.Target,
        skipAim = row.SkipAim,
        unLock = row.Unlock,
        weight = row.Weight,
    };

    /// <summary>What the task asks, in the player's language.</summary>
    public string Describe() =>
        Language.Format(txtContent, goalValue, target > 0 ? Language.GetText(Configs.Item[$"{target}"].ItemName) : "");

    /// <summary>A copy that shares neither progress nor rewards with this one.</summary>
    public TaskInfo Copy()
    {
        var copy = (TaskInfo)MemberwiseClone();
        copy.data = data with { };
        copy.reward = ItemManager.instance.CopyItemList(reward);
        return copy;
    }
}
