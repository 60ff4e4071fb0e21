using System.Text.RegularExpressions;

namespace Dovoru.Tools;

/// <summary>Every text id that the source code spells out has a row.</summary>
public sealed partial class UnknownTextsInCode : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var repository = Path.GetFullPath(Path.Combine(tables.ContentFolder, ".."));
        return
            from file in Directory.EnumerateFiles(Path.Combine(repository, "src"), "*.cs", SearchOption.AllDirectories).Order()
            from line in File.ReadLines(file).Index()
            where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
            from match in TextId().Matches(line.Item)
            let id = match.Groups["id"].Value
            where !tables.Of<TLanguage>().Ids.Contains(id)
            select new LintFault(Path.GetRelativePath(repository, file), $"line {line.Index + 1}", "", $"there is no text \"{id}\"");
    }

    /// <summary>Whole literals only: one that is followed by a plus is the stem of an id.</summary>
    [GeneratedRegex(""" "(?<id>TXT_NO_\w+)"(?!\s*\+) """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex TextId();
}
