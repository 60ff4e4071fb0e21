/*
 * Reads the English and the nine translation columns of each language row, where an absent column
 * or only spaces counts as missing.
 */
namespace Dovoru.Tools;

/// <summary>Every text is there in all ten languages.</summary>
public sealed class MissingTranslations : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) =>
        from row in tables.Of<TLanguage>().Rows
        from column in TextColumns.Translations.Prepend(TextColumns.English)
        where string.IsNullOrWhiteSpace(row[column])
        select row.Fault(column, "the text is missing");
}
