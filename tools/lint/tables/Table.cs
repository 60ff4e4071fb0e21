/*
 * Loads one table's JSON into rows for the lint rules to query, and records malformed JSON as
 * faults so that the other files still load. The constructor finds the table's file or folder and
 * hands each file to Read, which adds either to the rows or to the unreadable list.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;

namespace Dovoru.Tools;

/// <summary>A configuration table as it stands in its files.</summary>
public sealed class Table
{
    readonly List<TableRow> rows = [];
    readonly List<LintFault> unreadable = [];

    public Table(string contentFolder, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type rowType)
    {
        RowType = rowType;
        Name = TableAttribute.AssetOf(rowType);
        var stem = Path.Combine(contentFolder, Configs.Package, Name);
        var (hasFile, hasFolder) = (File.Exists($"{stem}.json"), Directory.Exists(stem));
        // Equal flags mean that neither exists or that both do; the table then keeps no rows and
        // one fault.
        if (hasFile == hasFolder)
        {
            unreadable.Add(new LintFault($"{Configs.Package}/{Name}", "", "", "a table is either one file or one folder"));
            return;
        }

        string[] files = hasFile ? [$"{stem}.json"] : Directory.GetFiles(stem);
        // GetFiles promises no order, and rules depend on row positions and on which row of a
        // repeated id comes first.
        foreach (var file in files.Order(StringComparer.OrdinalIgnoreCase))
        {
            Read(Path.GetRelativePath(contentFolder, file).Replace('\\', '/'), File.ReadAllText(file));
        }
    }

    public string Name { get; }

    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)]
    public Type RowType { get; }

    public IReadOnlyList<TableRow> Rows => rows;

    /// <summary>Why some of the table's rows could not be read at all.</summary>
    public IReadOnlyList<LintFault> Unreadable => unreadable;

    public IReadOnlyList<FieldInfo> Columns => RowType.GetFields();

    /// <summary>
    /// Built on first use and then kept, which works because only the constructor adds rows.
    /// </summary>
    public IReadOnlySet<string> Ids => field ??= rows.Select(row => row.Id).ToHashSet();

    void Read(string file, string text)
    {
        try
        {
            var parsed = JsonSerializer.Deserialize(text, ToolsJson.Default.JsonElementArray);
            // The JSON text null deserializes to null, and a cell lookup would throw on an element
            // that is not an object. One such element rejects its whole file.
            if (parsed == null || parsed.Any(row => row.ValueKind != JsonValueKind.Object))
            {
                throw new JsonException("A table is an array of objects.");
            }

            rows.AddRange(parsed.Select(cells => new TableRow(file, cells)));
        }
        catch (JsonException fault)
        {
            unreadable.Add(new LintFault(file, "", "", fault.Message));
        }
    }
}
