using System.Text.Json;

namespace Varnell.Core;

/// <summary>
/// The stored texts of the chapter map. The map has an entry for each of ten thousand levels and is saved within a frame after
/// every level, so each chapter's text is kept, and written anew only when the chapter has changed.
/// </summary>
public sealed class ChapterMapText
{
    readonly Dictionary<string, WrittenChapter> written = [];

    public static Dictionary<string, DMapInfo> ParseMap(string json)
    {
        var chapters = RecordStore.Require(Json.ReadFields<Serialization<string, DMapInfo>>(json)).ToDictionary();
        var isWhole = chapters.Count > 0 && chapters.Values.All(chapter => chapter.Data.Count > 0 && !chapter.Data.Contains(null!));
        return isWhole ? chapters : throw new JsonException("The map lacks its levels.");
    }

    public static List<int> ParseStars(string json) => RecordStore.Require(Json.Read<List<int>>(json));

    public static string WriteStars(IEnumerable<DLevelInfo> levels) => $"[{string.Join(',', levels.Select(level => level.Star))}]";

    /// <summary>The same text as that of a <see cref="Serialization{TKey, TValue}"/> of the chapters.</summary>
    public string WriteMap(Dictionary<string, DMapInfo> chapters)
    {
        List<string> pieces = ["{\"keys\":", Json.Write(chapters.Keys.ToList()), ",\"values\":["];
        var separator = "";
        foreach (var (id, chapter) in chapters)
        {
            if (!written.TryGetValue(id, out var last) || !last.Matches(chapter))
            {
                written[id] = last = new WrittenChapter(chapter);
            }

            pieces.AddRange(separator, last.Text);
            separator = ",";
        }

        return string.Concat([.. pieces, "]}"]);
    }

    sealed class WrittenChapter(DMapInfo chapter)
    {
        readonly (int, bool) head = (chapter.mapID, chapter.isLock);
        readonly List<DLevelInfo> levels = chapter.Data.ConvertAll(level => level with { });

        public string Text { get; } = Json.WriteFields(chapter);

        public bool Matches(DMapInfo now) => head == (now.mapID, now.isLock) && levels.SequenceEqual(now.Data);
    }
}
