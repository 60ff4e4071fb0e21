using System.Globalization;

namespace QZFramework;

/// <summary>The framework's odds and ends: texts and lists here, views and the native bridge in the files beside this one.</summary>
public static partial class Utils
{
    public static string GetColorText(string text, string colorText) => $"<color=#{colorText}>{text}</color>";

    /// <summary>Reads a cell such as "10022,100|10018,2".</summary>
    /// <exception cref="FormatException">A pair lacks its comma or its whole number.</exception>
    public static List<KeyValue> ParseConfig(string? value) =>
        string.IsNullOrEmpty(value) ? [] : [.. CommonTool.SplitConfig(value).Select(ParsePair)];

    public static List<T> GetJsonArray<T>(string json) => Json.ReadFields<JsonWrapper<T>>($"{{ \"Array\": {json}}}")!.Array;

    /// <summary>Moves the items, in random order, into a new list. The given list is left empty.</summary>
    public static List<T> RandomSort<T>(List<T> list, RandomSource random)
    {
        List<T> shuffled = [.. list];
        random.Shuffle(shuffled);
        list.Clear();
        return shuffled;
    }

    /// <summary>Like the clock's countdown, but whole days are not shown.</summary>
    public static string ConvertTimeToStringFormat(int time) => ClockManager.ConvertTime(time % TimeSpan.SecondsPerDay);

    public static void ExitGame() => App.Quit();

    static KeyValue ParsePair(string pair) => pair.Split(',') is [var key, var number, ..]
        ? new KeyValue(key, int.Parse(number, CultureInfo.InvariantCulture))
        : throw new FormatException($"\"{pair}\" is not a key and a number.");
}
