/*
 * Copies the game's JSON tables into the data folder, changes one piece of text in one file, and
 * runs a single TableRule over the copy. The rule must report exactly one fault, at the expected
 * column. The edit goes to the copy, so the shipped tables stay whole for the other cases.
 */
namespace Dovoru.Game.Tests;

/// <summary>The battle's rules across tables, each shown on a copy of the game's own tables with one thing broken.</summary>
public sealed class BattleLintTests : HostedTest
{
    /// <summary>
    /// The column is where the rule reports the fault, which need not be the member edited: AJtype
    /// turned from 6 to 4 in Aiploy/modes is reported at Rtype, and APm1 from 3 to 1 in
    /// Aiploy/tiles at AJtype.
    /// </summary>
    [Theory]
    [InlineData("Match/tiles", "\"BattleID\":1,\"Level\":1,\"Type\":1,\"Cw\":1", "\"BattleID\":1,\"Level\":9,\"Type\":1,\"Cw\":1",
        typeof(BrokenMatches), "Level")]
    [InlineData("Match/modes", "\"BattleID\":2,\"Level\":1,\"Type\":1,\"Cw\":1", "\"BattleID\":2,\"Level\":7,\"Type\":1,\"Cw\":1",
        typeof(BrokenMatches), "Level")]
    [InlineData("TileAI/modes", "\"ScoreP\":201,\"Sp\":23,\"Spt\":20000,\"Se\":33", "\"ScoreP\":201,\"Sp\":23,\"Spt\":20000,\"Se\":31",
        typeof(BrokenHudRobots), "Se")]
    [InlineData("Aiploy/modes", "\"ID\":\"20101\",\"Gid\":201,\"Stype\":4,\"Priority\":1,\"AJtype\":6",
        "\"ID\":\"20101\",\"Gid\":201,\"Stype\":4,\"Priority\":1,\"AJtype\":4", typeof(BrokenHudRobots), "Rtype")]
    [InlineData("Aiploy/tiles", "\"Pm2\":10019,\"Pb\":100,\"Times\":1", "\"Pm2\":10019,\"Pb\":100,\"Times\":0",
        typeof(BrokenRobotRules), "Times")]
    [InlineData("Aiploy/tiles", "\"ID\":\"1102\",\"Gid\":11,\"Stype\":1,\"Priority\":2",
        "\"ID\":\"1102\",\"Gid\":11,\"Stype\":1,\"Priority\":1", typeof(BrokenRobotRules), "Priority")]
    [InlineData("Aiploy/tiles", "\"Priority\":8,\"AJtype\":3,\"APm1\":3", "\"Priority\":8,\"AJtype\":3,\"APm1\":1",
        typeof(BrokenRobotRules), "AJtype")]
    [InlineData("Buff", "\"ItemID\":\"10019\"", "\"ItemID\":\"10020\"", typeof(MissingBattleRows), "ItemID")]
    [InlineData("Battle", "\"Time\":90,\"Show\":1", "\"Time\":90,\"Show\":0", typeof(MissingBattleRows), "Show")]
    [InlineData("Shop/shop", "\"ShopNumber\":\"10039,3\"", "\"ShopNumber\":\"10020,3\"", typeof(MissingBattleRows), "ShopNumber")]
    [InlineData("Battlemap", "{\"ID\":\"7\",", "{\"ID\":\"70\",", typeof(MissingBattleRows), "ID")]
    [InlineData("Aiinfo", "\"Avatar\":1,\"Frame\":101", "\"Avatar\":101,\"Frame\":101", typeof(MissingBattleRows), "Avatar")]
    [InlineData("Battlescore", "\"MaxS\":2147483647,\"Level\":4", "\"MaxS\":2147483647,\"Level\":5", typeof(MissingBattleRows), "Level")]
    public void A_broken_battle_row_is_named(string file, string cell, string broken, Type rule, string column)
    {
        var content = CopyOfTheTables();
        var path = Path.Combine(content, Configs.Package, $"{file}.json");
        var text = File.ReadAllText(path);
        // If the tables no longer hold the cell, this shows the text that is missing; ReplaceFirst
        // would throw on the -1 from IndexOf.
        Assert.Contains(cell, text);
        File.WriteAllText(path, ReplaceFirst(text, cell, broken));

        // An attribute can hold a type but not a rule, so the rule is made here and needs a
        // constructor without parameters.
        var fault = Assert.Single(((TableRule)Activator.CreateInstance(rule)!).Check(new Tables(content)));

        Assert.Equal(column, fault.Column);
    }

    /// <summary>
    /// Leaves later matches alone, so that a repeated text breaks one row: "ab" to "c" in "xabyab"
    /// gives "xcyab".
    /// </summary>
    static string ReplaceFirst(string text, string old, string replacement)
    {
        var at = text.IndexOf(old, StringComparison.Ordinal);
        return string.Concat(text.AsSpan(0, at), replacement, text.AsSpan(at + old.Length));
    }

    static string CopyOfTheTables()
    {
        var from = Path.Combine(Assets.Root, Configs.Package);
        var to = Path.Combine(App.DataFolder, "content", Configs.Package);
        foreach (var file in Directory.GetFiles(from, "*.json", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            // Tables such as Match/tiles lie in subfolders, which File.Copy does not make.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        // Returns the parent of the package folder, as the caller adds Configs.Package to it
        // again.
        return Path.GetDirectoryName(to)!;
    }
}
