namespace Dovoru.Tools;

/// <summary>
/// An English text breaks its lines with real line breaks. The game shows English texts as they are stored, so a backslash
/// and an n would reach the screen as two characters.
/// </summary>
public sealed class EscapedLineBreaks : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) =>
        from row in tables.Of<TLanguage>().Rows
        where row[TextColumns.English].Contains("\\n", StringComparison.Ordinal)
        select row.Fault(TextColumns.English, "holds a backslash and an n where it means a line break");
}
