/*
 * Tests the lint rules for the game's JSON tables, first on the real tables and then on small
 * made-up ones that each break a rule. Most tests go through FaultsOf, which writes the rows as
 * files below App.DataFolder, creates the rule by its type and returns the faults it finds there.
 * Tests that need another folder layout or a different base table write their files themselves and
 * call the rule directly. The assertions look at the file, row or column of a fault, so a rule
 * must point at the right cell and not merely fail.
 */
namespace Dovoru.Game.Tests;

public sealed class TableLintTests : HostedTest
{
    /// <summary>
    /// Eight languages with the placeholder {0}, but neither L_EN nor L_DE: each case adds those
    /// two itself, or leaves L_DE out to have it named as missing.
    /// </summary>
    const string Translated = """
        "L_ZH_CN":"一{0}","L_ZH_TW":"一{0}","L_JP":"一{0}","L_KO":"일{0}","L_FR":"Un {0}","L_SP":"Uno {0}","L_PT":"Um {0}","L_RU":"Раз {0}"
        """;

    /// <summary>Those that the levels count, without the money spent.</summary>
    const string LevelBehaviours = """{"ID":"1","UID":1001,"Type":1},{"ID":"2","UID":1002,"Type":1},"""
        + """{"ID":"3","UID":1003,"Type":1},{"ID":"4","UID":1007,"Type":1}""";

