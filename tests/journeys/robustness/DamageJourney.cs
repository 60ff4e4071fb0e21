/*
 * Tours the game once to fill a save or list the server's replies, then replays it with one thing
 * damaged at a time. Tests on saved data take a fresh copy of the toured folder for each victim,
 * so one damage can't affect the next; tests on replies put a Tamperer between game and server.
 * Checks on single victims run through Try, which collects failures, and the test fails at its end
 * with the whole list. Progress is measured from Level: the tour wins one level, and later wins
 * add to that.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;

namespace Dovoru.Journeys;

/// <summary>
/// Damages each stored value, each server reply and each downloaded file in turn. The game must start, play and keep the rest.
/// </summary>
public sealed class DamageJourney : IDisposable
{
    const int Level = 22;
    const int Gold = 4321;
    const string RecordPrefix = "GAMEDATA_LOCALKEY_";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dovoru-");
    /// <summary>
    /// Filled by Try and asserted empty at the end of a test, so one run names each victim that
    /// failed and not just the first.
    /// </summary>
    readonly List<string> failures = [];

    /// <summary>
    /// Built from the enum, so a new kind of damage is tested without a change here.
    /// </summary>
    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_stored_value_costs_only_itself(Damage damage)
    {
        string original = TouredSave();
        Dictionary<string, string> stored = [];
        // Reads the values inside Save, while the game is starting. The game is closed again
        // before the folder is copied.
        GameDriver.Start(On(original) with { Save = _ => stored = StoredTexts("") }).Dispose();
        // The Save that does nothing keeps this start like those in PlayWithDamagedValue, so a
        // changed record there points to the damage.
        var sound = RecordsAfterStart(On(CopyOf(original)) with { Save = _ => { } });
        // Without a known record here, the comparisons below could pass on an empty set.
        Assert.Contains(GameData.LOCAL_KEY, sound.Keys);
        foreach (string key in stored.Keys)
        {
            Try(key, () => PlayWithDamagedValue(CopyOf(original), key, damage.ApplyTo(stored[key]), sound));
        }

        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    /// <summary>The toured save's last win is in a copy, so no damage to the file costs any progress.</summary>
    [Theory]
    [InlineData("random bytes")]
    [InlineData("cut short")]
    [InlineData("emptied")]
    [InlineData("a folder in its place")]
    [InlineData("deleted")]
    public void A_damaged_save_file_comes_back_whole_and_says_so_until_read(string damage)
    {
        string dataFolder = CopyOf(TouredSave());
        string save = Path.Combine(dataFolder, "save.db");
        byte[] bytes = File.ReadAllBytes(save);
        // Removed in every case: "deleted" needs no more than this, and a folder can't be made
        // where the file still is.
        File.Delete(save);
        switch (damage)
        {
            case "random bytes":
                // Overwrites 4096 bytes from the middle on, so the file must hold at least 8192.
                // The fixed seed gives the same bytes on each run.
                new Random(16).NextBytes(bytes.AsSpan(bytes.Length / 2, 4096));
                File.WriteAllBytes(save, bytes);
                break;
            case "cut short":
                File.WriteAllBytes(save, bytes[..(bytes.Length / 2)]);
                break;
            case "emptied":
                File.WriteAllBytes(save, []);
                break;
            case "a folder in its place":
                Directory.CreateDirectory(save);
                break;
        }

        using var game = GameDriver.Start(On(dataFolder));
        string notice = SaveNotice.TextOf(Prefs.Recovery);
        Assert.True(notice != "" && game.ShowsText(notice), $"The player is not told: \"{notice}\"");
        // The tour won level 22, so the player must be on 23 with no gold lost.
        Assert.Equal((Level + 1, true), (game.Records.mGameData.Level, game.Gold >= Gold));
        // Restarted without confirming, so the notice must come again. Only after OK and another
        // win does the next start find nothing to recover.
        game.Restart();
        Assert.True(game.ShowsText(notice), "The notice is not told again.");
        game.Click("Confirm/OK");
        game.StartLevel();
        game.WinLevel();
        game.Restart();
        Assert.Equal((true, Level + 2), (Prefs.Recovery.IsNone, game.Records.mGameData.Level));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_download_damaged_on_disk_costs_nothing(Damage damage)
    {
        string original = TouredSave();
        var downloads = Directory.GetFiles(Path.Combine(original, "downloads")).Concat(Directory.GetFiles(original, "*.json")).ToList();
        // The lower bound guards against a tour that downloaded nothing, which would leave the
        // loop below with nothing to check.
        Assert.InRange(downloads.Count, 3, 99);
        foreach (string file in downloads.Select(path => Path.GetRelativePath(original, path)))
        {
            Try(file, () => PlayWithDamagedFile(CopyOf(original), file, damage));
        }

        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_reply_or_file_costs_nothing(Damage damage)
    {
        ConcurrentDictionary<string, bool> kinds = [];
        // Fills kinds through the Tamperer; the loop then makes a tour for each.
        TourWith(victim: "");
        Assert.InRange(kinds.Count, 15, 99);
        // Keys is a snapshot, so kinds that a damaged tour adds don't disturb the loop, nor are
        // they tried.
        foreach (string kind in kinds.Keys)
        {
            Try(kind, () => TourWith(kind));
        }

        Assert.True(failures.Count == 0, string.Join("\n\n", failures));

        void TourWith(string victim)
        {
            using var game = GameDriver.Start(NewPlayer with { Network = server => new Tamperer(server, kinds, victim, damage) });
            Tour(game);
            Assert.Equal(Level + 1, game.Records.mGameData.Level);
            // From 4321 to 8642: the tour may earn gold, but a damaged reply must neither take any
            // away nor hand out an absurd amount.
            Assert.InRange(game.Gold, Gold, 2 * Gold);
        }
    }

    static DriverSetup NewPlayer => new() { Level = Level, Save = player => player.mUserItem.Set(Constant.ITEM_ID_GOLD, Gold) };

    /// <summary>Touches all that is stored or asked of the server: an account, a level, the season, the ranks and the mail.</summary>
    static void Tour(GameDriver game)
    {
        // The order matters: the account is signed in before the level is won, and the score is
        // set before it is uploaded. The waits let replies arrive while the game is still running.
        game.DismissDialogs();
        game.Click("BindIcon");
        game.Click("FaceBookTip/Connect");
        game.Type("Robin");
        game.Click("SignInSheet/SignIn");
        game.Wait(1);
        game.Restart();
        game.StartLevel();
        game.WinLevel();
        game.Records.mGameData.SetBattleTotalScore(90);
        SeasonManager.instance.UploadBattleScore();
        SeasonManager.instance.HttpGetSeasonData();
        game.Wait(7);
        game.Restart();
        foreach (string dialog in new[] { "RankDialog", "PlayerMail", "ChristmasRank" })
        {
            JumpManager.instance.OpenNewWnd(dialog);
            game.Wait(1);
            QZDialog.CloseAll();
        }
    }

    static DriverSetup On(string dataFolder) => new() { Options = new GameOptions { DataFolder = dataFolder } };

    /// <summary>
    /// Reads the static Prefs, so it must be called while the game whose values are wanted is
    /// running.
    /// </summary>
    static Dictionary<string, string> StoredTexts(string prefix) =>
        Prefs.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).ToDictionary(key => key, key => Prefs.GetString(key));

    static Dictionary<string, string> RecordsAfterStart(DriverSetup setup)
    {
        using var game = GameDriver.Start(setup);
        return StoredTexts(RecordPrefix);
    }

    static void PlayWithDamagedValue(string dataFolder, string key, string damaged, Dictionary<string, string> sound)
    {
        // Puts the damaged value in place during the start, on a copy that is otherwise sound.
        using var game = GameDriver.Start(On(dataFolder) with { Save = _ => Prefs.SetString(key, damaged) });
        Assert.True(Prefs.Recovery.IsNone || game.ShowsText(SaveNotice.TextOf(Prefs.Recovery)), "The player is not told what came back.");

        // The list of stars is only a copy of the map, and is not read while that is sound.
        bool mustBeKept = sound.ContainsKey(key) && key != DMaxMap.LOCAL_STARS_KEY && damaged != "";
        // The damaged text must still be found under the key with the suffix. An empty text has
        // nothing to set aside.
        Assert.True(!mustBeKept || Prefs.GetString(key + RecordStore.DamagedSuffix) == damaged, "It was not set aside.");
        foreach (var (other, text) in sound.Where(record => record.Key != key))
        {
            Assert.True(WithoutNickname(Prefs.GetString(other)) == WithoutNickname(text), $"{other} has changed.");
        }

        game.StartLevel();
        game.Autoplay();
    }

    // The nickname follows the account's name, which is still a name when damaged.
    static string WithoutNickname(string record) => Regex.Replace(record, "\"mNickName\":\"[^\"]*\"", "");

    // Offline, so that no fresh copy takes the damaged one's place.
    static void PlayWithDamagedFile(string dataFolder, string file, Damage damage)
    {
        string path = Path.Combine(dataFolder, file);
        // Latin-1 gives each byte a character of its own, so files that aren't text can be damaged
        // the same way.
        File.WriteAllText(path, damage.ApplyTo(File.ReadAllText(path, Encoding.Latin1)), Encoding.Latin1);
        using var game = GameDriver.Start(new DriverSetup { Options = new GameOptions { DataFolder = dataFolder, IsOffline = true } });
        game.Minimise(TimeSpan.FromMinutes(1));
        game.StartLevel();
        game.WinLevel();
        // One win in the tour and one here: 22 becomes 24.
        Assert.Equal(Level + 2, game.Records.mGameData.Level);
    }

    /// <summary>
    /// The game is disposed on return, so callers copy a folder that no game has open.
    /// </summary>
    string TouredSave()
    {
        string original = folder.CreateSubdirectory("original").FullName;
        using var game = GameDriver.Start(NewPlayer with { Options = On(original).Options });
        Tour(game);
        return original;
    }

    /// <summary>
    /// Copies lie under the test's own folder, so Dispose removes them too.
    /// </summary>
    string CopyOf(string original)
    {
        string copy = folder.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        foreach (string file in Directory.GetFiles(original, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(original, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    void Try(string what, Action check)
    {
        // Record.Exception gives null when nothing was thrown. Six lines of a message are kept,
        // since a damaged text in it can be very long.
        if (Record.Exception(check) is { } failure)
        {
            failures.Add($"{what}: {string.Join('\n', failure.Message.Split('\n').Take(6))}");
        }
    }
}
