/*
 * Compares each six-digit id with the prefixes that its file may hold. In accounts.json, which
 * several folders share, TXT_NO_930001 passes because 93 is one of its prefixes; in core.json it
 * would be a fault.
 */
using System.Text.RegularExpressions;

namespace Dovoru.Tools;

/// <summary>A new text stands in the file of its folder, with that folder's prefix (see <see cref="TextHomes"/>).</summary>
public sealed partial class MisfiledTexts : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) =>
        from row in tables.Of<TLanguage>().Rows
        where NewId().IsMatch(row.Id)
        let file = Path.GetFileName(row.File)
        let prefixes = TextHomes.All.Where(home => home.File == file).Select(home => home.Prefix).Distinct().ToList()
        where !prefixes.Exists(prefix => row.Id.StartsWith(prefix, StringComparison.Ordinal))
        select row.Fault(nameof(TBase.ID), prefixes.Count == 0
            ? $"no source folder keeps its texts in {file}: name one in {nameof(TextHomes)}"
            : $"a new id in {file} begins with {string.Join(" or ", prefixes)}, as {nameof(TextHomes)} says");

    /// <summary>
    /// Exactly six digits, so the older five-digit ids are skipped.
    /// </summary>
    [GeneratedRegex(@"^TXT_NO_\d{6}$")]
    private static partial Regex NewId();
}