    [Fact]
    public void The_games_own_tables_have_no_fault()
    {
        // Runs over the real assets, not over App.DataFolder. The faults become the assertion's
        // message, one to a line, so a failure shows them all at once.
        var faults = TableRule.CheckAll(Assets.Root);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each case gives a table, its rows without the outer brackets, the rule and the column to be
    /// named. FaultsOf adds an Item table with the row 7, so a 7 refers to an existing item and an
    /// 8 to none. The first case lacks its closing brace, so the file can't be parsed and no column
    /// can be named. Many cases set a good row beside the bad one: of the scores 0 to 99 and 101 to
    /// 200, only the MinS after the gap at 100 is wrong.
    /// </summary>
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
    [InlineData("Map", """{"ID":"1001","UnlockItem":"-1"},{"ID":"1002","UnlockItem":"7"}""", typeof(UnshownChapterGifts), "UnlockItem")]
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
    [InlineData("GoldenPig", """{"ID":"1","Level":0,"ShopID":"21011"}""", typeof(BrokenPigLevels), "Level")]
    [InlineData("Behaviour", LevelBehaviours, typeof(RepeatedBehaviours), "UID")]
    [InlineData("Shop", """{"ID":"21028","ShopType":"1"}""", typeof(MissingGoods), "ShopType")]
    [InlineData("RaceBattleGrade", """{"ID":"1","MinS":0,"MaxS":99},{"ID":"2","MinS":101,"MaxS":200}""", typeof(BrokenModeTables), "MinS")]
    [InlineData("ZuvoruzShape", """{"ID":"1","Type":1},{"ID":"3","Type":2}""", typeof(BrokenModeTables), "ID")]
    [InlineData("LinkUpBattle", """{"ID":"1","MinS":0,"MaxS":900,"Color":6,"Map":"1;2;3;4;5;6;7;8"}""", typeof(BrokenModeTables), "MinS")]
    [InlineData("LinkUpBattle", """{"ID":"1","MinS":0,"MaxS":999,"Color":11,"Map":"1;2;3;4;5;6;7;8"}""", typeof(BrokenModeTables), "Color")]
    [InlineData("LinkUpBattle", """{"ID":"1","MinS":0,"MaxS":999,"Color":6,"Map":"1;2;3;4;5;6;7;7"}""", typeof(BrokenModeTables), "Map")]
    [InlineData("Battle", """{"ID":"2","Time":40}""", typeof(BrokenModeTables), "Time")]
    [InlineData("Match", """{"ID":"1","BattleID":2,"Level":1,"Type":1,"Cw":1,"Enemy":""}""", typeof(BrokenModeTables), "BattleID")]
    [InlineData("Buff", """{"ID":"1","ItemID":"10037","Duration":0},{"ID":"6","ItemID":"7","Duration":4}""", typeof(BrokenModeTables), "Duration")]
    [InlineData("Task", """{"ID":"1","SkipAim":1101},{"ID":"2","SkipAim":1805}""", typeof(DeadJumps), "SkipAim")]
    [InlineData("Activity", """{"ID":"1","JumpID":1806},{"ID":"2","JumpID":1201}""", typeof(DeadJumps), "JumpID")]
    public void A_rule_names_the_one_bad_cell(string table, string rows, Type rule, string column)
    {
        // Only faults in the table under test count, since the small set of tables may well lack
        // others that the rule reads. Within that file there must be exactly one, so a rule that
        // also blames the good row fails here.
        var fault = Assert.Single(FaultsOf(rule, table, rows), fault => fault.File == $"configs/{table}.json");

        Assert.Equal(column, fault.Column);
    }

    /// <summary>
    /// The fault has to name the pack's row in Shop, not the row of the seller that offers it. With
    /// the Param "1|2" both packs are on offer, yet only 2 is named: its More is 100, while that of
    /// pack 1 is 50.
    /// </summary>
    [Theory]
    [InlineData("GiftLevel", """{"ID":"1","ShopID":2}""", "2", "More")]
    [InlineData("DynamicGiftTrig", """{"ID":"1","ShopID":3}""", "3", "ShopType")]
    [InlineData("Activity", """{"ID":"1","Type":4,"Param":"1|2"}""", "2", "More")]
    public void A_pack_that_would_mislead_as_an_offer_is_named(string seller, string rows, string pack, string column)
    {
        // Pack 3 has the highest More but is named only in the case that sells it, which shows
        // that a pack nobody offers is left alone.
        var shop = """{"ID":"1","More":50},{"ID":"2","More":100},{"ID":"3","ShopType":"1","More":150}""";

        // No filter by file here: the rule may report nothing else in either table.
        var fault = Assert.Single(FaultsOf(typeof(MisleadingOffers), "Shop", shop, (seller, rows)));

        Assert.Equal((pack, column), (fault.Row, fault.Column));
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

    /// <summary>
    /// Each case alternates table names and rows in one array. In the gift case, for example, the
    /// run has a Duration of 60 and its pack 5 one of 30 from the same StartTime, so the pack ends
    /// first and InsideParam is named.
    /// </summary>
    [Theory]
    [MemberData(nameof(MisplannedCalendars))]
    public void A_run_of_the_calendar_gets_what_its_event_needs(string column, string[] tables)
    {
        var configs = Directory.CreateDirectory(Path.Combine(App.DataFolder, "content", Configs.Package));
        // The slot row goes first so that a case with a Box table of its own overwrites it. Such a
        // case must therefore bring the slot group along, as the one for slot_at9 does.
        tables = ["Box", """{"ID":"1","BoxType":"slot","Reward":"7,5","Weight":1}""", .. tables];
        // Takes the array two by two: the table's name, then its rows. An odd number of entries
        // would fail at table[1].
        foreach (var table in tables.Chunk(2))
        {
            File.WriteAllText(Path.Combine(configs.FullName, $"{table[0]}.json"), $"[{table[1]}]");
        }

        // The rule gets the content folder, the parent of the one that holds the tables.
        var fault = Assert.Single(new MisplannedRuns().Check(new Tables(configs.Parent!.FullName)));

        Assert.Equal(column, fault.Column);
    }

    [Fact]
    public void A_text_id_in_the_code_needs_a_row()
    {
        // The source folder is a sibling of content, as src is of the assets in the repository.
        var source = Directory.CreateDirectory(Path.Combine(App.DataFolder, "src")).FullName;
        // Three uses of an id: the first has a row, the second has none, and the third is only the
        // beginning of an id that is put together at run time, so it can't be looked up and must
        // not be reported.
        File.WriteAllText(Path.Combine(source, "View.cs"), """Show("TXT_NO_1", "TXT_NO_2", "TXT_NO_3" + number);""");

        var fault = Assert.Single(FaultsOf(typeof(UnknownTextsInCode), "Language", """{"ID":"TXT_NO_1"}"""));

        Assert.Contains("TXT_NO_2", fault.Message);
    }

    /// <summary>
    /// The same id 250999 passes in lobby.json and fails in notes.json, so the file matters as well
    /// as the number. In lobby.json 70099 passes but 700999 doesn't, although both begin with 70:
    /// the beginning alone doesn't decide.
    /// </summary>
    [Theory]
    [InlineData("lobby.json", "TXT_NO_250999", false)]
    [InlineData("lobby.json", "TXT_NO_70099", false)]
    [InlineData("lobby.json", "TXT_NO_700999", true)]
    [InlineData("accounts.json", "TXT_NO_940999", false)]
    [InlineData("notes.json", "TXT_NO_250999", true)]
    public void A_new_text_stands_in_its_folders_file_with_its_prefix(string file, string id, bool isMisfiled)
    {
        var texts = Directory.CreateDirectory(Path.Combine(App.DataFolder, "content", Configs.Package, "Language"));
        File.WriteAllText(Path.Combine(texts.FullName, file), $$"""[{"ID":"{{id}}","L_EN":"Hello"}]""");

        var faults = new MisfiledTexts().Check(new Tables(texts.Parent!.Parent!.FullName));

        // Asks only about the row under test, so other faults that the rule may find don't disturb
        // the result.
        Assert.Equal(isMisfiled, faults.Any(fault => fault.Row == id));
    }

    [Fact]
    public void Every_source_folder_has_a_home_for_its_texts_and_every_home_is_there()
    {
        // The assets lie directly below the repository, so its root is one folder up.
        var repository = Path.GetFullPath(Path.Combine(Assets.Root, ".."));
        var folders = Directory.GetDirectories(Path.Combine(repository, "src", "game")).Append(Path.Combine(repository, "src", "standins"));

        // From folders to homes: a new folder directly below src/game fails here until TextHomes
        // knows it. Deeper folders aren't listed. The lookup takes paths relative to the
        // repository.
        Assert.All(folders, folder => Assert.NotNull(TextHomes.Of(Path.GetRelativePath(repository, folder))));
        var texts = Path.Combine(Assets.Root, Configs.Package, "Language");
        // The other way round, from homes to the disk: a renamed folder or a deleted text file
        // fails here, and the message shows which home it was.
        Assert.All(TextHomes.All, home =>
            Assert.True(Directory.Exists(Path.Combine(repository, home.Folder)) && File.Exists(Path.Combine(texts, home.File)), $"{home}"));
    }

    /// <summary>
    /// Each case has one wrong cell. The row 301 with TypeID 1 is faulted for its type, while with
    /// TypeID 3 it passes; in the second case both rows have the PushWeight 5, and a tie is no
    /// order.
    /// </summary>
    [Theory]
    [InlineData("""{"ID":"101","TypeID":1,"Weight":1,"PushWeight":9},{"ID":"301","TypeID":1,"Weight":2,"PushWeight":5}""", "TypeID")]
    [InlineData("""{"ID":"801","TypeID":8,"Weight":1,"PushWeight":5},{"ID":"301","TypeID":3,"Weight":2,"PushWeight":5}""", "PushWeight")]
    [InlineData("""{"ID":"601","TypeID":6,"Weight":1,"PushWeight":5},{"ID":"401","TypeID":4,"Weight":2,"PushWeight":4}""", "PushWeight")]
    [InlineData("""{"ID":"301","TypeID":3,"Weight":0,"PushWeight":5},{"ID":"401","TypeID":4,"Weight":2,"PushWeight":4}""", "Weight")]
    public void The_pop_ups_keep_their_order(string rows, string column)
    {
        // Kept as a list because the faults are gone through several times below, and a lazy
        // result would run the rule anew each time.
        var faults = FaultsOf(typeof(MisorderedPopUps), "Push", rows).ToList();

        // A fault without a column stands for a whole row that is missing. Those are set aside
        // here and checked below.
        Assert.Equal(column, Assert.Single(faults, fault => fault.Column != "").Column);
        Assert.Contains(faults, fault => fault.Row == PushActionID.Login);
        var missing = faults.Where(fault => fault.Column == "").Select(fault => fault.Row);
        // Rows that are there must not be called missing, and Streak may be absent without a
        // fault, unlike Login.
        Assert.DoesNotContain(missing, id => id == PushActionID.Streak || rows.Contains($"\"{id}\""));
    }

    /// <summary>
    /// Level 21 is shown as 3-1 and passes. Level 20 has the right text, 2-10, but is still refused
    /// for Battle. Level 6 is 1-6, so the text 1-7 is wrong. Level 40 lies beyond the 30 levels of
    /// the table, so its Value is at fault.
    /// </summary>
    [Theory]
    [InlineData(UnlockID.Battle, 21, "3-1", null)]
    [InlineData(UnlockID.Battle, 20, "2-10", "Value")]
    [InlineData(UnlockID.Main, 6, "1-7", "txtValue")]
    [InlineData(UnlockID.Main, 40, "4-10", "Value")]
    public void A_feature_opens_at_a_level_as_its_lock_says(string feature, int level, string shown, string? column)
    {
        // Three maps of ten levels: 20 gives map 29 / 10 = 2 and level 19 % 10 + 1 = 10, and 21
        // gives map 3 and level 1.
        var levels = Enumerable.Range(1, 30).Select(at => $$"""{"ID":"{{at}}","MapID":"{{(at + 9) / 10}}","LevelID":"{{(at - 1) % 10 + 1}}"}""");
        // Reads the ids from the constants of UnlockID, so a new feature gets its row without a
        // change here. All but the one under test open at 21, shown as 3-1. Each public field
        // there has to be a string constant.
        var unlocks = typeof(UnlockID).GetFields().Select(field => (string)field.GetRawConstantValue()!)
            .Select(id => id == feature ? (id, level, shown) : (id, level: 21, shown: "3-1"))
            .Select(row => $$"""{"ID":"{{row.id}}","UnblockType":1,"Value":{{row.level}},"txtValue":"{{row.shown}}"}""");

        var faults = FaultsOf(typeof(MisplacedUnlocks), ("Level", string.Join(',', levels)), ("System", string.Join(',', unlocks)));

        // No fault for the feature gives null, which is what the passing case expects. Two faults
        // for it would throw.
        Assert.Equal(column, faults.SingleOrDefault(fault => fault.Row == feature)?.Column);
    }

    /// <summary>
    /// Puts the table under test before the others; if a name came twice, the later rows would
    /// replace the earlier ones.
    /// </summary>
    static IEnumerable<LintFault> FaultsOf(Type rule, string table, string rows, params (string Table, string Rows)[] others) =>
        FaultsOf(rule, [(table, rows), .. others]);

    static IEnumerable<LintFault> FaultsOf(Type rule, params (string Table, string Rows)[] tables)
    {
        var configs = Directory.CreateDirectory(Path.Combine(App.DataFolder, "content", Configs.Package));
        // Written before the tables of the case, so that a case about Item replaces it.
        File.WriteAllText(Path.Combine(configs.FullName, "Item.json"), """[{"ID":"7"}]""");
        foreach (var (table, rows) in tables)
        {
            File.WriteAllText(Path.Combine(configs.FullName, $"{table}.json"), $"[{rows}]");
        }

        // The rule must derive from TableRule and have a public parameterless constructor.
        return ((TableRule)Activator.CreateInstance(rule)!).Check(new Tables(configs.Parent!.FullName));
    }
}
