using System.Globalization;

namespace Varnell.Core;

/// <summary>Helpers for table cells, names, copies, weighted draws and walks over lists.</summary>
public static class CommonTool
{
    const char ItemSeparator = '|';
    const char FieldSeparator = ',';
    const char FirstWideCharacter = '\u0100';

    public delegate void CoordReslove(int x, int y);

    /// <summary>Every piece counts: an empty cell is one empty item.</summary>
    public static string[] SplitConfig(string target) => target.Split(ItemSeparator);

    public static List<string> SplitConfigToList(string target) => [.. SplitConfig(target)];

    /// <summary>Reads a cell such as "0,1|2,3". A piece with fewer than two fields is skipped.</summary>
    public static void GetCoords(string coordStr, CoordReslove callBack)
    {
        foreach (var piece in SplitConfig(coordStr))
        {
            if (piece.Split(FieldSeparator) is [var x, var y, ..])
            {
                callBack(int.Parse(x, CultureInfo.InvariantCulture), int.Parse(y, CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>The number of wide characters.</summary>
    public static int GetStringCount(string str) => str.Count(character => character >= FirstWideCharacter);

    /// <summary>Cuts a name to a display width, in which a wide character counts twice, and marks the cut with dots.</summary>
    public static string GetStringLimitCount(string str, int limit)
    {
        var width = 0;
        for (var i = 0; i < str.Length; i++)
        {
            width += str[i] >= FirstWideCharacter ? 2 : 1;
            if (width > limit)
            {
                var splitsAPair = i > 0 && char.IsLowSurrogate(str[i]);
                return str[..(splitsAPair ? i - 1 : i)] + "...";
            }
        }

        return str;
    }

    public static void ExcuteIfElse(bool bCondition, Action? fnDoIf, Action? fnDoElse) => (bCondition ? fnDoIf : fnDoElse)?.Invoke();

    public static string ToJson<T>(T oData) => Json.Write(oData);

    public static T? ToObject<T>(string sJson) => Json.Read<T>(sJson);

    /// <summary>A deep copy, made by writing the object out and reading it back.</summary>
    public static T ClonObject<T>(T RealObject) => ToObject<T>(ToJson(RealObject))!;

    public static List<T> CloneList<T>(List<T> RealObject) => ClonObject(RealObject);

    public static List<T> Clone<T>(IEnumerable<T> listToClone) where T : ICloneable => [.. listToClone.Select(item => (T)item.Clone())];

    /// <summary>Draws one item, each as often as its weight says. Without any weight there is none.</summary>
    public static T? GetRandomItem<T>(IReadOnlyList<T> list, RandomSource random) where T : RandomItem
    {
        var total = 0;
        foreach (var item in list)
        {
            item.minValue = total;
            item.maxValue = total += item.oldWeight;
        }

        var draw = random.Range(0, total);
        return list.FirstOrDefault(item => item.InValue(draw));
    }

    /// <summary>A shuffled copy in which heavier items tend to come first.</summary>
    public static List<T> GetRandomList<T>(IReadOnlyList<T> list, RandomSource random) where T : RandomItem
    {
        var total = list.Sum(item => item.oldWeight);
        var source = new RandomSource(random.Range(0, total));
        foreach (var item in list)
        {
            item.curWeight = item.oldWeight + source.Range(0, total);
        }

        return [.. list.OrderByDescending(item => item.curWeight)];
    }

    /// <summary>Like all walks here, this reads the count anew at every step, so the callback may change the list.</summary>
    public static void SearchList<T>(IReadOnlyList<T>? list, SearchListWithId<T> callBack)
    {
        for (var i = 0; i < list?.Count; i++)
        {
            callBack(list[i], i);
        }
    }

    /// <summary>Stops after the first item for which <paramref name="isFound"/> answers true.</summary>
    public static void SearchList<T>(IReadOnlyList<T>? list, SearchList<T> isFound)
    {
        for (var i = 0; i < list?.Count; i++)
        {
            if (isFound(list[i]))
            {
                return;
            }
        }
    }

    public static void SearchList<T>(IReadOnlyList<T>? list, Action<T> action) => SearchList(list, (item, _) => action(item));

    public static void DescSearchList<T>(IReadOnlyList<T>? list, Action<T>? func) => SearchList(list, (item, _) => func?.Invoke(item));

    public static void DescSearchList<T>(IReadOnlyList<T>? list, Action<int, T>? fnAction) =>
        SearchList(list, (item, index) => fnAction?.Invoke(index, item));

    public static void SearchDic<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dic, Action<TKey> func)
    {
        foreach (var key in dic.Keys)
        {
            func(key);
        }
    }
}
