/*
 * Checks the rows of the calendar against each other and against the tasks, stages, shops, rank
 * boards and boxes that they refer to. Check first takes each run by itself, where the run's type
 * or name decides which tests apply, and small helpers answer for the linked rows. It then
 * compares runs with one another, for task groups and save slots that must not be shared, and last
 * looks at the symbols of the reels. Faults are yielded as they are found, so one run can give
 * several.
 */
using System.Globalization;

namespace Dovoru.Tools;

/// <summary>What the models take for granted of the runs of the calendar and of the rows that belong to them.</summary>
public sealed class MisplannedRuns : TableRule
{
    const int LevelTaskSite = 1;
    const int BattleTaskSite = 2;

    /// <summary>The slots that the other events keep their states in.</summary>
    static readonly int[] TakenSlots =
    [
        ActivitySlots.MaterialFestival, ActivitySlots.TaskFestival, ActivityParamType.GiftNormal, ActivityParamType.GiftWeekly,
        ActivityParamType.GiftChose, ActivitySlots.WinningStreak,
    ];

    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var runs = tables.Of<TActivity>().Rows;
        // Task ids must be unique, since a second row with the same id makes ToDictionary throw.
        var tasks = tables.Of<TTask>().Rows.ToDictionary(row => row.Id);
        // A lookup gives an empty sequence for an unknown key, so a task run without stages passes
        // here; UnservedRuns reports it.
        var stages = tables.Of<TActivityTask>().Rows.ToLookup(row => row[nameof(TActivityTask.Type)]);

        foreach (var run in runs)
        {
            string name = run[nameof(TActivity.Name)];
            int type = run.Number(nameof(TActivity.Type));
            // A run that is not of the two limited kinds passes only if its name and its jump
            // target match as a pair; the right name with the other game's target is a fault.
            if (run.Number(nameof(TActivity.AType)) is not (ActivityLoadType.LIMIT_TIME or ActivityLoadType.LIMIT_GIFT)
                && (name, run.Number(nameof(TActivity.JumpID))) is not ((ActivityName.Quickmatch, JumpSystem.FAST_GAME)
                    or (ActivityName.NormalSlot, JumpSystem.SLOT_GAME)))
            {
                yield return run.Fault(nameof(TActivity.AType), "only the mini games' entries of the list are open for good");
            }

            if (type == ActivityParamType.TASK)
            {
                foreach (var stage in stages[run[nameof(TActivity.Param)]])
                {
                    if (WrongTask(stage, name, tasks) is { } fault)
                    {
                        yield return stage.Fault(nameof(TActivityTask.TaskID), fault);
                    }
                }
            }

            // ShopOf gives null for names without a fixed shop, and those runs are not held to any
            // number here.
            if (type == ActivityParamType.ExchangeShop && ShopOf(name) is { } shop && run.Number(nameof(TActivity.Param)) != shop)
            {
                yield return run.Fault(nameof(TActivity.Param), $"the festival's exchange shop is {shop}");
            }

            // The "or" belongs to the pattern, so both festivals are asked for a board, not just
            // the second.
            if (name is ActivityName.Christmas or ActivityName.SpringDay && !HasBoard(run, tables))
            {
                yield return run.Fault(nameof(TActivity.InsideParam), "a material festival needs a rank board of its own");
            }

            if (type == ActivityParamType.GiftChose && UndatedGoods(run, tables) is { } good)
            {
                yield return run.Fault(nameof(TActivity.InsideParam), $"the shop row {good} must be dated like the run");
            }

            if (FestivalOf(name) is { } festival && !Follows(run, festival, runs))
            {
                yield return run.Fault(nameof(TActivity.StartTime), $"a shop phase begins as a run of {festival} ends");
            }
        }

        // One fault is given for each shared group, on its last run in table order, however many
        // runs share it.
        foreach (var shared in runs.Where(run => run.Number(nameof(TActivity.Type)) == ActivityParamType.TASK)
            .GroupBy(run => run[nameof(TActivity.Param)]).Where(group => group.Count() > 1))
        {
            yield return shared.Last().Fault(nameof(TActivity.Param), $"the task group {shared.Key} belongs to another run");
        }

        var roses = runs.Where(run => run.Number(nameof(TActivity.Type)) == ActivityParamType.RoseStory).ToList();
        foreach (var rose in roses.Where(run => TakenSlots.Contains(run.Number(nameof(TActivity.SaveKey)))))
        {
            yield return rose.Fault(nameof(TActivity.SaveKey), "the slot belongs to another event");
        }

