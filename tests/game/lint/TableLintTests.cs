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
    [InlineData("Shop", """{"ID":"1","Template":""},{"ID":"2","Template":"Nothing"}""", typeof(MissingTemplates), "Template")]
    [InlineData("Language", $$"""{"ID":"1",{{Translated}},"L_EN":"One {0}"}""", typeof(MissingTranslations), "L_DE")]
    [InlineData("Language", $$"""{"ID":"1",{{Translated}},"L_EN":"One {0}","L_DE":"Eins {1}"}""", typeof(OtherPlaceholders), "L_DE")]
    [InlineData("Language", """{"ID":"1","L_EN":"Gold","L_DE":"Gold","L_FR":"Gold","Same":"L_DE"}""", typeof(UntranslatedTexts), "L_FR")]
    [InlineData("Language", """{"ID":"1","L_EN":"Two\\nlines"},{"ID":"2","L_EN":"Two\nlines"}""", typeof(EscapedLineBreaks), "L_EN")]
    public void A_rule_names_the_one_bad_cell(string table, string rows, Type rule, string column)
    {
        var fault = Assert.Single(FaultsOf(rule, table, rows), fault => fault.File == $"configs/{table}.json");

        Assert.Equal(column, fault.Column);
    }

    /// <summary>A column that the rule must name, and the tables beside the one slot group that the slot machine needs.</summary>
    public static TheoryData<string, string[]> MisplannedCalendars => new()
    {
        { "AType", ["Activity", """{"ID":"1","Type":2,"AType":3,"Name":"Slot","Param":"slot","JumpID":1807}"""] },
        { "SaveKey", ["Activity", """{"ID":"1","Type":8,"AType":1,"Name":"RoseStory","SaveKey":0}"""] },
        {
            "SaveKey",
            ["Activity", """
                {"ID":"1","Type":8,"AType":1,"Name":"RoseStory","SaveKey":7},{"ID":"2","Type":8,"AType":1,"Name":"RoseStory","SaveKey":7}
                """]
        },
        {
            "Param",
            ["Activity", """
                {"ID":"1","Type":1,"AType":1,"Name":"Halloween","Param":"9"},{"ID":"2","Type":1,"AType":1,"Name":"Halloween","Param":"9"}
                """]
        },
        {
            "Param",
            ["Activity", """{"ID":"1","Type":5,"AType":1,"Name":"SpringDay","Param":"1","InsideType":1,"InsideParam":"1"}""",
                "Rank", """{"ID":"1","Activity":1}"""]
        },
        {
            "InsideParam",
            ["Activity", """{"ID":"1","Type":5,"AType":1,"Name":"Christmas","Param":"1","InsideType":1,"InsideParam":"1"}""",
                "Rank", """{"ID":"1","Activity":2}"""]
        },
        {
            "StartTime",
            ["Activity", """{"ID":"1","Type":5,"AType":1,"Name":"ChristmasShop","Param":"1","StartTime":"2027-01-02 00:00:00"}"""]
        },
        {
            "InsideParam",
            ["Activity", """
                {"ID":"1","Type":6,"AType":2,"Name":"HalloweenGift","InsideParam":"5","StartTime":"2027-10-21 00:00:00","Duration":60}
                """,
                "Shop", """{"ID":"5","StartTime":"2027-10-21 00:00:00","Duration":30}"""]
        },
        {
            "TaskID",
            ["Activity", """{"ID":"1","Type":1,"AType":1,"Name":"Halloween","Param":"4"}""",
                "ActivityTask", """{"ID":"1","Type":4,"TaskID":"1|2|3"}""",
                "Task", """{"ID":"2","Type":13},{"ID":"3","Type":12}"""]
        },
        {
            "TaskID",
            ["Activity", """{"ID":"1","Type":1,"AType":1,"Name":"AnimalFestival","Param":"4"}""",
                "ActivityTask", """{"ID":"1","Type":4,"TaskID":"1|2|3"}""",
                "Task", """{"ID":"2","Type":13,"SkipAim":1701},{"ID":"3","Type":12}"""]
        },
        {
            "BoxType",
            ["Activity", """{"ID":"1","Type":2,"AType":1,"Name":"Slot","Param":"slot_at9"}""",
                "Box", """{"ID":"1","BoxType":"slot","Reward":"7,5","Weight":1},{"ID":"2","BoxType":"slot_at9","Reward":"","Weight":5}"""]
        },
    };

    [Theory]
    [MemberData(nameof(MisplannedCalendars))]
    public void A_run_of_the_calendar_gets_what_its_event_needs(string column, string[] tables)
    {
        var configs = Directory.CreateDirectory(Path.Combine(App.DataFolder, "content", Configs.Package));
        tables = ["Box", """{"ID":"1","BoxType":"slot","Reward":"7,5","Weight":1}""", .. tables];
        foreach (var table in tables.Chunk(2))
        {
            File.WriteAllText(Path.Combine(configs.FullName, $"{table[0]}.json"), $"[{table[1]}]");
        }

        var fault = Assert.Single(new MisplannedRuns().Check(new Tables(configs.Parent!.FullName)));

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
