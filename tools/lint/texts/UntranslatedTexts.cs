using System.Text.RegularExpressions;

namespace Dovoru.Tools;

/// <summary>A translation differs from the English words, unless its row says that the language uses the same ones.</summary>
public sealed partial class UntranslatedTexts : TableRule
{
    /// <summary>Lists the columns that rightly equal the English one, or is "*" for all. Only the lint reads it.</summary>
    public const string SameColumn = "Same";

    public override IEnumerable<LintFault> Check(Tables tables) =>
        from row in tables.Of<TLanguage>().Rows
        let english = row[TextColumns.English]
        where row[SameColumn] != "*" && Word().IsMatch(Markup().Replace(english, ""))
        from column in TextColumns.Translations.Except(row[SameColumn].Split(' '))
        where row[column] == english
        select row.Fault(column, $"is still English; translate it, or list the column in the row's \"{SameColumn}\"");

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Markup();

    [GeneratedRegex(@"\p{L}{2}")]
    private static partial Regex Word();
}
