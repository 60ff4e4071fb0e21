/*
 * Puts unreadable texts into stored records, or into a save from the server, and checks that the
 * damage stays where it is. A local record that cannot be read is moved to a key with the damaged
 * suffix and starts anew, while a server save is taken whole or not at all. Reload stands for a
 * new start, since it reads the records again.
 */
namespace Dovoru.Game.Tests;

public sealed class DamagedRecordTests : RecordTest
{
    protected override bool ExpectsErrors => true;

    public static TheoryData<string> Keys =>
    [
        GameData.LOCAL_KEY, DUserItem.LOCAL_KEY, DMaxMap.LOCAL_KEY_NEWMAP, DAdsTimer.LOCAL_KEY, DUserTask.LOCAL_KEY, DUserMail.LOCAL_KEY,
        DFeatureUnlock.LOCAL_KEY, DActivity.LOCAL_KEY, DBattleGame.LOCAL_KEY, DDecorateDot.LOCAL_KEY, DExchangeShop.LOCAL_KEY,
        DBehaviour.LOCAL_KEY, DGiftPush.LOCAL_KEY, DVersionData.LOCAL_KEY, DOtherData.LOCAL_KEY,
    ];

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_damaged_record_is_kept_aside_and_costs_nothing_else(string key)
    {
        // The three kinds are a text cut off in the middle, valid JSON of the wrong shape, and a
        // JSON null.
        string[] damages = ["{\"keys\":[\"1", "[1,2]", "null"];
        Player.SetLevel(7);
        Wallet.Add(Gold, 120);

        foreach (var damage in damages)
        {
            // The second Reload must find a readable record. If it set the text aside again, there
            // would be more than three kept keys below.
            Prefs.SetString(key, damage);
            Reload();
            Reload();
        }

        var keptKeys = Prefs.Keys.Where(kept => kept.Contains(RecordStore.DamagedSuffix)).Order();
        Assert.Equal(damages, keptKeys.Select(kept => Prefs.GetString(kept)));
        // Level falls back to 1 only when its own record is the damaged one, and gold to 0 only
        // when the wallet is.
        Assert.Equal(key == GameData.LOCAL_KEY ? 1 : 7, Player.Level);
        Assert.Equal(key == DUserItem.LOCAL_KEY ? 0 : 120, Wallet.Get(Gold));
        Assert.All(Warnings, warning => Assert.Matches($"^The record {key} cannot be read[^`]*$", warning));
        Assert.DoesNotContain(Warnings, warning => warning.Contains("Varnell.") || warning.Contains("System."));
    }

    [Fact]
    public void A_damaged_map_gets_its_stars_back_from_the_list()
    {
        Player.SetLevel(3);
        Map.Set(1, 3);
        Map.Set(2, 2);
        // An empty object is valid JSON but holds no chapters. The 3 + 2 stars come from the list
        // that is stored beside the map.
        Prefs.SetString(DMaxMap.LOCAL_KEY_NEWMAP, "{}");

        Reload();

        Assert.Equal(5, Map.GetAllStarCount());
    }

    [Fact]
    public void Damage_inside_a_record_spares_its_other_entries()
    {
        var (slots, battles) = (GM.mInstance.mOtherData, GM.mInstance.mBattleGame);
        slots.SaveData(OtherDataType.ReFillItem, "not a record");
        slots.SaveData(OtherDataType.LOGIN_PUSH, new KeyValue("kept", 1));
        battles.SetGameString(1, "{");
        battles.AddScore(2, 30);
        // This is no date, and such a text must not count as a new day.
        Player.mLastLoginTime = "yesterday";

        Assert.Null(slots.GetData<ReFillData>(OtherDataType.ReFillItem));
        Assert.Equal("kept", slots.GetData<KeyValue>(OtherDataType.LOGIN_PUSH)!.key);
        // The unreadable text of game 1 reads as a score of 0, and the 30 points of game 2 still
        // show.
        Assert.Equal("Classic: 0, Race: 30, Linker: 0, Reruvar: 0", battles.GetGameScore());
        Assert.False(Player.IsNewDay());

        // The player is told, and this start's save is no copy of a good one.
        Assert.Equal(
            "A part of your save could not be read and starts anew.\nWhat could not be read is kept aside. All the rest is safe.",
            SaveNotice.TextOf(Prefs.Recovery));
        Prefs.KeepStartCopy();
        Step();
        Restart();
        Assert.False(File.Exists(Path.Combine(App.DataFolder, "save.backup.db")));
    }

    /// <summary>
    /// The bad text stands first, second and last in turn. In the later rows the texts before it
    /// are readable, so a save applied piece by piece would already have set Level to 9 when the
    /// bad one is met.
    /// </summary>
    [Theory]
    [InlineData("{\"Level\":\"nine\"}", "", "")]
    [InlineData("{\"Level\":9,\"GuideList\":[null]}", "", "")]
    [InlineData("{\"Level\":9}", "{\"keys\":[", "")]
    [InlineData("{\"Level\":9}", "{\"keys\":[],\"values\":[]}", "[3,")]
    public void A_server_save_with_one_bad_text_changes_nothing(string other, string item, string map)
    {
        Wallet.Add(Gold, 50);
        Map.Set(1, 3);
        // Comparing all the data as text also finds a change in a record that the last assertion
        // does not look at.
        var before = GM.mInstance.GetAllLocalData();

        Assert.False(GM.mInstance.RefreshAllLocalData(new AllLocalData { other = other, item = item, map = map }));

        Assert.Equal(before, GM.mInstance.GetAllLocalData());
        Assert.Equal((1, 50, 3), (Player.Level, Wallet.Get(Gold), Map.GetAllStarCount()));
    }
}
