using System.Text.RegularExpressions;

namespace Dovoru.Tools;

/// <summary>A translation has the placeholders of the English text, in any order. Another one would fail or lose a value.</summary>
public sealed partial class OtherPlaceholders : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) =>
        from row in tables.Of<TLanguage>().Rows
        let wanted = PlaceholdersIn(row[TextColumns.English])
        from column in TextColumns.Translations
        let found = PlaceholdersIn(row[column])
        where row[column] != "" && found != wanted
        select row.Fault(column, $"has the placeholders \"{found}\" where the English text has \"{wanted}\"");

    static string PlaceholdersIn(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>A stray brace counts too, since formatting fails on it.</summary>
    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();
}
