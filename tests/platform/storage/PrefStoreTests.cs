using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace Dovoru.Platform.Tests;

public sealed class PrefStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dovoru-").FullName;

    string SavePath => Path.Combine(folder, SaveFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_keep_their_kinds_across_a_restart_and_a_second_game_is_refused()
    {
        using (var store = new PrefStore(folder))
        {
            store.Set("text", "12");
            store.Set("whole", 12);
            store.Set("real", 12f);
            store.Set("gone", 1);
            store.Commit();
            store.Delete("gone");
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new PrefStore(folder)).Message);
        }

        using var reopened = new PrefStore(folder);
        Assert.Equal([12f, "12", 12], reopened.Keys.Select(reopened.Get));
    }

    [Theory]
    [InlineData("not a database at all", true, SaveRecovery.RestoredBackup)]
    [InlineData("", true, SaveRecovery.RestoredBackup)]
    [InlineData("not a database at all", false, SaveRecovery.StartedAfresh)]
    public void A_damaged_save_is_set_aside(string damage, bool hasBackup, SaveRecovery expected)
    {
        using (var store = new PrefStore(folder))
        {
            store.Set("gold", 5);
        }

        if (hasBackup)
        {
            new PrefStore(folder).Dispose();
        }

        File.WriteAllText(SavePath, damage);
        using var reopened = new PrefStore(folder);
        Assert.Equal(expected, reopened.Recovery);
        Assert.Equal(hasBackup ? 5 : null, reopened.Get("gold"));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_kill_just_after_setting_the_save_aside_does_not_cost_the_copy()
    {
        using (var store = new PrefStore(folder))
        {
            store.Set("gold", 5);
        }

        new PrefStore(folder).Dispose();
        File.Move(SavePath, SavePath + ".damaged-1");

        using var reopened = new PrefStore(folder);
        Assert.Equal((SaveRecovery.RestoredBackup, 5), (reopened.Recovery, reopened.Get("gold")));
    }

    [Fact]
    public void A_failed_write_is_reported_and_tried_again()
    {
        using (var store = new PrefStore(folder))
        {
            using var blocker = new SqliteConnection($"Data Source={SavePath};Pooling=False");
            blocker.Open();
            using var block = blocker.BeginTransaction();
            store.Set("gold", 1);
            store.Set("hints", 1);
            WaitUntilFailing(store);
            Assert.False(store.IsSaveReadOnly);
            store.Set("gold", 2);
        }

        using var reopened = new PrefStore(folder);
        Assert.Equal([2, 1], reopened.Keys.Select(reopened.Get));
    }

    [Fact]
    public void A_read_only_save_is_told_apart_from_one_that_is_busy()
    {
        new PrefStore(folder).Dispose();
        using var protection = new WriteProtection(SavePath);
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
        using (new WriteProtection(SavePath))
        {
            new PrefStore(folder).Dispose();
        }

        File.SetUnixFileMode(SavePath, Writable);
        using (var store = new PrefStore(folder))
        {
            string[] sideFiles = [.. SaveDatabase.SideFileSuffixes.Select(suffix => SavePath + suffix).Where(File.Exists)];
            Assert.NotEmpty(sideFiles);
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
        new PrefStore(folder).Dispose();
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

    static void WaitUntilFailing(PrefStore store) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            store.Commit();
            return store.IsFailingToSave;
        },
        TimeSpan.FromSeconds(20)));
}
