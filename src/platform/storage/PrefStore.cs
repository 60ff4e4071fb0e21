namespace Dovoru.Platform;

/// <summary>The map behind <see cref="Prefs"/>. It collects a frame's changes and hands them to the writer as one commit.</summary>
public sealed class PrefStore : IDisposable
{
    readonly Dictionary<string, object> values;
    readonly Dictionary<string, object?> changes = [];
    readonly SaveFile? file;
    readonly SaveWriter? writer;
    readonly Func<DateTime> utcNow = () => DateTime.UtcNow;
    bool isWhole = true;
    bool isStartCopied;
    bool? copyWanted;
    string? reportedCopyFailure;

    /// <summary>A store that is never saved.</summary>
    public PrefStore() => values = [];

    /// <summary>Opens the save in a folder and keeps other games out of it until disposed.</summary>
    /// <param name="folder">The data folder.</param>
    /// <param name="utcNow">The time at which a copy is taken.</param>
    /// <exception cref="DataFolderException">The folder is in use or cannot be written.</exception>
    public PrefStore(string folder, Func<DateTime>? utcNow = null)
    {
        file = SaveFile.Open(folder, out values);
        Recovery = file.Recovery;
        isWhole = file.WasWhole;
        writer = new SaveWriter(file);
        this.utcNow = utcNow ?? this.utcNow;
    }

    /// <summary>What starts have mended in the save and the player has not yet been told.</summary>
    public SaveRecovery Recovery { get; private set; } = new();

    public bool IsFailingToSave { get; private set; }

    /// <summary>Whether the failure to save is that the save may not be written, which no retry mends.</summary>
    public bool IsSaveReadOnly { get; private set; }

    public IReadOnlyList<string> Keys => [.. values.Keys.Order(StringComparer.Ordinal)];

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value) => Put(key, value);

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) => Put(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
        {
            changes[key] = null;
        }
    }

    public void DeleteAll()
    {
        foreach (string key in Keys)
        {
            Delete(key);
        }
    }

    /// <summary>The texts that the save's copies hold under a key, the newest copy first, with the time in UTC when each was taken.</summary>
    public IEnumerable<(string Text, DateTime TakenAt)> EarlierTexts(string key) => file?.EarlierTexts(key) ?? [];

    /// <summary>Notes a stored text that could not be read, for the player to be told.</summary>
    public void NoteRepair(RecordRepair repair)
    {
        isWhole = false;
        Recovery = Recovery with { Records = [.. Recovery.Records, repair] };
        changes[SaveFile.RecoveryKey] = Json.Write(Recovery);
    }

    /// <summary>The player has been told of <see cref="Recovery"/>: it is forgotten.</summary>
    public void AcknowledgeRecovery()
    {
        if (!Recovery.IsNone)
        {
            Recovery = new();
            changes[SaveFile.RecoveryKey] = null;
        }
    }

    /// <summary>
    /// Tells the save that the game has read what it reads at start. If all of it read, and the file was whole, the save becomes the
    /// newest copy of a good start. The copy is taken after this frame's commit.
    /// </summary>
    public void KeepStartCopy()
    {
        if (isWhole && !isStartCopied)
        {
            isStartCopied = true;
            copyWanted = true;
        }
    }

    /// <summary>Takes a copy of the save after this frame's commit, as the newest copy of the play since the start.</summary>
    public void KeepCopy() => copyWanted ??= false;

    /// <summary>Called by the host at the end of each frame.</summary>
    public void Commit()
    {
        if (changes.Count > 0)
        {
            writer?.Enqueue(changes);
            changes.Clear();
        }

        // A repair found after the start was declared read keeps its copy from being one of a good start.
        if (copyWanted is { } isGoodStart && (isWhole || !isGoodStart))
        {
            writer?.RequestCopy(isGoodStart, utcNow());
        }

        copyWanted = null;

        ReportFailure();
    }

    /// <summary>Waits for the last commit and releases the folder.</summary>
    public void Dispose()
    {
        Commit();
        writer?.Dispose();
        if (writer?.Failure is { } failure)
        {
            Log.Error($"The game has ended without saving its latest progress: {failure.Reason}");
        }
    }

    void Put(string key, object value)
    {
        if (!value.Equals(Get(key)))
        {
            values[key] = value;
            changes[key] = value;
        }
    }

    void ReportFailure()
    {
        var failure = writer?.Failure;
        if (failure != null && !IsFailingToSave)
        {
            Log.Error($"Progress could not be saved: {failure.Reason}");
        }

        IsFailingToSave = failure != null;
        IsSaveReadOnly = failure is { IsReadOnly: true };

        // The copies are a safety net: the game plays on without a new one, on those it has.
        string? copyFailure = writer?.CopyFailure;
        if (copyFailure != null && copyFailure != reportedCopyFailure)
        {
            Log.Warning($"A copy of the save could not be taken: {copyFailure}");
        }

        reportedCopyFailure = copyFailure;
    }
}
