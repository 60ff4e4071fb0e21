/*
 * CsCheck generates rounds of wins, kills and damage, and Play runs them on one game and its data
 * folder. In each round Win raises the progress, Snapshot and Restore imitate a kill, and Apply
 * harms single files. BestOnDisk then reads the files by its own SQL, without the game's store,
 * just before the start, and the started game is compared with that. The files carry over from
 * round to round, so damage and copies add up within a sample.
 */
using CsCheck;
using Microsoft.Data.Sqlite;

namespace Dovoru.Game.Tests;

/// <summary>
/// Plays, wins, kills and damages the save and its copies at random. After every start the level, the gold and the stars are at
/// least the best that any file on disk held just before it.
/// </summary>
public sealed class SavePropertyTests : RecordTest
{
    /// <summary>
    /// The generator picks by index into this list, and BestOnDisk looks only here, so a new kind
    /// of copy has to be added to be harmed and counted.
    /// </summary>
    static readonly string[] Files = ["save.db", "save.backup.db", "save.backup-2.db", "save.backup-3.db", "save.won.db"];
    static readonly string[] Records = [GameData.LOCAL_KEY, DUserItem.LOCAL_KEY, DMaxMap.LOCAL_KEY_NEWMAP, DMaxMap.LOCAL_STARS_KEY];

    public enum Harm
    {
        RandomBytes,
        CutShort,
        GarbageInARecord,
        Deleted,
        FolderInTheWay,
    }

    protected override bool ExpectsErrors => true;

    [Fact]
    public void A_start_never_leaves_less_than_the_best_that_any_file_holds()
    {
        // The last two numbers are raw and mean nothing by themselves. Apply brings them into
        // range with a remainder that suits the file and the harm.
        var damage = Gen.Select(Gen.Int[0, Files.Length - 1], Gen.Enum<Harm>(), Gen.Int[0, int.MaxValue], Gen.Int[0, int.MaxValue]);
        var round = Gen.Select(Gen.Int[0, 4], Gen.Bool, Gen.Bool, damage.Array[0, 4]);
        // One thread is a must, because all samples share the static game state and the one data
        // folder.
        round.Array[2, 6].Sample(Play, iter: 30, threads: 1);
    }

    void Play((int Wins, bool CopiesAfterWins, bool IsKilled, (int File, Harm Harm, int Where, int What)[] Damages)[] rounds)
    {
        // Each sample starts without any save. The entries can include folders, left by
        // FolderInTheWay in an earlier sample.
        Restart(whileStopped: folder => Array.ForEach(Directory.GetFileSystemEntries(folder, "save.*"), Remove));
        foreach (var (wins, copiesAfterWins, isKilled, damages) in rounds)
        {
            Dictionary<string, byte[]>? killedAt = null;
            for (int win = 0; win < wins; win++)
            {
                Win(copiesAfterWins);
                // The snapshot follows the win with index wins / 2. Of 4 wins it holds 3 and the
                // last is lost, while of 1 or 2 it holds all. Without wins there is no snapshot,
                // and the round ends as a normal stop.
                killedAt = win == wins / 2 && isKilled ? Snapshot() : killedAt;
            }

            var best = (Level: 0, Gold: 0, Stars: 0);
            Restart(whileStopped: folder =>
            {
                // The order matters: the kill decides which files exist, the damage falls on
                // those, and the best is measured last, so that it counts only what the start can
                // still find.
                Restore(folder, killedAt);
                foreach (var (file, harm, where, what) in damages)
                {
                    Apply(Path.Combine(folder, Files[file]), harm, where, what);
                }

                best = BestOnDisk(folder);
            });
            // Each start is offered as a copy, which gives the later rounds more files to harm and
            // to recover from.
            Prefs.KeepStartCopy();
            Step();
            var now = (Player.Level, Wallet.Get(Gold), Map.mMaps.Values.SelectMany(map => map.Data).Sum(info => info.Star));
            // The three values are compared one by one, as the best level may lie in one file and
            // the best gold in another.
            Assert.True(now.Level >= best.Level && now.Item2 >= best.Gold && now.Item3 >= best.Stars, $"{now} after a start on {best}");
        }
    }

    /// <summary>
    /// A win raises the level by 1 and the gold by 10, and gives the level 1 to 3 stars: level 1
    /// gets 2, level 2 gets 3, level 3 gets 1. No value ever falls, so a later state is at least as
    /// good as an earlier one.
    /// </summary>
    void Win(bool takesCopy)
    {
        int level = Player.Level;
        Map.UnLockLevel(level + 1);
        Map.Set(level, 1 + (level % 3));
        Player.SetLevel(level + 1);
        Wallet.Add(Gold, 10);
        if (takesCopy)
        {
            Prefs.KeepCopy();
        }

        Step();
    }

    /// <summary>The files as a kill would leave them now. A write in progress may be torn, as a kill would tear it.</summary>
    static Dictionary<string, byte[]> Snapshot() => Directory.GetFiles(App.DataFolder, "save.*")
        .Where(file => !file.EndsWith(".lock", StringComparison.Ordinal))
        .Select(file => (Name: Path.GetFileName(file), Bytes: ReadShared(file)))
        .Where(file => file.Bytes != null)
        .ToDictionary(file => file.Name, file => file.Bytes!);

