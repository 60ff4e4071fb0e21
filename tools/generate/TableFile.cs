using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Dovoru.Tools;

/// <summary>Writes generated rows as a table file: a row to a line, the id first.</summary>
static class TableFile
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, TypeInfoResolver = ToolsJson.Default };

    /// <summary>Writes the file "name.json"; a name such as "Shop/events" is one file of a table that is a folder.</summary>
    public static void Write<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] TRow>(string contentFolder, string name, IEnumerable<TRow> rows, bool omitsDefaults = false) where TRow : TBase
    {
        var columns = typeof(TRow).GetFields().OrderBy(column => column.Name != nameof(TBase.ID)).ToArray();
        var lines = rows.Select(row => JsonSerializer.Serialize(
            columns.Where(column => !omitsDefaults || column.GetValue(row) is not (0 or ""))
                .ToDictionary(column => column.Name, column => column.GetValue(row)),
            Readable.GetTypeInfo(typeof(Dictionary<string, object?>))));
        File.WriteAllText(Path.Combine(contentFolder, Configs.Package, $"{name}.json"), $"[\n{string.Join(",\n", lines)}\n]\n");
    }
}
