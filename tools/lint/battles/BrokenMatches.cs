namespace Dovoru.Tools;

/// <summary>
/// Each grade and streak of a mode has one row of "Match" at most, its grade is one of the mode's, and every robot that a row
/// offers exists.
/// </summary>
public sealed class BrokenMatches : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var robots = tables.Of<TTileAI>().Ids;
        if (!robots.Contains($"{Constant.DEFAULT_ENEMY_ID}"))
        {
            yield return new LintFault("configs/TileAI", "", "", $"the default robot {Constant.DEFAULT_ENEMY_ID} is missing");
        }

        // As the ladder reads them: a mode without a table of its own has the tile battle's grades.
        Dictionary<string, IReadOnlySet<string>> gradesOfMode = new()
        {
            [$"{GamePlayMode.POP_BATTLE}"] = tables.Of<TRaceBattle>().Ids,
            [$"{GamePlayMode.LINKER_BATTLE}"] = tables.Of<TLinkUpBattle>().Ids,
            [$"{GamePlayMode.RERUVAR_BATTLE}"] = tables.Of<TZuvoruzLevel>().Ids,
        };
        HashSet<(string Mode, string Level, string Type, int Streak)> seen = [];
        foreach (var row in tables.Of<TMatch>().Rows)
        {
            int streak = row.Number(nameof(TMatch.Cw));
            var grades = gradesOfMode.GetValueOrDefault(row[nameof(TMatch.BattleID)], tables.Of<TBattleScore>().Ids);
            if (!grades.Contains(row[nameof(TMatch.Level)]))
            {
                yield return row.Fault(nameof(TMatch.Level), "is not the id of a grade of its mode");
            }

            if (streak is < 1 or > Constant.MAX_MUTI_WINLOSE_TIME)
            {
                yield return row.Fault(nameof(TMatch.Cw), $"is not from 1 to {Constant.MAX_MUTI_WINLOSE_TIME}");
            }
            else if (!seen.Add((row[nameof(TMatch.BattleID)], row[nameof(TMatch.Level)], row[nameof(TMatch.Type)], streak)))
            {
                yield return row.Fault(nameof(TMatch.Cw), "an earlier row is for the same mode, grade and streak");
            }

            foreach (string offer in row[nameof(TMatch.Enemy)].Split('|'))
            {
                if (offer.Split(',') is not [var robot, var weight] || !robots.Contains(robot) || !int.TryParse(weight, out _))
                {
                    yield return row.Fault(nameof(TMatch.Enemy), $"\"{offer}\" is not a row of TileAI and a weight");
                }
            }
        }
    }
}
