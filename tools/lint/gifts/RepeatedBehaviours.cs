/*
 * Check gathers faults from the behaviour, gift level and gift push tables into one list. Repeats
 * groups rows by the joined text of the given columns, and Unknown looks a cell up among the
 * behaviours' UIDs. Ids are compared as cell text, so a number must be written exactly as the code
 * prints it.
 */
namespace Dovoru.Tools;

/// <summary>
/// A behaviour has one id and one key, and every behaviour that an offer names exists, as do those that the pig and the levels count by
/// their id.
/// </summary>
public sealed class RepeatedBehaviours : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var rows = tables.Of<TBehaviour>().Rows;
        int[] counted =
        [
            BehaviourID.S_Money_CostMoney, BehaviourID.Level_Win, BehaviourID.Level_Lose, BehaviourID.Level_EnterNew,
            BehaviourID.Level_Eliminate,
        ];
        var uncounted =
            from id in counted
            where !rows.Any(row => row[nameof(TBehaviour.UID)] == $"{id}")
            select new LintFault(
                $"{Configs.Package}/{tables.Of<TBehaviour>().Name}.json", "", nameof(TBehaviour.UID), $"the game counts {id} by its id");
        // Rows of type TRIG_COUNT_ADD may share Type, Scene, Change and Value with one another,
        // but their UID must still be unique, because the first call of Repeats takes all rows.
        var keyed = rows.Where(row => row[nameof(TBehaviour.Type)] != $"{BehaviourType.TRIG_COUNT_ADD}");
        // Param is looked up as a behaviour's UID only where Judgment is BEHAVIOUR_NUM.
        var judged = tables.Of<TGiftLevel>()
            .Rows.Where(row => row[nameof(TGiftLevel.Judgment)] == $"{GiftPushModel.GiftCheckWay.BEHAVIOUR_NUM}");
        return
        [
            .. Repeats(rows, nameof(TBehaviour.UID)),
            .. Repeats(keyed, nameof(TBehaviour.Type), nameof(TBehaviour.Scene), nameof(TBehaviour.Change), nameof(TBehaviour.Value)),
            .. Repeats(tables.Of<TGiftPush>().Rows, nameof(TGiftPush.PType), nameof(TGiftPush.Change)),
            .. Unknown(tables.Of<TGiftPush>().Rows, nameof(TGiftPush.Change)),
            .. Unknown(judged, nameof(TGiftLevel.Param)),
            .. uncounted,
        ];

        IEnumerable<LintFault> Unknown(IEnumerable<TableRow> users, string column) =>
            from user in users
            where !rows.Any(row => row[nameof(TBehaviour.UID)] == user[column])
            select user.Fault(column, "no behaviour has this UID");
    }

    /// <summary>
    /// The first row of a group is spared and each later one is reported against it, under the last
    /// column: three equal rows give two faults.
    /// </summary>
    static IEnumerable<LintFault> Repeats(IEnumerable<TableRow> rows, params string[] columns) =>
        from same in rows.GroupBy(row => string.Join(',', columns.Select(column => row[column])))
        from repeat in same.Skip(1)
        select repeat.Fault(columns[^1], $"row {same.First().Id} has the same {string.Join(", ", columns)}");
}
