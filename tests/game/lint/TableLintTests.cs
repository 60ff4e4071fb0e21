namespace Dovoru.Game.Tests;

public sealed class TableLintTests : HostedTest
{
    const string Translated = """
        "L_ZH_CN":"一{0}","L_ZH_TW":"一{0}","L_JP":"一{0}","L_KO":"일{0}","L_FR":"Un {0}","L_SP":"Uno {0}","L_PT":"Um {0}","L_RU":"Раз {0}"
        """;

    [Fact]
    public void The_games_own_tables_have_no_fault()
    {
        var faults = TableRule.CheckAll(Assets.Root);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("Drop", """{"ID":"1","Reward":"1,5" """, typeof(UnreadableTables), "")]
    [InlineData("Constant", """{"ID":"1","value":2}""", typeof(UnknownColumns), "value")]
    [InlineData("Constant", """{"ID":"1","Value":"2"}""", typeof(WrongCellTypes), "Value")]
    [InlineData("Constant", """{"ID":"1"},{"ID":"1"}""", typeof(RepeatedIds), "ID")]
    [InlineData("Drop", """{"ID":"1"}""", typeof(EmptyCells), "Reward")]
    [InlineData("Drop", """{"ID":"1","Reward":"7,5"},{"ID":"2","Reward":"7,5|"}""", typeof(MalformedRewards), "Reward")]
    [InlineData("Drop", """{"ID":"1","Reward":"7,5|8,1"}""", typeof(MalformedRewards), "Reward")]
    [InlineData("Dress", """{"ID":"1","Itemid":"7","Chipid":"0"},{"ID":"2","Itemid":"7","Chipid":"8"}""", typeof(MissingRows), "Chipid")]
    [InlineData("Share", """{"ID":"1","Text":"TXT_NO_1"}""", typeof(MissingRows), "Text")]
    [InlineData("Tiles", """{"ID":"1","Image":"board/tile_body"},{"ID":"2","Image":"lead"}""", typeof(MissingSprites), "Image")]
    [InlineData("Level", """{"ID":"1","Map":"Nowhere"}""", typeof(MissingAssets), "Map")]
    [InlineData("Map", """{"ID":"1001","UnlockItem":"-1"},{"ID":"1002","UnlockItem":"7"}""", typeof(UnshownChapterGifts), "UnlockItem")]
    [InlineData("Shop", """{"ID":"1","Template":""},{"ID":"2","Template":"Nothing"}""", typeof(MissingTemplates), "Template")]
    [InlineData("Language", $$"""{"ID":"1",{{Translated}},"L_EN":"One {0}"}""", typeof(MissingTranslations), "L_DE")]
    [InlineData("Language", $$"""{"ID":"1",{{Translated}},"L_EN":"One {0}","L_DE":"Eins {1}"}""", typeof(OtherPlaceholders), "L_DE")]
    [InlineData("Language", """{"ID":"1","L_EN":"Gold","L_DE":"Gold","L_FR":"Gold","Same":"L_DE"}""", typeof(UntranslatedTexts), "L_FR")]
    public void A_rule_names_the_one_bad_cell(string table, string rows, Type rule, string column)
    {
        var fault = Assert.Single(FaultsOf(rule, table, rows), fault => fault.File == $"configs/{table}.json");

        Assert.Equal(column, fault.Column);
    }

    [Fact]
    public void A_text_id_in_the_code_needs_a_row()
    {
        var source = Directory.CreateDirectory(Path.Combine(App.DataFolder, "src")).FullName;
        File.WriteAllText(Path.Combine(source, "View.cs"), """Show("TXT_NO_1", "TXT_NO_2", "TXT_NO_3" + number);""");

        var fault = Assert.Single(FaultsOf(typeof(UnknownTextsInCode), "Language", """{"ID":"TXT_NO_1"}"""));

        Assert.Contains("TXT_NO_2", fault.Message);
    }

    static IEnumerable<LintFault> FaultsOf(Type rule, string table, string rows)
    {
        var configs = Directory.CreateDirectory(Path.Combine(App.DataFolder, "content", Configs.Package));
        File.WriteAllText(Path.Combine(configs.FullName, "Item.json"), """[{"ID":"7"}]""");
        File.WriteAllText(Path.Combine(configs.FullName, $"{table}.json"), $"[{rows}]");
        return ((TableRule)Activator.CreateInstance(rule)!).Check(new Tables(configs.Parent!.FullName));
    }
}
