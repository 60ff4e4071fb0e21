namespace Dovoru.Tools;

/// <summary>A reward is made of known items with counts that are not negative, as in "10022,100|10018,1".</summary>
public sealed class MalformedRewards : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) => tables.CheckNames<RewardTextAttribute>((_, reward) =>
        CommonTool.SplitConfig(reward).Select(entry => FaultOf(entry, tables.Of<TItem>())).FirstOrDefault(fault => fault != null));

    static string? FaultOf(string entry, Table items)
    {
        if (entry.Split(',') is not [var id, var count] || !int.TryParse(count, out var number) || number < 0)
        {
            return $"\"{entry}\" is not an item id and a count";
        }

        return items.Ids.Contains(id) ? null : $"there is no item \"{id}\"";
    }
}
