using System.Text.Json;

namespace Dovoru.Tools;

/// <summary>A row as it stands in its file, before the game's reader has forgiven anything.</summary>
public sealed record TableRow(string File, JsonElement Cells)
{
    public string Id => this[nameof(TBase.ID)];

    /// <summary>A cell as text; empty when the row leaves it out.</summary>
    public string this[string column] => Cells.TryGetProperty(column, out var cell) ? cell.ToString() : "";

    /// <summary>A cell as a whole number; 0 when it is none.</summary>
    public int Number(string column) => int.TryParse(this[column], out int number) ? number : 0;

    public LintFault Fault(string column, string message) => new(File, Id, column, message);
}
