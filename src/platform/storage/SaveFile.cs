using Microsoft.Data.Sqlite;

namespace Dovoru.Platform;

/// <summary>
/// The save on disk: the folder's lock, the database, and its copies, which are those of the last three good starts and the one after
/// the last won level. A start takes from the copies whatever the database has lost, and never lets a worse copy replace a better.
/// </summary>
sealed class SaveFile : IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";
    public const string WonLevelName = "save.won.db";

    /// <summary>Where the database keeps what starts have mended, until the player has been told. It is never copied.</summary>
    public const string RecoveryKey = "save:recovery";

    /// <summary>The copies of good starts, the newest first.</summary>
    public static readonly string[] StartCopyNames = [BackupName, "save.backup-2.db", "save.backup-3.db"];

    readonly string folder;
    readonly FileStream folderLock;
    readonly Lock copyGate = new();
    int? lastCopyNumber;
    SaveDatabase? database;

    SaveFile(string folder)
    {
        this.folder = folder;
        Directory.CreateDirectory(folder);
        folderLock = Lock(folder);
        LetSideFilesBeWritten(SavePath);
    }

    /// <summary>What starts have mended and the player has yet to hear of, with this start's mending of the file.</summary>
    public SaveRecovery Recovery { get; private set; } = new();

    /// <summary>Whether this start found the file whole. A start that mended anything takes no copy.</summary>
    public bool WasWhole { get; private set; } = true;

    static IEnumerable<string> CopyNames => StartCopyNames.Append(WonLevelName);

    IEnumerable<string> CopyPaths => CopyNames.Select(name => Path.Combine(folder, name));

    string SavePath => Path.Combine(folder, FileName);

    /// <summary>A database that is complete but not yet in its place; at start it takes the place of one that is missing.</summary>
    string ReadyPath => SavePath + ".ready";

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

    /// <summary>
    /// The texts that the copies hold under a key, the newest copy first, with the time at which each was taken. The copies are
    /// read when asked, for that key alone, since a record's text can be large.
    /// </summary>
    public IEnumerable<(string Text, DateTime TakenAt)> EarlierTexts(string key) =>
        ReadCopies(key).Select(copy => (Text: copy.Values.GetValueOrDefault(key) as string, copy.TakenAt))
            .Where(earlier => earlier.Text != null)
            .Select(earlier => (earlier.Text!, earlier.TakenAt));

    /// <summary>
    /// Copies the database as it is now, on the writer's thread. The copy of a good start becomes the newest of three, and the
    /// oldest goes; the copy after a won level replaces the one before it.
    /// </summary>
    public void TakeCopy(bool isGoodStart, DateTime takenAtUtc)
    {
        string draft = Path.Combine(folder, "save.copy.new");
        lock (copyGate)
        {
            try
            {
                SaveDatabase.DeleteWithSideFiles(draft);
                lastCopyNumber = 1 + (lastCopyNumber ?? CopyPaths.Max(path => SaveDatabase.ReadMark(path).Number));
                database!.CopyTo(draft, new CopyMark(takenAtUtc, lastCopyNumber.Value), RecoveryKey);
                string[] names = isGoodStart ? StartCopyNames : [WonLevelName];
                for (int older = names.Length - 1; older > 0; older--)
                {
                    MoveIfThere(names[older - 1], names[older]);
                }

                // What is left beside the newest name is the log of the copy that the new one replaces.
                SaveDatabase.DeleteSideFiles(Path.Combine(folder, names[0]));
                File.Move(draft, Path.Combine(folder, names[0]), overwrite: true);
            }
            finally
            {
                SaveDatabase.DeleteWithSideFiles(draft);
            }
        }
    }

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

    /// <summary>The copies as far as they read, the newest first, with all their values or only those of one key.</summary>
    List<SaveCopy> ReadCopies(string? onlyKey = null)
    {
        lock (copyGate)
        {
            return [.. CopyPaths.Where(File.Exists).Select(path => SaveCopy.Read(path, onlyKey))
                .OrderByDescending(copy => copy.Number).ThenByDescending(copy => copy.TakenAt)];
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

    /// <summary>A folder, or a link to one or to nothing, where a file should be.</summary>
    static bool IsObstacle(string path) => Directory.Exists(path) || (!File.Exists(path) && IsLink(path));

    static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;

    /// <summary>Whether anything at all is there, a link that leads nowhere too.</summary>
    static bool IsTaken(string path) => Path.Exists(path) || IsLink(path);

    /// <summary>The first free name under which a damaged file, or what stands in its place, can be kept.</summary>
    static string KeepingName(string damaged) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{damaged}.damaged-{n}")
            .First(name => !IsTaken(name) && !SaveDatabase.SideFileSuffixes.Any(suffix => IsTaken(name + suffix)));

    static void SetAside(string damaged, string target)
    {
        if (Directory.Exists(damaged) && !IsLink(damaged))
        {
            Directory.Move(damaged, target);
        }
        else
        {
            File.Move(damaged, target);
        }

        MoveSideFiles(damaged, target);
    }

    /// <summary>A log left behind would be replayed into whatever file next takes the name, and overwrite its pages.</summary>
    static void MoveSideFiles(string from, string to)
    {
        foreach (string suffix in SaveDatabase.SideFileSuffixes.Where(suffix => File.Exists(from + suffix)))
        {
            File.Move(from + suffix, to + suffix, overwrite: true);
        }
    }

    /// <summary>
    /// Moves a copy to the next name with its logs, once those of the copy that it replaces are gone. A kill in between leaves at
    /// most a copy without its log, which still reads, and a log with no file beside it, which the next start moves aside.
    /// </summary>
    void MoveIfThere(string from, string to)
    {
        string fromPath = Path.Combine(folder, from);
        string toPath = Path.Combine(folder, to);
        if (File.Exists(fromPath))
        {
            SaveDatabase.DeleteSideFiles(toPath);
            File.Move(fromPath, toPath, overwrite: true);
            MoveSideFiles(fromPath, toPath);
        }
    }

    Dictionary<string, object> Load()
    {
        foreach (string copy in CopyPaths.Where(IsObstacle))
        {
            SetAside(copy, KeepingName(copy));
        }

        // The logs of a file that was deleted, or of one that a kill left half moved or set aside, belong to no file that is here.
        foreach (string orphaned in CopyPaths.Prepend(SavePath)
            .Where(path => !IsTaken(path) && SaveDatabase.SideFileSuffixes.Any(suffix => File.Exists(path + suffix))))
        {
            MoveSideFiles(orphaned, KeepingName(orphaned));
        }

        // A kill came after the mended database was made and before it took the damaged one's place.
        if (!IsTaken(SavePath) && File.Exists(ReadyPath))
        {
            File.Move(ReadyPath, SavePath);
        }

        SaveRecovery mended;
        Dictionary<string, object> values = [];
        if (IsObstacle(SavePath))
        {
            mended = new SaveRecovery { File = SaveFileDamage.NotAFile };
        }
        else if (!File.Exists(SavePath))
        {
            mended = new SaveRecovery { File = CopyPaths.Any(File.Exists) ? SaveFileDamage.Missing : SaveFileDamage.None };
        }
        else if (SaveDatabase.TryOpen(SavePath, out database, out values))
        {
            return WithoutRecovery(values);
        }
        else
        {
            values = SaveDatabase.ReadWhatReads(SavePath, out _);
            mended = new SaveRecovery { File = SaveFileDamage.Damaged, KeptWhatRead = values.Count > 0 };
        }

        values = WithoutRecovery(values);
        DateTime? restoredFrom = null;
        foreach (var copy in ReadCopies())
        {
            int before = values.Count;
            foreach (var (key, value) in copy.Values.Where(row => row.Key != RecoveryKey))
            {
                values.TryAdd(key, value);
            }

            restoredFrom ??= values.Count > before ? copy.TakenAt : null;
        }

        WasWhole = mended.File == SaveFileDamage.None;
        Replace(values, mended with { FileRestoredFrom = restoredFrom });
        return values;
    }

    /// <summary>Takes out what earlier starts left for the player to hear of, which is no value of the game's.</summary>
    Dictionary<string, object> WithoutRecovery(Dictionary<string, object> values)
    {
        if (values.Remove(RecoveryKey, out var pending) && pending is string text)
        {
            Recovery = ReadRecovery(text);
        }

        return values;
    }

    /// <summary>Puts a database with these values where the damaged file was, which is kept under another name.</summary>
    void Replace(Dictionary<string, object> values, SaveRecovery mended)
    {
        string? keptAs = IsTaken(SavePath) ? KeepingName(SavePath) : null;
        Recovery = Recovery.Then(mended with { KeptAs = keptAs is null ? null : Path.GetFileName(keptAs) });
        Dictionary<string, object?> rows = values.ToDictionary(row => row.Key, row => (object?)row.Value);
        if (!Recovery.IsNone)
        {
            rows[RecoveryKey] = Json.Write(Recovery);
        }

        // Made whole before the damaged file is moved, so that a kill at any moment leaves one or the other.
        SaveDatabase.Write(ReadyPath, rows);
        if (keptAs != null)
        {
            SetAside(SavePath, keptAs);
        }

        File.Move(ReadyPath, SavePath);
        database = SaveDatabase.OpenWhole(SavePath);
    }

    static SaveRecovery ReadRecovery(string text)
    {
        try
        {
            return Json.Read<SaveRecovery>(text) ?? new();
        }
        catch (System.Text.Json.JsonException)
        {
            return new();
        }
    }

    /// <summary>A copy's values as far as they read, when it was taken and its number. A copy made before copies were marked comes last.</summary>
    sealed record SaveCopy(Dictionary<string, object> Values, DateTime TakenAt, int Number)
    {
        public static SaveCopy Read(string path, string? onlyKey)
        {
            var values = SaveDatabase.ReadWhatReads(path, out var mark, onlyKey);
            return new SaveCopy(values, mark.TakenAt ?? File.GetLastWriteTimeUtc(path), mark.Number);
        }
    }
}
