namespace Dovoru.Tools;

/// <summary>Every table exists and is an array of rows.</summary>
public sealed class UnreadableTables : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) => tables.All.SelectMany(table => table.Unreadable);
}
