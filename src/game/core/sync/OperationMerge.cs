using System.Globalization;

namespace Varnell.Core;

/// <summary>Shortens a list of sync operations without changing what the server makes of it.</summary>
static class OperationMerge
{
    /// <summary>Folds an operation into the last one that touches the same value if that is of its kind, and else appends a copy.</summary>
    public static void Add(List<SingleOperate> pack, SingleOperate operation)
    {
        if (operation.k is null)
        {
            return;
        }

        var earlier = pack.FindLast(other => Overlap(other, operation));
        if (earlier is null || !AreAlike(earlier, operation) || !TryFold(earlier, operation))
        {
            pack.Add(operation.Copy());
        }
    }

    // An empty sub-key stands for the whole value, and so touches every part of it.
    static bool Overlap(SingleOperate a, SingleOperate b) =>
        a.t == b.t && a.k == b.k && (a.v.k == b.v.k || string.IsNullOrEmpty(a.v.k) || string.IsNullOrEmpty(b.v.k));

    static bool AreAlike(SingleOperate a, SingleOperate b) => a.o == b.o && a.v.t == b.v.t && a.v.k == b.v.k;

    static bool TryFold(SingleOperate earlier, SingleOperate later)
    {
        if (later.o == DataOperate.Fix)
        {
            return TryAdd(earlier.v, later.v);
        }

        if (later.o == DataOperate.Set)
        {
            earlier.v.v = later.v.v;
        }

        return true;
    }

    static bool TryAdd(DataRule total, DataRule addend)
    {
        if (!int.TryParse(total.v, CultureInfo.InvariantCulture, out var a)
            || !int.TryParse(addend.v, CultureInfo.InvariantCulture, out var b)
            || (long)a + b is < int.MinValue or > int.MaxValue)
        {
            return false;
        }

        total.v = (a + b).ToString(CultureInfo.InvariantCulture);
        return true;
    }
}