        // Rose stories are also compared with each other, as the test above knows only the slots
        // of other events.
        foreach (var shared in roses.GroupBy(run => run.Number(nameof(TActivity.SaveKey))).Where(group => group.Count() > 1))
        {
            yield return shared.Last().Fault(nameof(TActivity.SaveKey), "a rose story begins afresh in a slot of its own");
        }

        // The group "slot" is checked even when no run names it. Several runs may name the same
        // box group, so Distinct keeps its fault from being repeated.
        string[] slotGroups = ["slot", .. runs.Where(run => run.Number(nameof(TActivity.Type)) == ActivityParamType.BOX)
            .Select(run => run[nameof(TActivity.Param)])];
        var boxes = tables.Of<TBox>().Rows;
        // A single row must meet all three terms: a row with a weight but no reward and another
        // with a reward but no weight don't make up for each other.
        foreach (string group in slotGroups.Distinct().Where(group => !boxes.Any(box => box[nameof(TBox.BoxType)] == group
            && box.Number(nameof(TBox.Weight)) > 0 && box[nameof(TBox.Reward)].Length > 0)))
        {
            string file = $"{Configs.Package}/{tables.Of<TBox>().Name}";
            yield return new LintFault(file, group, nameof(TBox.BoxType), "the reels need a symbol that pays and can be drawn");
        }
    }

    /// <summary>
    /// Gives the first mismatch as a message, or null if both tasks fit. The sites count from 0, so
    /// the first id of the list is not looked at here.
    /// </summary>
    static string? WrongTask(TableRow stage, string festival, Dictionary<string, TableRow> tasks)
    {
        string[] ids = stage[nameof(TActivityTask.TaskID)].Split('|');
        // Halloween asks for another type of battle task than the other festivals do.
        int battle = festival == ActivityName.Halloween ? TaskType.BATTLE_ACLEAR : TaskType.BATTLE_CLEAR;
        foreach (var (site, kind) in new[] { (LevelTaskSite, TaskType.MAINGAME_ACLEAR), (BattleTaskSite, battle) })
        {
            var task = ids.Length > site ? tasks.GetValueOrDefault(ids[site]) : null;
            // A missing task makes the left side true, because null differs from any type; the
            // right side is then skipped and can use the task without a null check.
            if (task?.Number(nameof(TTask.Type)) != kind || task.Number(nameof(TTask.SkipAim)) == JumpSystem.FAST_GAME)
            {
                return $"the task at {site} must be of type {kind}, and lead to a game that counts for it";
            }
        }

        return null;
    }

    static int? ShopOf(string name) => name switch
    {
        ActivityName.Christmas or ActivityName.ChristmasShop => ExchangeShopType.CHRISTMAS_SHOP,
        ActivityName.SpringDay or ActivityName.SpringDayShop => ExchangeShopType.SPRING_SHOP,
        _ => null,
    };

    static string? FestivalOf(string name) => name switch
    {
        ActivityName.ChristmasShop => ActivityName.Christmas,
        ActivityName.SpringDayShop => ActivityName.SpringDay,
        _ => null,
    };

    /// <summary>
    /// The link must hold both ways: the run names the board, and the board names the run as its
    /// activity.
    /// </summary>
    static bool HasBoard(TableRow run, Tables tables) => run.Number(nameof(TActivity.InsideType)) == InsideActType.CHRISTMAS_RANK
        && tables.Of<TRank>().Rows.Any(board => board.Id == run[nameof(TActivity.InsideParam)]
            && board[nameof(TRank.Activity)] == run.Id);

    /// <summary>
    /// Gives the first id without a shop row of the same start and duration, or null if all have
    /// one. An empty cell splits into one empty id, which is looked up like the rest.
    /// </summary>
    static string? UndatedGoods(TableRow run, Tables tables) => run[nameof(TActivity.InsideParam)].Split('|')
        .FirstOrDefault(id => !tables.Of<TShop>().Rows.Any(good => good.Id == id
            && Start(good) == Start(run) && good.Number(nameof(TShop.Duration)) == run.Number(nameof(TActivity.Duration))));

    /// <summary>
    /// The times must meet to the second: a festival that starts at 08:00 and lasts 3600 needs its
    /// shop phase to start at 09:00. One fitting run of the festival is enough.
    /// </summary>
    static bool Follows(TableRow shop, string festival, IEnumerable<TableRow> runs) => runs.Any(run =>
        run[nameof(TActivity.Name)] == festival && Start(run)?.AddSeconds(run.Number(nameof(TActivity.Duration))) == Start(shop));

    /// <summary>
    /// Text that can't be read as a time gives null, and two nulls compare as equal.
    /// </summary>
    static DateTime? Start(TableRow row) =>
        DateTime.TryParse(row[nameof(TActivity.StartTime)], CultureInfo.InvariantCulture, out var time) ? time : null;
}
