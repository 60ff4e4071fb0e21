/*
 * Builds two states with PlayTo, keeps a start copy of the earlier one, and lets Apply damage the
 * save while the game is stopped. Each case names the level, gold and stars to expect, the record
 * key whose text is set aside, and the full notice. The start after the damage is checked first,
 * and two more restarts then show that the notice stays until it is acknowledged and that the
 * restored values last.
 */
namespace Dovoru.Game.Tests;

/// <summary>
/// A save at level 8 whose copy from the last good start holds level 7, damaged in each way in turn. What comes back is the best
/// that any file still holds, the player is told what came back and from when, and is told again until the notice is read.
/// </summary>
public sealed class SaveDamageTests : RecordTest
{
    const string Save = "save.db";
    /// <summary>
    /// The space between day and month is a no-break one, and the notice is compared letter by
    /// letter.
    /// </summary>
    const string FromTheCopy = "from your save of 26\u00a0December, 12:00.";
    const string KeptAside = "What could not be read is kept aside. All the rest is safe.";

    protected override bool ExpectsErrors => true;

    public enum Damage
    {
        GarbageProgress,
        EmptyProgress,
        GarbageWallet,
        EmptyWallet,
        GarbageMap,
        RandomBytesInTheMiddle,
        CutShort,
        Emptied,
        FolderInTheWay,
        Deleted,
        AllCopiesToo,
    }

