namespace Dovoru.Platform;

/// <summary>The map behind <see cref="Prefs"/>. It collects a frame's changes and hands them to the writer as one commit.</summary>
public sealed class PrefStore : IDisposable
{
    readonly Dictionary<string, object> values;
    readonly Dictionary<string, object?> changes = [];
    readonly SaveWriter? writer;

    /// <summary>A store that is never saved.</summary>
    public PrefStore() => values = [];

    /// <summary>Opens the save in a folder and keeps other games out of it until disposed.</summary>
    /// <exception cref="DataFolderException">The folder is in use or cannot be written.</exception>
    public PrefStore(string folder)
    {
        var file = SaveFile.Open(folder, out values);
        Recovery = file.Recovery;
        writer = new SaveWriter(file);
    }

    public SaveRecovery Recovery { get; }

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

    /// <summary>Called by the host at the end of each frame.</summary>
    public void Commit()
    {
        if (changes.Count > 0)
        {
            writer?.Enqueue(changes);
            changes.Clear();
        }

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
    }
}
