namespace Dovoru.Tools;

/// <summary>
/// Every feature that the game unlocks has a row that opens it by level, with the level written as chapter and level. The battles open
/// with the mini games and the tickets, which the player record opens by a level of its own.
/// </summary>
public sealed class MisplacedUnlocks : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var unlocks = tables.Of<TSystem>();
        var levels = tables.Of<TLevel>().Rows.ToDictionary(row => row.Id);
        var features = typeof(UnlockID).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        foreach (string missing in features.Except(unlocks.Rows.Select(row => row.Id)))
        {
            yield return new LintFault($"{Configs.Package}/{unlocks.Name}.json", missing, "", "the game unlocks this feature, but no row opens it");
        }

        foreach (var row in unlocks.Rows)
        {
            int level = row.Number(nameof(TSystem.Value));
            if (row.Number(nameof(TSystem.UnblockType)) != 1)
            {
                yield return row.Fault(nameof(TSystem.UnblockType), "only 1, by level, ever opens a feature");
            }
            else if (!levels.TryGetValue($"{level}", out var opening))
            {
                yield return row.Fault(nameof(TSystem.Value), $"there is no level {level}");
            }
            else if (row[nameof(TSystem.txtValue)] != $"{opening[nameof(TLevel.MapID)]}-{opening[nameof(TLevel.LevelID)]}")
            {
                yield return row.Fault(nameof(TSystem.txtValue), $"level {level} is \"{opening[nameof(TLevel.MapID)]}-{opening[nameof(TLevel.LevelID)]}\"");
            }
            else if (row.Id == UnlockID.Battle && level != GameData.BattleUnlockLevel)
            {
                yield return row.Fault(nameof(TSystem.Value), $"the mini games and the tickets open at {GameData.BattleUnlockLevel}");
            }
        }
    }
}
