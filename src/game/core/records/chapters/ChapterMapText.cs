using System.Text;
using System.Text.Json;

namespace Varnell.Core;

/// <summary>
/// The stored texts of the chapter map. The map has an entry for each of ten thousand levels and is written within a frame after
/// every level, so its text is put together by hand, in a buffer that is kept.
/// </summary>
public sealed class ChapterMapText
{
    readonly StringBuilder text = new();

    public static Dictionary<string, DMapInfo> ParseMap(string json)
    {
        var chapters = RecordStore.Require(Json.ReadFields<Serialization<string, DMapInfo>>(json)).ToDictionary();
        var isWhole = chapters.Count > 0 && chapters.Values.All(chapter => chapter.Data.Count > 0 && !chapter.Data.Contains(null!));
        return isWhole ? chapters : throw new JsonException("The map lacks its levels.");
    }

    public static List<int> ParseStars(string json) => RecordStore.Require(Json.Read<List<int>>(json));

    /// <summary>The same text as that of a <see cref="Serialization{TKey, TValue}"/> of the chapters.</summary>
    public string WriteMap(Dictionary<string, DMapInfo> chapters)
    {
        text.Clear().Append("{\"keys\":").Append(Json.Write(chapters.Keys.ToList())).Append(",\"values\":[");
        foreach (var chapter in chapters.Values)
        {
            AppendChapter(chapter);
        }

        return CloseList().Append('}').ToString();
    }

    public string WriteStars(IEnumerable<DLevelInfo> levels)
    {
        text.Clear().Append('[');
        foreach (var level in levels)
        {
            text.Append(level.Star).Append(',');
        }

        return CloseList().ToString();
    }

    void AppendChapter(DMapInfo chapter)
    {
        text.Append("{\"mapID\":").Append(chapter.mapID).Append(",\"isLock\":").Append(Word(chapter.isLock)).Append(",\"Data\":[");
        foreach (var level in chapter.Data)
        {
            text.Append("{\"Star\":").Append(level.Star).Append(",\"Level\":").Append(level.Level);
            text.Append(",\"IsLock\":").Append(Word(level.IsLock)).Append(",\"FailCount\":").Append(level.FailCount).Append("},");
        }

        CloseList().Append("},");
    }

    StringBuilder CloseList()
    {
        if (text[^1] == ',')
        {
            text.Length--;
        }

        return text.Append(']');
    }

    static string Word(bool value) => value ? "true" : "false";
}
