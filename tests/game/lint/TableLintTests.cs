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
    [InlineData("Tiles", """{"ID":"9002","Theme":0},{"ID":"9003","Theme":10013}""", typeof(MisplacedSpecialTiles), "Theme")]
    [InlineData("Tiles", """{"ID":"1001301","Theme":10013},{"ID":"1001302","Theme":0}""", typeof(MisplacedSpecialTiles), "Theme")]
    [InlineData("Tiles", """{"ID":"9010","Theme":0,"ItemID":"7"},{"ID":"1","Theme":1,"ItemID":"7"}""", typeof(MisplacedSpecialTiles), "ItemID")]
    [InlineData("Level", """{"ID":"1","Map":"Nowhere"}""", typeof(MissingAssets), "Map")]
    [InlineData("Shop", """{"ID":"1","Template":""},{"ID":"2","Template":"Nothing"}""", typeof(MissingTemplates), "Template")]
    [InlineData("Language", $$"""{"ID":"1",{{Translated}},"L_EN":"One {0}"}""", typeof(MissingTranslations), "L_DE")]
    [InlineData("Language", $$"""{"ID":"1",{{Translated}},"L_EN":"One {0}","L_DE":"Eins {1}"}""", typeof(OtherPlaceholders), "L_DE")]
    [InlineData("Language", """{"ID":"1","L_EN":"Gold","L_DE":"Gold","L_FR":"Gold","Same":"L_DE"}""", typeof(UntranslatedTexts), "L_FR")]
    [InlineData("Language", """{"ID":"1","L_EN":"Two\\nlines"},{"ID":"2","L_EN":"Two\nlines"}""", typeof(EscapedLineBreaks), "L_EN")]
    [InlineData("Item", """{"ID":"7","ItemType":1}""", typeof(UnobtainableDecorations), "ItemType")]
    [InlineData("Decorate", """{"ID":"1","Type":"skin","Show":0,"itemid":7}""", typeof(UnobtainableDecorations), "itemid")]
    [InlineData("Decorate", """{"ID":"1","Type":"click","Show":1,"itemid":7}""", typeof(UnobtainableDecorations), "itemid")]
    [InlineData("Constant", """{"ID":"13","Value":1}""", typeof(UnobtainableDresses), "Value")]
    [InlineData("Task", """{"ID":"1","Level":1,"Type":1,"Unlock":0,"Reward":"7,1"}""", typeof(BlockedTasks), "Reward")]
    [InlineData("Box", """{"ID":"1","BoxType":"daily_box1","Reward":"7,1","Weight":1}""", typeof(EndlessDailyBoxes), "BoxType")]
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
