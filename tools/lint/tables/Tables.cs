using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Dovoru.Tools;

/// <summary>Every configuration table of a content folder, for the lint rules.</summary>
public sealed class Tables(string contentFolder)
{
    readonly Dictionary<Type, Table> byRowType = Read(contentFolder);

    public string ContentFolder { get; } = contentFolder;

    public IEnumerable<Table> All => byRowType.Values;

    public Table this[Type rowType] => byRowType[rowType];

    public Table Of<TRow>() where TRow : TBase => this[typeof(TRow)];

    /// <summary>Every cell of the columns that carry an attribute.</summary>
    public IEnumerable<(TableRow Row, string Column, TReference Reference)> Cells<TReference>() where TReference : ReferenceAttribute =>
        from table in All
        from column in table.Columns
        from reference in column.GetCustomAttributes<TReference>()
        from row in table.Rows
        select (row, column.Name, reference);

    /// <summary>Checks each name in those cells. The check answers with what is wrong, or with null.</summary>
    public IEnumerable<LintFault> CheckNames<TReference>(Func<TReference, string, string?> check) where TReference : ReferenceAttribute =>
        from cell in Cells<TReference>()
        from name in cell.Reference.NamesIn(cell.Row[cell.Column])
        let message = check(cell.Reference, name)
        where message != null
        select cell.Row.Fault(cell.Column, message);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.Assemblies)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.Assemblies)]
    static Dictionary<Type, Table> Read(string contentFolder) => typeof(TBase).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(TableAttribute)))
        .ToDictionary(type => type, type => new Table(contentFolder, type));
}
