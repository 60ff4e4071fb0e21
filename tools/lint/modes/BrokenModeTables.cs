namespace Dovoru.Tools;

/// <summary>
/// The tables of the pop race, link-up and block placement as the modes read them: bands that cover every score from 0, ids that
/// count from 1, one link-up band for the score that every board is dealt for, and the buffs and the time that the race needs.
/// </summary>
public sealed class BrokenModeTables : TableRule
{
    /// <summary>The race takes its third speed from this second on, so it must last longer.</summary>
    const int RaceThirdSpeedFrom = 40;

    /// <summary>With more plain faces than this, a link-up board is too often left without a pair that can be joined.</summary>
    const int MostLinkFaces = 10;

    const int FewestLinkMaps = 8;

    public override IEnumerable<LintFault> Check(Tables tables) =>
    [
        .. BandsFromZero(tables.Of<TRaceBattle>()),
        .. BandsFromZero(tables.Of<TZuvoruzLevel>()),
        .. CountedFromOne(tables.Of<TShape>()),
        .. CountedFromOne(tables.Of<TZuvoruzLevel>()),
        .. LinkBands(tables.Of<TLinkUpBattle>()),
        .. RaceTime(tables.Of<TBattle>()),
        .. Buffs(tables.Of<TBuff>()),
        .. Robots(tables, GamePlayMode.POP_BATTLE),
        .. Robots(tables, GamePlayMode.RERUVAR_BATTLE),
    ];

    /// <summary>A score above every band takes the last, but none may fall below or between them.</summary>
    static IEnumerable<LintFault> BandsFromZero(Table table)
    {
        long next = 0;
        foreach (var band in table.Rows)
        {
            if (band.Number(nameof(TBaseBattleGrade.MinS)) != next)
            {
                yield return band.Fault(nameof(TBaseBattleGrade.MinS), $"should be {next}");
            }

            next = band.Number(nameof(TBaseBattleGrade.MaxS)) + 1L;
        }
    }

    /// <summary>The shapes and the rows of block placement are looked up as 1, 2, 3 and so on, until the first that is missing.</summary>
    static IEnumerable<LintFault> CountedFromOne(Table table) => table.Rows.Index()
        .Where(row => row.Item.Id != $"{row.Index + 1}")
        .Select(row => row.Item.Fault(nameof(TBase.ID), $"should be {row.Index + 1}"));

    static IEnumerable<LintFault> LinkBands(Table table)
    {
        foreach (var band in table.Rows.Where(band => band.Number(nameof(TLinkUpBattle.Color)) is < 1 or > MostLinkFaces))
        {
            yield return band.Fault(nameof(TLinkUpBattle.Color), $"should be from 1 to {MostLinkFaces}");
        }

        var dealt = table.Rows.FirstOrDefault(band =>
            band.Number(nameof(TLinkUpBattle.MinS)) < LInkConst.MYSORCE && LInkConst.MYSORCE < band.Number(nameof(TLinkUpBattle.MaxS)));
        if (dealt is null)
        {
            yield return TableFault(table, nameof(TLinkUpBattle.MinS), $"no band lies wholly around {LInkConst.MYSORCE}");
        }
        else if (dealt[nameof(TLinkUpBattle.Map)].Split(';').Distinct().Count() < FewestLinkMaps)
        {
            yield return dealt.Fault(nameof(TLinkUpBattle.Map), $"every board is dealt from here, so it needs {FewestLinkMaps} maps");
        }
    }

    static IEnumerable<LintFault> RaceTime(Table table)
    {
        string race = $"{GamePlayMode.POP_BATTLE}";
        if (table.Rows.FirstOrDefault(row => row.Id == race) is not { } row)
        {
            yield return TableFault(table, nameof(TBase.ID), $"the pop race \"{race}\" is missing");
        }
        else if (row.Number(nameof(TBattle.Time)) <= RaceThirdSpeedFrom)
        {
            yield return row.Fault(nameof(TBattle.Time), $"the race must last more than {RaceThirdSpeedFrom} s");
        }
    }

    /// <summary>The pop race reads the ice's time from "1" and the ink's from "6"; a freeze that lasts no time is no prop.</summary>
    static IEnumerable<LintFault> Buffs(Table table)
    {
        foreach (string id in new[] { "1", "6" }.Where(id => !table.Ids.Contains(id)))
        {
            yield return TableFault(table, nameof(TBase.ID), $"the pop race needs the row \"{id}\"");
        }

        foreach (var freeze in table.Rows.Where(row => row[nameof(TBuff.ItemID)] == ModeProps.Freeze))
        {
            if (freeze.Number(nameof(TBuff.Duration)) <= 0)
            {
                yield return freeze.Fault(nameof(TBuff.Duration), "should be above 0");
            }
        }
    }

    /// <summary>A timed mode needs its combo levels and robots to match, each of which scores and throws props.</summary>
    static IEnumerable<LintFault> Robots(Tables tables, int mode)
    {
        var matches = tables.Of<TMatch>().Rows.Where(row => row.Number(nameof(TMatch.BattleID)) == mode).ToList();
        if (matches.Count == 0)
        {
            yield return TableFault(tables.Of<TMatch>(), nameof(TMatch.BattleID), $"mode {mode} has no robots to match");
        }

        int combos = tables.Of<TBattle>().Rows.FirstOrDefault(row => row.Id == $"{mode}")?.Number(nameof(TBattle.ComboType)) ?? mode;
        if (!tables.Of<TCombo>().Rows.Any(row => row.Number(nameof(TCombo.Type)) == combos))
        {
            yield return TableFault(tables.Of<TCombo>(), nameof(TCombo.Type), $"mode {mode} has no combo levels of type {combos}");
        }

        var groups = tables.Of<TAIPoly>().Rows.Select(rule => rule[nameof(TAIPoly.Gid)]).ToHashSet();
        var robots = tables.Of<TTileAI>().Rows.ToDictionary(robot => robot.Id);
        var idle = from match in matches
                   from offer in match[nameof(TMatch.Enemy)].Split('|')
                   let robot = robots.GetValueOrDefault(offer.Split(',')[0])
                   where robot is not null && !new[] { nameof(TTileAI.ScoreP), nameof(TTileAI.Sp) }.All(column => groups.Contains(robot[column]))
                   select match.Fault(nameof(TMatch.Enemy), $"robot {robot.Id} lacks the rules to score or to throw props");
        foreach (var fault in idle.DistinctBy(fault => fault.Message))
        {
            yield return fault;
        }
    }

    static LintFault TableFault(Table table, string column, string message) =>
        new($"{Configs.Package}/{table.Name}.json", "", column, message);
}