    /// <summary>Null for a file that went in the meantime.</summary>
    static byte[]? ReadShared(string file)
    {
        try
        {
            // The game still has these files open, so the read must allow others to write and
            // delete, or opening could fail.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return bytes.ToArray();
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    static void Restore(string folder, Dictionary<string, byte[]>? files)
    {
        if (files is null)
        {
            return;
        }

        // Files made after the snapshot have to go as well, or a later log could stand beside an
        // older save. Lock files are not in the snapshot and are left alone.
        foreach (string entry in Directory.GetFileSystemEntries(folder, "save.*").Where(entry => !entry.EndsWith(".lock", StringComparison.Ordinal)))
        {
            Remove(entry);
        }

        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }
    }

    static void Remove(string entry)
    {
        // FolderInTheWay leaves a folder under a save's name, and File.Delete cannot remove one.
        if (Directory.Exists(entry))
        {
            Directory.Delete(entry, recursive: true);
        }
        else
        {
            File.Delete(entry);
        }
    }

    static void Apply(string file, Harm harm, int where, int what)
    {
        // Several harms can hit one file in a round. After Deleted or FolderInTheWay there is no
        // file left, and the next harm does nothing.
        if (!File.Exists(file))
        {
            return;
        }

        byte[] bytes = File.ReadAllBytes(file);
        switch (harm)
        {
            // A file cut to length zero would make the remainder below divide by zero, so it is
            // left as it is.
            case Harm.RandomBytes when bytes.Length > 0:
                int start = where % bytes.Length;
                // With 20000 bytes, where 70000 and what 9000, this overwrites 809 bytes from
                // 10000 on. The length is cut at the end of the file.
                new Random(what).NextBytes(bytes.AsSpan(start, Math.Min(bytes.Length - start, 1 + (what % 8192))));
                File.WriteAllBytes(file, bytes);
                break;
            case Harm.CutShort:
                // Keeps 0 to 99 per cent. The product is taken as long, since a length times 99
                // can exceed an int.
                File.WriteAllBytes(file, bytes[..(int)((long)bytes.Length * (where % 100) / 100)]);
                break;
            case Harm.GarbageInARecord:
                // Without pooling the file is closed on dispose. A pooled connection would keep it
                // open and could block the deletes that follow.
                using (var connection = new SqliteConnection($"Data Source={file};Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    command.CommandText = "UPDATE prefs SET value = $garbage WHERE key = $key";
                    command.Parameters.AddWithValue("$key", Records[where % Records.Length]);
                    // An even number empties the record and an odd one leaves JSON that is cut
                    // off, two forms of damage that a start has to notice.
                    command.Parameters.AddWithValue("$garbage", what % 2 == 0 ? "" : "{\"keys\":[");
                    // An earlier harm may have left something that is no database, so a failing
                    // update is caught and does not end the test.
                    Record.Exception(() => command.ExecuteNonQuery());
                }

                break;
            case Harm.Deleted:
                File.Delete(file);
                break;
            case Harm.FolderInTheWay:
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
        }
    }

    /// <summary>The most that any one file holds of each, as far as its records can be found and read.</summary>
    static (int Level, int Gold, int Stars) BestOnDisk(string folder)
    {
        var best = (Level: 0, Gold: 0, Stars: 0);
        // File.Exists is false for a folder, so one that stands in the way counts as holding
        // nothing.
        foreach (string file in Files.Select(name => Path.Combine(folder, name)).Where(File.Exists))
        {
            best.Level = Math.Max(best.Level, Read(file, GameData.LOCAL_KEY, text => Json.Read<GameData>(text)!.Level));
            // A wallet without gold throws at the index, which Read turns into 0.
            best.Gold = Math.Max(best.Gold, Read(file, DUserItem.LOCAL_KEY, text => Json.ReadFields<Serialization<string, int>>(text)!.ToDictionary()[Gold]));
            best.Stars = Math.Max(best.Stars, Read(file, DMaxMap.LOCAL_KEY_NEWMAP, text => ChapterMapText.ParseMap(text).Values.SelectMany(map => map.Data).Sum(info => info.Star)));

            // The list of stars saved beside the map holds them too.
            best.Stars = Math.Max(best.Stars, Read(file, DMaxMap.LOCAL_STARS_KEY, text => ChapterMapText.ParseStars(text).Sum()));
        }

        return best;
    }

    /// <summary>
    /// Gives 0 for whatever cannot be opened, found or parsed. As the callers take a maximum, 0
    /// never lowers what another file holds.
    /// </summary>
    static int Read(string file, string key, Func<string, int> parse)
    {
        try
        {
            // Read-only mode keeps the check from creating or changing a file that the game is
            // about to start on.
            using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT value FROM prefs WHERE key = $key";
            command.Parameters.AddWithValue("$key", key);
            return command.ExecuteScalar() is string text ? parse(text) : 0;
        }
        catch (Exception)
        {
            return 0;
        }
    }
}
