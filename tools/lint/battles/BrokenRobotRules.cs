/*
 * Splits the rule rows into their groups, sorts each by priority and walks it once, with at most
 * one fault for each rule. Check first collects the groups that robots name in their St column,
 * because CheckGroup is stricter with those: no delay, no limit, and a last rule that always
 * holds. CheckGroup keeps a count of delays along the way and goes by each rule's place, so it
 * depends on the sorting.
 */
namespace Dovoru.Tools;

/// <summary>
/// The walk through a group of robot rules ends at a missing priority and at a spent rule, and all of a group's delays are one.
/// So a group is numbered without gaps, limits only its last rule, and has one delay at most.
/// </summary>
public sealed class BrokenRobotRules : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var takeGroups = tables.Of<TTileAI>().Rows.Select(robot => robot[nameof(TTileAI.St)]).ToHashSet();
        return tables.Of<TAIPoly>().Rows.GroupBy(rule => rule[nameof(TAIPoly.Gid)])
            .SelectMany(group => CheckGroup(
                [.. group.OrderBy(rule => rule.Number(nameof(TAIPoly.Priority)))], takeGroups.Contains(group.Key)));
    }

    static IEnumerable<LintFault> CheckGroup(List<TableRow> rules, bool takes)
    {
        // The allowance is for the whole group. With 1 allowed, the first delay leaves 0 and
        // passes; a second leaves -1, and its rule is the one reported.
        int delaysAllowed = takes ? 0 : 1;
        foreach (var (index, rule) in rules.Index())
        {
            int[] conditions = [rule.Number(nameof(TAIPoly.AJtype)), rule.Number(nameof(TAIPoly.BJtype))];
            bool isLast = index == rules.Count - 1;
            // This comes before the tests, so a rule with another fault still uses up its delay.
            delaysAllowed -= conditions.Count(AICondition.Delay);
            // Priorities 1, 2, 4 fault the third rule, which should be 3. The tests form one
            // chain, so this fault hides the rule's later ones.
            if (rule.Number(nameof(TAIPoly.Priority)) != index + 1)
            {
                yield return rule.Fault(nameof(TAIPoly.Priority), $"should be {index + 1}");
            }
            else if (conditions.Contains(0) || conditions.All(condition => condition == AICondition.None))
            {
                yield return rule.Fault(nameof(TAIPoly.AJtype), "a rule needs a condition, and an unused one is -1");
            }
            else if (rule.Number(nameof(TAIPoly.Times)) is 0 or < BaseAIStrategy.INVALID_VALUE)
            {
                yield return rule.Fault(nameof(TAIPoly.Times), "is -1 for no limit, or how often the rule may apply");
            }
            else if (rule.Number(nameof(TAIPoly.Times)) != BaseAIStrategy.INVALID_VALUE && (takes || !isLast))
            {
                yield return rule.Fault(nameof(TAIPoly.Times), "once spent, this rule would stop its group; write -1");
            }
            else if (delaysAllowed < 0 && conditions.Contains(AICondition.Delay))
            {
                yield return rule.Fault(nameof(TAIPoly.AJtype), "a take group has no delay, and any other group one at most");
            }
            else if (takes && isLast && !AlwaysHolds(rule))
            {
                yield return rule.Fault(nameof(TAIPoly.AJtype), "a take group ends with a rule that always holds");
            }
        }
    }

    /// <summary>
    /// The condition has to stand in the first column with nothing in the second.
    /// </summary>
    static bool AlwaysHolds(TableRow rule) => rule.Number(nameof(TAIPoly.BJtype)) == AICondition.None
        && (rule.Number(nameof(TAIPoly.AJtype)), rule.Number(nameof(TAIPoly.APm1)))
            is (AICondition.OwnTray, 3) or (AICondition.PlayerTray, 4);
}
