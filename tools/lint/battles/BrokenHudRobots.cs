namespace Dovoru.Tools;

/// <summary>
/// The robots of the modes with a HUD know neither the board nor the trays, so their rule groups are their own and are shared with
/// no robot of the tile battle; and they score only when a delay has run out, with points of the combo table.
/// </summary>
public sealed class BrokenHudRobots : TableRule
{
    static string[] HudGroupColumns => [nameof(TTileAI.Sp), nameof(TTileAI.Se), nameof(TTileAI.ScoreP)];
    static string[] AllGroupColumns => [nameof(TTileAI.St), .. HudGroupColumns];

    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var offers = tables.Of<TMatch>().Rows.SelectMany(row => row[nameof(TMatch.Enemy)].Split('|')
            .Select(offer => (IsHud: IsHudMode(row.Number(nameof(TMatch.BattleID))), Robot: offer.Split(',')[0]))).ToList();
        var hudRobots = offers.Where(offer => offer.IsHud).Select(offer => offer.Robot).ToHashSet();
        var tileRobots = offers.Where(offer => !offer.IsHud).Select(offer => offer.Robot).ToHashSet();
        var ruledGroups = tables.Of<TAIPoly>().Rows.Select(rule => rule[nameof(TAIPoly.Gid)]).ToHashSet();
        var robots = tables.Of<TTileAI>().Rows;

        var tileGroups = robots.Where(robot => tileRobots.Contains(robot.Id))
            .SelectMany(robot => AllGroupColumns.Select(column => robot[column])).Where(ruledGroups.Contains).ToHashSet();
        var hud = robots.Where(robot => hudRobots.Contains(robot.Id)).ToList();
        var shared = from robot in hud
                     from column in HudGroupColumns
                     where tileGroups.Contains(robot[column])
                     select robot.Fault(column, "this group belongs to a robot of the tile battle too");

        var scoreGroups = hud.Select(robot => robot[nameof(TTileAI.ScoreP)]).ToHashSet();
        var badScores = from rule in tables.Of<TAIPoly>().Rows
                        where scoreGroups.Contains(rule[nameof(TAIPoly.Gid)]) && !ScoresAfterADelay(rule)
                        select rule.Fault(nameof(TAIPoly.Rtype), "a robot of a mode with a HUD scores only by a delay that gives points");
        return shared.Concat(badScores);
    }

    static bool IsHudMode(int mode) => mode is GamePlayMode.POP_BATTLE or GamePlayMode.RERUVAR_BATTLE;

    static bool ScoresAfterADelay(TableRow rule) => rule.Number(nameof(TAIPoly.Rtype)) == AIResult.Score
        && (rule.Number(nameof(TAIPoly.AJtype)), rule.Number(nameof(TAIPoly.BJtype)))
            is (AICondition.Delay, AICondition.None) or (AICondition.None, AICondition.Delay);
}
