using Microsoft.Data.Sqlite;

namespace Dovoru.Platform;

/// <summary>The save on disk: the folder's lock, the database, and the copy from the last good start.</summary>
sealed class SaveFile : IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";

    readonly string folder;
    readonly string path;
    readonly string backupPath;
    readonly FileStream folderLock;
    SaveDatabase? database;

    SaveFile(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, FileName);
        backupPath = Path.Combine(folder, BackupName);
        Directory.CreateDirectory(folder);
        folderLock = Lock(folder);
        LetSideFilesBeWritten(path);
    }

    public SaveRecovery Recovery { get; private set; }

    /// <summary>Why a write that SQLite calls read-only failed, naming the file where the disk tells which.</summary>
    public string ReadOnlyFailure =>
        $"{ReadOnlyFile(folder) ?? FileName} in {folder} is read-only. Make it writable, then start the game again.";

    public static SaveFile Open(string folder, out Dictionary<string, object> values)
    {
        SaveFile? file = null;
        try
        {
            file = new SaveFile(folder);
            values = file.Load();
            return file;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            file?.Dispose();
            throw new DataFolderException(Explain(folder, error), error);
        }
    }

    public void Write(Dictionary<string, object?> changes) => database!.Write(changes);

    public void Dispose()
    {
        database?.Dispose();
        folderLock.Dispose();
    }

    /// <summary>Names what keeps the game from writing, asked of the disk itself: SQLite and the system report it in many ways.</summary>
    static string Explain(string folder, Exception error)
    {
        const string Elsewhere = "choose another folder with --data-dir";
        if (File.Exists(folder))
        {
            return $"{folder} is a file, not a folder. Move it away, or {Elsewhere}.";
        }

        if (!Directory.Exists(folder))
        {
            return $"Cannot make the folder {folder}. Make its parent writable, or {Elsewhere}.";
        }

        if (!CanCreateFileIn(folder))
        {
            return $"Cannot save in {folder}: the folder is read-only. Make it writable, or {Elsewhere}.";
        }

        return ReadOnlyFile(folder) is { } readOnly
            ? $"Cannot save in {folder}: {readOnly} is read-only. Make it writable, or {Elsewhere}."
            : $"Cannot save in {folder}: {error.Message.TrimEnd('.')}. Mend that, or {Elsewhere}.";
    }

    /// <summary>
    /// The first of the save's files that the player may not write, by its mode, which can be read without opening it: closing
    /// another handle to an open database would drop SQLite's locks.
    /// </summary>
    static string? ReadOnlyFile(string folder)
    {
        string[] files = [FileName, .. SaveDatabase.SideFileSuffixes.Select(suffix => FileName + suffix), BackupName];
        return files.FirstOrDefault(name =>
            File.Exists(Path.Combine(folder, name)) && File.GetAttributes(Path.Combine(folder, name)).HasFlag(FileAttributes.ReadOnly));
    }

    /// <summary>
    /// SQLite makes the files beside the save with the save's own mode, so a start on a read-only save leaves them read-only, and
    /// they would go on keeping the save from being written once the player has made it writable. The folder's lock keeps any
    /// other game off them.
    /// </summary>
    static void LetSideFilesBeWritten(string path)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(path) || !File.GetUnixFileMode(path).HasFlag(UnixFileMode.UserWrite))
        {
            return;
        }

        foreach (string side in SaveDatabase.SideFileSuffixes.Select(suffix => path + suffix).Where(File.Exists))
        {
            try
            {
                File.SetUnixFileMode(side, File.GetUnixFileMode(side) | UnixFileMode.UserWrite);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The first write that fails then names it.
            }
        }
    }

    static bool CanCreateFileIn(string folder)
    {
        try
        {
            File.Create(Path.Combine(folder, "save.probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static FileStream Lock(string folder)
    {
        string lockPath = Path.Combine(folder, "save.lock");
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockPath))
        {
            throw new DataFolderException(
                $"Dovoru is already running on {folder}. Close it, or choose another folder with --data-dir.", error);
        }
    }

    static void SetAside(string damaged)
    {
        string target = Enumerable.Range(1, int.MaxValue).Select(n => $"{damaged}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(damaged, target);

        // A log left behind would be replayed into the file that takes the damaged one's place.
        foreach (string suffix in SaveDatabase.SideFileSuffixes.Where(suffix => File.Exists(damaged + suffix)))
        {
            File.Move(damaged + suffix, target + suffix, overwrite: true);
        }
    }

    Dictionary<string, object> Load()
    {
        Dictionary<string, object> values;
        if (File.Exists(path))
        {
            if (SaveDatabase.TryOpen(path, out database, out values))
            {
                RenewBackup();
                return values;
            }

            SetAside(path);
        }
        else if (!File.Exists(backupPath))
        {
            return StartAfresh();
        }

        // A save that is missing beside its copy counts as damaged: a kill may have come just after it was set aside.
        if (File.Exists(backupPath))
        {
            File.Copy(backupPath, path);
            if (SaveDatabase.TryOpen(path, out database, out values))
            {
                Recovery = SaveRecovery.RestoredBackup;
                return values;
            }

            SetAside(path);
        }

        Recovery = SaveRecovery.StartedAfresh;
        return StartAfresh();
    }

    Dictionary<string, object> StartAfresh()
    {
        database = SaveDatabase.Create(path);
        return [];
    }

    void RenewBackup()
    {
        string draft = backupPath + ".new";
        File.Delete(draft);
        database!.CopyTo(draft);
        File.Move(draft, backupPath, overwrite: true);
    }
}
