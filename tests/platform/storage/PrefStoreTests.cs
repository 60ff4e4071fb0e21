/*
 * Checks that the save survives restarts, damage, kills and locked files, and that its copies
 * rotate correctly. Each test works in its own temporary folder, opens a PrefStore there, changes
 * files between two openings and looks at what the next one makes of them. A store must be
 * disposed before the folder is opened again, since a second one is refused. Time comes from the
 * now field, which tests move forward to tell copies apart. SQLite connections opened beside the
 * store imitate another process or an older build.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace Dovoru.Platform.Tests;

public sealed class PrefStoreTests : IDisposable
{
    static readonly DateTime Morning = new(2026, 12, 29, 9, 0, 0, DateTimeKind.Utc);

    readonly string folder = Directory.CreateTempSubdirectory("dovoru-").FullName;
    /// <summary>
    /// Open passes this on as a function, so a change also reaches a store that is already open.
    /// </summary>
    DateTime now = Morning;

    /// <summary>
    /// What Damage can do to the closed save before the next start.
    /// </summary>
    public enum FileDamage
    {
        Garbage,
        Emptied,
        CutShort,
        RandomBytesInTheMiddle,
        Folder,
        Deleted,
    }

    string SavePath => Path.Combine(folder, SaveFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_keep_their_kinds_across_a_restart_and_a_second_game_is_refused()
    {
        using (var store = Open())
        {
            store.Set("text", "12");
            store.Set("whole", 12);
            store.Set("real", 12f);
            store.Set("gone", 1);
            store.Commit();
            // No Commit follows, so disposing the store has to write the deletion.
            store.Delete("gone");
            Assert.Contains("already running", Assert.Throws<DataFolderException>(Open).Message);
        }

        using var reopened = Open();
        // Keys come in ordinal order: real, text, whole. The text "12" and the numbers 12 and 12f
        // must stay distinct.
        Assert.Equal([12f, "12", 12], reopened.Keys.Select(reopened.Get));
    }

    /// <summary>
    /// A save of many rows, each worth 2 at the last good start and 3 since. Whatever the damage, no row falls below the copy's
    /// worth, rows that still read keep theirs, and a file is said to be kept only when it was, as it was found.
    /// </summary>
    [Theory]
    [InlineData(FileDamage.Garbage, SaveFileDamage.Damaged, "save.db.damaged-1", 0)]
    [InlineData(FileDamage.Emptied, SaveFileDamage.Damaged, "save.db.damaged-1", 0)]
    [InlineData(FileDamage.CutShort, SaveFileDamage.Damaged, "save.db.damaged-1", 150)]
    [InlineData(FileDamage.RandomBytesInTheMiddle, SaveFileDamage.Damaged, "save.db.damaged-1", 500)]
    [InlineData(FileDamage.Folder, SaveFileDamage.NotAFile, "save.db.damaged-1", 0)]
    [InlineData(FileDamage.Deleted, SaveFileDamage.Missing, null, 0)]
    public void A_damaged_save_keeps_what_reads_and_takes_the_rest_from_the_newest_copy(
        FileDamage damage, SaveFileDamage expected, string? keptAs, int fewestKept)
    {
        const int Rows = 600;
        SaveRows(Rows, worth: 2, copy: true);
        // The copy is dated Morning and the save an hour later, so the restore date tells which
        // was used.
        now = now.AddHours(1);
        SaveRows(Rows, worth: 3, copy: false);
        byte[]? damaged = Damage(damage);

        using var reopened = Open();
        var recovery = reopened.Recovery;
        var worths = Enumerable.Range(0, Rows).Select(row => (reopened.Get($"row {row}") as string)?[0]).ToList();
        Assert.All(worths, worth => Assert.Contains(worth, new char?[] { '2', '3' }));
        Assert.InRange(worths.Count(worth => worth == '3'), fewestKept, Rows);
        // A restore date is expected only if some row had to come from the copy.
        DateTime? restoredFrom = worths.All(worth => worth == '3') ? null : Morning;
        Assert.Equal((expected, keptAs, restoredFrom), (recovery.File, recovery.KeptAs, recovery.FileRestoredFrom));
        Assert.Equal(fewestKept > 0, recovery.KeptWhatRead);
        // Path.Exists also finds a folder, which is what is set aside in the Folder case.
        Assert.Equal(keptAs != null, Path.Exists(Path.Combine(folder, keptAs ?? "none")));
        if (damaged != null)
        {
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, keptAs!)));
        }
    }

    [Fact]
    public void Only_good_starts_rotate_the_three_copies_and_a_won_level_has_its_own()
    {
        for (int start = 1; start <= 4; start++)
        {
            now = Morning.AddDays(start);
            using var store = Open();
            store.Set("gold", $"{start}");
            store.KeepStartCopy();
        }

        // Four starts leave three copies, newest first, and the first one has dropped out.
        Assert.Equal(["4", "3", "2"], SaveFile.StartCopyNames.Select(GoldIn));
        now = Morning.AddDays(5);
        using (var mended = Open())
        {
            // Noting a repair means that this start is not a good one, so the KeepStartCopy below
            // must leave the three copies alone. KeepCopy writes the won level's copy regardless.
            mended.NoteRepair(new RecordRepair("gold", null, null));
            mended.KeepStartCopy();
            mended.Set("gold", "5");
            mended.KeepCopy();
        }

        Assert.Equal(["4", "3", "2", "5"], SaveFile.StartCopyNames.Append(SaveFile.WonLevelName).Select(GoldIn));
        using var reopened = Open();
        // Earlier texts come from the start copies and the won level's copy together, newest
        // first, each with the time at which it was kept.
        Assert.Equal(
            [("5", Morning.AddDays(5)), ("4", Morning.AddDays(4)), ("3", Morning.AddDays(3)), ("2", Morning.AddDays(2))],
            reopened.EarlierTexts("gold"));
    }

    /// <summary>
    /// Copies that an older build left with their logs beside them. A copy's log goes with it as the copies rotate, and leaves with it,
    /// so that no log is ever replayed into another copy, which would overwrite its pages with those of the one it belonged to.
    /// </summary>
    [Fact]
    public void A_log_beside_a_copy_goes_with_it_as_the_copies_rotate()
    {
        for (int start = 1; start <= 3; start++)
        {
            StartWithGold($"{start}", won: start == 3);
        }

        // Each change exists only in the log, so reading "3 in its log" proves that the log is
        // still beside the right copy.
        LeaveLogBeside(SaveFile.BackupName, "3 in its log");
        LeaveLogBeside(SaveFile.WonLevelName, "3 won, in its log");
        string[] copyNames = [.. SaveFile.StartCopyNames.Append(SaveFile.WonLevelName)];
        Assert.Equal(["3 in its log", "2", "1", "3 won, in its log"], copyNames.Select(GoldIn));
        // Each row holds the three start copies and then the won level's. The logged copy passes
        // through the second and third names and is gone after start 6. The won level's copy is
        // replaced at start 4, and its log must go then.
        string[][] expected =
        [
            ["4", "3 in its log", "2", "4"],
            ["5", "4", "3 in its log", "4"],
            ["6", "5", "4", "4"],
        ];
        for (int start = 4; start <= 6; start++)
        {
            StartWithGold($"{start}", won: start == 4);
            Assert.Equal(expected[start - 4], copyNames.Select(GoldIn));
        }

        // The pattern matches side files of the copies but not those of the save itself, whose
        // name has nothing between "save" and ".db".
        Assert.Empty(Directory.GetFiles(folder, "save.*.db-*"));
    }

    /// <summary>A kill after a copy was moved to the next name and before its log was: the log stays with no copy beside it.</summary>
    [Fact]
    public void A_log_left_behind_by_a_kill_while_the_copies_rotated_is_kept_aside_rather_than_replayed_into_the_next_copy()
    {
        StartWithGold("1", won: false);
        LeaveLogBeside(SaveFile.BackupName, "1 in its log");
        string backup = Path.Combine(folder, SaveFile.BackupName);
        byte[] log = File.ReadAllBytes(backup + "-wal");
        // Only the database moves and its log stays behind, as after a kill between the two moves.
        File.Move(backup, Path.Combine(folder, SaveFile.StartCopyNames[1]));

        StartWithGold("2", won: false);
        // The moved copy goes on to the third name and reads "1", its value without the log. The
        // new copy reads "2", so the old log was not applied to it.
        Assert.Equal(["2", "1"], new[] { SaveFile.BackupName, SaveFile.StartCopyNames[2] }.Select(GoldIn));
        Assert.Equal(log, File.ReadAllBytes(backup + ".damaged-1-wal"));
    }

    /// <summary>A copy read for one key gives that key what a reading of all its rows gives it, however it is damaged.</summary>
    [Theory]
    [InlineData(FileDamage.Garbage)]
    [InlineData(FileDamage.CutShort)]
    [InlineData(FileDamage.RandomBytesInTheMiddle)]
    public void A_damaged_copy_read_for_one_key_gives_what_it_gives_when_read_whole(FileDamage damage)
    {
        const int Rows = 600;
        SaveRows(Rows, worth: 2, copy: true);
        // Damage works on the save's path, so the copy is put there first.
        File.Copy(Path.Combine(folder, SaveFile.BackupName), SavePath, overwrite: true);
        Damage(damage);
        var whole = SaveDatabase.ReadWhatReads(SavePath, out var mark);
        // Every seventh row is tried, 85 keys from row 0 to row 588, which spreads them over the
        // file.
        foreach (string key in Enumerable.Range(0, Rows / 7).Select(row => $"row {row * 7}"))
        {
            var one = SaveDatabase.ReadWhatReads(SavePath, out var markOfOne, key);
            // A row that cannot be read is null on both sides. The mark must agree too, though
            // only one key was asked for.
            Assert.Equal((whole.GetValueOrDefault(key), mark), (one.GetValueOrDefault(key), markOfOne));
            Assert.True(one.Keys.All(read => read == key));
        }
    }

    /// <summary>The copies are read when a text is asked for, and what they hold is not kept: the chapters' record is large.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_text_of_the_copies_stays_in_memory_once_it_has_been_given(bool isSaveMissing)
    {
        for (int start = 1; start <= 4; start++)
        {
            // Long texts make each start's value large. The last start is also a won level, so
            // there are four copies to read: three from starts and one from the win.
            StartWithGold($"{start}{new string('.', 100_000)}", won: start == 4);
        }

        if (isSaveMissing)
        {
            File.Delete(SavePath);
        }

        using var store = Open();
        var given = TextsGiven(store, "gold");
        Assert.Equal(4, given.Count);
        // The second collection takes what was freed only once finalizers had run. The store is
        // still open here, so a text it held on to would show up as alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(given, text => text.IsAlive);
    }

    [Fact]
    public void What_was_mended_is_told_at_every_start_until_the_player_has_read_it_and_never_travels_with_a_copy()
    {
        SaveRows(1, worth: 1, copy: true);
        File.Delete(SavePath);
        using (var store = Open())
        {
            Assert.Equal(SaveFileDamage.Missing, store.Recovery.File);
            // Stored with the save, so the next opening must report it again along with the
            // missing file.
            store.NoteRepair(new RecordRepair("row 0", Morning, "row 0_DAMAGED"));
        }

        using (var store = Open())
        {
            Assert.Equal([new RecordRepair("row 0", Morning, "row 0_DAMAGED")], store.Recovery.Records);
            Assert.Equal(SaveFileDamage.Missing, store.Recovery.File);
            store.AcknowledgeRecovery();
            store.KeepStartCopy();
        }

        using (var reopened = Open())
        {
            Assert.True(reopened.Recovery.IsNone);
        }

        File.Delete(SavePath);
        using var fromCopy = Open();
        // The missing file is a new finding, while the acknowledged repair must not return with
        // the copy. The clock has not moved, so the copy is dated Morning.
        Assert.Equal((SaveFileDamage.Missing, Morning, 0), (fromCopy.Recovery.File, fromCopy.Recovery.FileRestoredFrom, fromCopy.Recovery.Records.Count));
    }

    [Fact]
    public void A_kill_while_a_damaged_save_is_replaced_loses_neither()
    {
        SaveRows(3, worth: 1, copy: true);
        SaveRows(3, worth: 2, copy: false);
        // Leaves the folder as a kill would after the replacement was written and before it took
        // the save's name. The copy holds 1, so reading '2' proves that the ready file was used.
        File.Move(SavePath, SavePath + ".ready");
        using var reopened = Open();
        Assert.Equal(('2', true), ((reopened.Get("row 2") as string)?[0], reopened.Recovery.IsNone));
    }

    [Fact]
    public void The_log_of_a_deleted_save_is_kept_aside_rather_than_replayed_into_the_one_made_from_the_copies()
    {
        SaveRows(600, worth: 2, copy: true);
        string log = SavePath + "-wal";
        using (var killed = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
        {
            killed.Open();
            using var command = killed.CreateCommand();
            // If this log were replayed into the restored save, its rows would give way to the
            // single key "other".
            command.CommandText = "DELETE FROM prefs; INSERT INTO prefs VALUES ('other', 1)";
            command.ExecuteNonQuery();
            // The log is copied while the connection is open, because closing the last connection
            // writes it into the database and removes it.
            File.Copy(log, log + ".left", overwrite: true);
        }

        File.Delete(SavePath);
        File.Move(log + ".left", log, overwrite: true);
        byte[] left = File.ReadAllBytes(log);
        // This opening restores from the copy; the next one shows that the result lasts and is
        // still reported.
        Open().Dispose();

        using var reopened = Open();
        Assert.Equal(SaveFileDamage.Missing, reopened.Recovery.File);
        Assert.Equal([.. Enumerable.Range(0, 600).Select(row => $"row {row}").Order(StringComparer.Ordinal)], reopened.Keys);
        Assert.Equal(left, File.ReadAllBytes(SavePath + ".damaged-1-wal"));
    }

    [Fact]
    public void A_failed_write_is_reported_and_tried_again()
    {
        using (var store = Open())
        {
            using var blocker = new SqliteConnection($"Data Source={SavePath};Pooling=False");
            blocker.Open();
            // Microsoft.Data.Sqlite takes the write lock as the transaction begins, so the store
            // cannot write until it ends.
            using var block = blocker.BeginTransaction();
            store.Set("gold", 1);
            store.Set("hints", 1);
            WaitUntilFailing(store);
            Assert.False(store.IsSaveReadOnly);
            // Set while the save is locked. At the end of the block the transaction and its
            // connection are disposed before the store, whose last write can then go through.
            store.Set("gold", 2);
        }

        using var reopened = Open();
        Assert.Equal([2, 1], reopened.Keys.Select(reopened.Get));
    }

    [Fact]
    public void A_read_only_save_is_told_apart_from_one_that_is_busy()
    {
        new PrefStore(folder).Dispose();
        using var protection = new WriteProtection(SavePath);
        // Opening must succeed even on a read-only save; the trouble shows only when something is
        // written. The store is disposed before the protection is lifted.
        using var store = new PrefStore(folder);
        store.Set("gold", 1);
        WaitUntilFailing(store);
        Assert.True(store.IsSaveReadOnly);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_save_made_writable_again_is_written_though_a_start_on_it_while_read_only_left_its_side_files_so()
    {
        const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        new PrefStore(folder).Dispose();
        File.SetUnixFileMode(SavePath, UnixFileMode.UserRead);
        // SQLite gives its side files the permissions of the database, so this start leaves them
        // read-only.
        using (new WriteProtection(SavePath))
        {
            new PrefStore(folder).Dispose();
        }

        File.SetUnixFileMode(SavePath, Writable);
        using (var store = new PrefStore(folder))
        {
            string[] sideFiles = [.. SaveDatabase.SideFileSuffixes.Select(suffix => SavePath + suffix).Where(File.Exists)];
            // Without this, the check below would pass on an empty list.
            Assert.NotEmpty(sideFiles);
            // The mask ignores the permissions of group and others, so only the owner's read and
            // write bits count.
            Assert.All(sideFiles, side => Assert.Equal(Writable, File.GetUnixFileMode(side) & Writable));
            store.Set("gold", 1);
        }

        using var reopened = new PrefStore(folder);
        Assert.Equal(1, reopened.Get("gold"));
    }

    [Theory]
    [InlineData("", "", "Cannot save in {0}: the folder is read-only.")]
    [InlineData("", "new", "Cannot make the folder {0}.")]
    public void A_start_on_a_folder_that_cannot_be_written_names_the_cause(string existing, string missing, string expected)
    {
        // Makes the folder's save first, while writing is still possible.
        new PrefStore(folder).Dispose();
        // With "new" the target does not exist yet, so the refusal has to come from making it
        // inside the protected folder.
        string target = Path.Combine(folder, existing, missing);
        using var protection = new WriteProtection(Path.Combine(folder, existing));
        var refusal = Assert.Throws<DataFolderException>(() => new PrefStore(target));
        Assert.StartsWith(string.Format(expected, target), refusal.Message);
    }

    [Fact]
    public void A_start_on_a_file_in_place_of_the_folder_names_it()
    {
        string target = Path.Combine(folder, "not a folder");
        File.WriteAllText(target, "");
        var refusal = Assert.Throws<DataFolderException>(() => new PrefStore(target));
        Assert.StartsWith($"{target} is a file, not a folder.", refusal.Message);
    }

    /// <summary>
    /// Commits again and again until the store reports the failure, as it may not be known when
    /// Commit returns. The test fails if 20 seconds pass without it.
    /// </summary>
    static void WaitUntilFailing(PrefStore store) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            store.Commit();
            return store.IsFailingToSave;
        },
        TimeSpan.FromSeconds(20)));

    PrefStore Open() => new(folder, () => now);

    /// <summary>
    /// The first character carries the worth, so it must be a single digit. The 200 dots bring 600
    /// rows to about 120 kB, enough pages for damage to hit some rows and spare others.
    /// </summary>
    void SaveRows(int rows, int worth, bool copy)
    {
        using var store = Open();
        for (int row = 0; row < rows; row++)
        {
            store.Set($"row {row}", $"{worth}{new string('.', 200)}");
        }

        if (copy)
        {
            store.KeepStartCopy();
        }
    }

    /// <summary>
    /// Reads the copy's file directly, along with any log beside it, and throws if there is no
    /// gold.
    /// </summary>
    string GoldIn(string copy) => (string)SaveDatabase.ReadWhatReads(Path.Combine(folder, copy), out _)["gold"];

    /// <summary>
    /// Kept out of line so that no strong reference to a text stays in the caller's frame, where it
    /// could keep the text alive through the collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> TextsGiven(PrefStore store, string key) =>
        [.. store.EarlierTexts(key).Select(earlier => new WeakReference(earlier.Text))];

    /// <summary>A good start an hour after the last, which saves the gold and keeps its copy, and that of a won level if asked.</summary>
    void StartWithGold(string gold, bool won)
    {
        // Moved first, so that each start's copies carry a time of their own.
        now = now.AddHours(1);
        using (var store = Open())
        {
            store.Set("gold", gold);
            store.KeepStartCopy();
        }

        if (won)
        {
            using var store = Open();
            store.KeepCopy();
        }
    }

    /// <summary>
    /// Changes the gold in a copy as a build that kept copies in write-ahead mode did: the change is only in the log beside it, as a
    /// kill leaves it.
    /// </summary>
    void LeaveLogBeside(string copy, string gold)
    {
        string path = Path.Combine(folder, copy);
        string[] files = [path, .. SaveDatabase.SideFileSuffixes.Select(suffix => path + suffix)];
        // Without pooling, disposing closes the file for good, so the moves below find it free.
        using (var older = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            older.Open();
            using var command = older.CreateCommand();
            command.CommandText = $"PRAGMA journal_mode = WAL; UPDATE prefs SET value = '{gold}' WHERE key = 'gold'";
            command.ExecuteNonQuery();
            // Copied while the connection is open, since closing it would write the log into the
            // copy and delete it. The files are moved back afterwards, over what the closing left.
            foreach (string file in files.Where(File.Exists))
            {
                File.Copy(file, file + ".left", overwrite: true);
            }
        }

        foreach (string file in files.Where(file => File.Exists(file + ".left")))
        {
            File.Move(file + ".left", file, overwrite: true);
        }
    }

    /// <summary>Gives the damaged file as it is left, if one is.</summary>
    byte[]? Damage(FileDamage damage)
    {
        // The store must be closed by now, so that the file holds everything and nothing writes to
        // it afterwards.
        byte[] bytes = File.ReadAllBytes(SavePath);
        switch (damage)
        {
            case FileDamage.Garbage:
                bytes = "not a database at all"u8.ToArray();
                break;
            case FileDamage.Emptied:
                bytes = [];
                break;
            case FileDamage.CutShort:
                bytes = bytes[..(bytes.Length * 2 / 3)];
                break;
            case FileDamage.RandomBytesInTheMiddle:
                // The fixed seed gives the same damage on each run. The file must be at least 8192
                // bytes long, or the span from its middle would run past the end.
                new Random(7).NextBytes(bytes.AsSpan(bytes.Length / 2, 4096));
                break;
            case FileDamage.Folder:
                File.Delete(SavePath);
                Directory.CreateDirectory(SavePath);
                // No bytes are left to compare in this case or the next, which null tells the
                // caller.
                return null;
            default:
                File.Delete(SavePath);
                return null;
        }

        File.WriteAllBytes(SavePath, bytes);
        return bytes;
    }
}
