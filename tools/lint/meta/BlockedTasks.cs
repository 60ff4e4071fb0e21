/*
 * Check picks the tasks from level FIRST to THIRD, tests each level as a group, then each task by
 * itself. The tests of a task do not exclude one another, so one row can give several faults.
 * FeatureOf ties a task's type to the feature that must be open for it.
 */
namespace Dovoru.Tools;

/// <summary>
/// There is one slot for the daily task, so a draw must always find one, and the player must be able to finish it. Every daily task
/// pays gold.
/// </summary>
public sealed class BlockedTasks : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var daily = tables.Of<TTask>().Rows
            .Where(row => row.Number(nameof(TTask.Level)) is >= TaskLevel.FIRST and <= TaskLevel.THIRD).ToList();
        foreach (var level in daily.GroupBy(row => row[nameof(TTask.Level)])
            .Where(level => level.All(row => row.Number(nameof(TTask.Unlock)) != 0)))
        {
            yield return level.First().Fault(nameof(TTask.Unlock), "no task of this level is open to a new player");
        }

        foreach (var row in daily)
        {
            int type = row.Number(nameof(TTask.Type));
            var unlock = (TaskManager.UnLockType)row.Number(nameof(TTask.Unlock));
            // This is null for a task that needs no feature. The comparison with null below is
            // then false, so only an undefined unlock is reported.
            var feature = tables.Of<TSystem>().Rows.FirstOrDefault(system => system.Id == FeatureOf(type));
            if (type is TaskType.SHOP_GOLDPIG or TaskType.WATCH_VIDEO or TaskType.MAINGAME_ACLEAR or TaskType.BATTLE_ACLEAR)
            {
                yield return row.Fault(nameof(TTask.Type), "is not something that every player can do on every day");
            }

            // IsDefined comes first, so FirstLevelOf only gets known values. With a feature that
            // opens at level 20, an unlock from level 15 is a fault and one from 20 passes.
            if (!Enum.IsDefined(unlock) || TaskManager.FirstLevelOf(unlock) < feature?.Number(nameof(TSystem.Value)))
            {
                yield return row.Fault(nameof(TTask.Unlock), "is unknown, or comes before the feature that the task needs");
            }

            if (!CommonTool.SplitConfig(row[nameof(TTask.Reward)]).Any(pair => pair.Split(',')[0] == Constant.ITEM_ID_GOLD))
            {
                yield return row.Fault(nameof(TTask.Reward), "a daily task pays gold among its rewards");
            }

            // This reads as (Target != 0) != (type is MAINGAME_PROP), so it reports a row where
            // just one of the two holds: a prop task with Target 0, or another task with Target 5.
            if (row.Number(nameof(TTask.Target)) != 0 != (type == TaskType.MAINGAME_PROP))
            {
                yield return row.Fault(nameof(TTask.Target), "must name a prop for a task about props, and be 0 for any other");
            }
        }
    }

    static string? FeatureOf(int type) => type switch
    {
        TaskType.BATTLE_PVP_WIN or TaskType.BATTLE_PVP or TaskType.BATTLE_CLEAR => UnlockID.Battle,
        TaskType.MINIGAME_FAST => UnlockID.Fast,
        TaskType.MINIGAME_SLOT => UnlockID.Slot,
        _ => null,
    };
}