    /// <summary>
    /// The save holds 8, 800 and 6, the copy 7, 700 and 3. One bad record takes only its own value
    /// from the copy, so bad progress gives 7, 800 and 6. A lost file takes all three. A bad map
    /// still gives 6 stars, more than the copy's 3, because the list of stars beside it is intact.
    /// Empty records name no key, as there is no text to keep.
    /// </summary>
    public static TheoryData<Damage, int, int, int, string?, string> Cases => new()
    {
        { Damage.GarbageProgress, 7, 800, 6, GameData.LOCAL_KEY, $"Your progress could not be read. It came back {FromTheCopy}\n{KeptAside}" },
        { Damage.EmptyProgress, 7, 800, 6, null, $"Your progress could not be read. It came back {FromTheCopy}" },
        { Damage.GarbageWallet, 8, 700, 6, DUserItem.LOCAL_KEY, $"Your gold and items could not be read. They came back {FromTheCopy}\n{KeptAside}" },
        { Damage.EmptyWallet, 8, 700, 6, null, $"Your gold and items could not be read. They came back {FromTheCopy}" },
        { Damage.GarbageMap, 8, 800, 6, DMaxMap.LOCAL_KEY_NEWMAP, $"Your stars could not be read. They came back {FromTheCopy}\n{KeptAside}" },
        {
            Damage.RandomBytesInTheMiddle, 8, 800, 6, null,
            $"Your save was damaged.\nWhat could not be read came back {FromTheCopy}\nThe damaged file is kept in the data folder."
        },
        {
            Damage.CutShort, 7, 700, 3, null,
            $"Your save was damaged.\nWhat could not be read came back {FromTheCopy}\nThe damaged file is kept in the data folder."
        },
        {
            Damage.Emptied, 7, 700, 3, null,
            $"Your save was damaged.\nWhat could not be read came back {FromTheCopy}\nThe damaged file is kept in the data folder."
        },
        {
            Damage.FolderInTheWay, 7, 700, 3, null,
            $"Something that is not a save stood where your save belongs.\nIt came back {FromTheCopy}\nWhat stood there is kept in the data folder."
        },
        { Damage.Deleted, 7, 700, 3, null, $"Your save was missing.\nIt came back {FromTheCopy}" },
        {
            Damage.AllCopiesToo, 1, 0, 0, null,
            "Your save was damaged.\nNo copy of it could be read, so the game starts afresh.\nThe damaged file is kept in the data folder."
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_save_comes_back_as_far_as_any_file_holds_it(Damage damage, int level, int gold, int stars, string? setAside, string notice)
    {
        PlayTo(7, gold: 700, stars: 3);
        Restart();
        // This copy at level 7 is what later cases fall back on, so it has to be made before the
        // play to level 8.
        Prefs.KeepStartCopy();
        Step();
        PlayTo(8, gold: 800, stars: 3);
        // The text is cut off, so it cannot be parsed. The same text is expected back under the
        // damaged key.
        string damagedText = "{\"Level\":";

        Restart(whileStopped: folder =>
        {
            // A game that ended well leaves no log beside the file, which would hold what the damage took.
            Assert.Empty(Directory.GetFiles(folder, "*-wal"));
            Apply(damage, folder, damagedText);
        });

        Assert.Equal((level, gold, stars), (Player.Level, Wallet.Get(Gold), Map.GetAllStarCount()));
        Assert.Equal(setAside is null ? [] : [damagedText], Prefs.Keys.Where(key => key.EndsWith(RecordStore.DamagedSuffix, StringComparison.Ordinal)).Select(key => Prefs.GetString(key)));
        Assert.Equal(notice, SaveNotice.TextOf(Prefs.Recovery));
        // Path.Exists is true for files and folders alike, which matters because FolderInTheWay
        // leaves a folder to be kept.
        bool isKept = Prefs.Recovery.KeptAs is { } kept && Path.Exists(Path.Combine(App.DataFolder, kept));
        // This holds both ways: a notice that speaks of a kept file needs one on disk, and one
        // that does not must leave none.
        Assert.Equal(notice.Contains("kept in the data folder", StringComparison.Ordinal), isKept);

        // Nothing has acknowledged the notice yet, so a plain restart must show the same text.
        Restart();
        Assert.Equal(notice, SaveNotice.TextOf(Prefs.Recovery));
        Prefs.AcknowledgeRecovery();
        Restart();
        Assert.Equal("", SaveNotice.TextOf(Prefs.Recovery));
        // The second check of the values shows that what came back was also stored, and not only
        // held in memory for one start.
        Assert.Equal((level, gold, stars), (Player.Level, Wallet.Get(Gold), Map.GetAllStarCount()));
    }

    /// <summary>
    /// The stars go to the level before the current one, so level 7 puts 3 on level 6, and level 8
    /// adds 3 on level 7, 6 in all. Gold is set and not added.
    /// </summary>
    static void PlayTo(int level, int gold, int stars)
    {
        Player.SetLevel(level);
        foreach (int open in Enumerable.Range(1, level))
        {
            Map.UnLockLevel(open);
        }

        Map.Set(level - 1, stars);
        Wallet.Set(Gold, gold);
    }

    static void Apply(Damage damage, string folder, string garbage)
    {
        string save = Path.Combine(folder, Save);
        switch (damage)
        {
            case Damage.GarbageProgress or Damage.EmptyProgress or Damage.GarbageWallet or Damage.EmptyWallet or Damage.GarbageMap:
                string key = damage switch
                {
                    Damage.GarbageProgress or Damage.EmptyProgress => GameData.LOCAL_KEY,
                    Damage.GarbageMap => DMaxMap.LOCAL_KEY_NEWMAP,
                    _ => DUserItem.LOCAL_KEY,
                };
                string text = damage is Damage.GarbageProgress or Damage.GarbageWallet or Damage.GarbageMap ? garbage : "";
                // The store is disposed at the end of the block, so the text is written and the
                // file released before the game starts again.
                using (var store = new PrefStore(folder))
                {
                    store.Set(key, text);
                }

                break;
            case Damage.RandomBytesInTheMiddle:
                byte[] bytes = File.ReadAllBytes(save);
                // The seed is fixed, so each run does the same damage. It covers at most 4096
                // bytes from the middle: in a file of 20000 bytes, 10000 to 14095.
                new Random(16).NextBytes(bytes.AsSpan(bytes.Length / 2, Math.Min(4096, bytes.Length / 2)));
                File.WriteAllBytes(save, bytes);
                break;
            case Damage.CutShort:
                // Keeps the first three quarters, so 20000 bytes become 15000.
                File.WriteAllBytes(save, File.ReadAllBytes(save)[..(int)(new FileInfo(save).Length * 3 / 4)]);
                break;
            case Damage.Emptied:
                // SQLite opens a file of length zero as an empty database without an error, yet
                // the notice has to call the save damaged and not missing.
                File.WriteAllBytes(save, []);
                break;
            case Damage.FolderInTheWay:
                // The file has to go first, because a folder cannot be created under a name that a
                // file holds.
                File.Delete(save);
                Directory.CreateDirectory(save);
                break;
            case Damage.Deleted:
                File.Delete(save);
                break;
            // AllCopiesToo lands here. The pattern matches save.db itself as well as the copies,
            // since the star may stand for nothing.
            default:
                foreach (string file in Directory.GetFiles(folder, "save.*db"))
                {
                    File.WriteAllText(file, garbage);
                }

                break;
        }
    }
}
