using Microsoft.Data.Sqlite;

namespace Dovoru.Platform;

/// <summary>
/// Writes commits on a thread of its own. Commits that pile up, or that failed, are merged with the newer ones,
/// so the file always holds the state at the end of some frame.
/// </summary>
sealed class SaveWriter : IDisposable
{
    const int TriesWhenClosing = 3;
    static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(250);

    readonly SaveFile file;
    readonly Thread thread;
    readonly object gate = new();
    Dictionary<string, object?> waiting = [];
    bool closing;
    volatile SaveFailure? failure;

    public SaveWriter(SaveFile file)
    {
        this.file = file;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Why the last write failed, or null when it worked.</summary>
    public SaveFailure? Failure => failure;

    /// <summary>Copies the changes; a null value deletes its key.</summary>
    public void Enqueue(Dictionary<string, object?> changes)
    {
        lock (gate)
        {
            foreach (var (key, value) in changes)
            {
                waiting[key] = value;
            }

            Monitor.Pulse(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.Pulse(gate);
        }

        thread.Join();
        file.Dispose();
    }

    void Run()
    {
        int triesLeft = TriesWhenClosing;
        while (triesLeft > 0 && Take(out bool isLast) is { Count: > 0 } batch)
        {
            try
            {
                file.Write(batch);
                failure = null;
            }
            catch (SqliteException error)
            {
                failure = SaveDatabase.IsReadOnly(error)
                    ? new SaveFailure(file.ReadOnlyFailure, IsReadOnly: true)
                    : new SaveFailure(error.Message, IsReadOnly: false);
                triesLeft -= isLast ? 1 : 0;
                PutBack(batch);
                Thread.Sleep(RetryPause);
            }
        }
    }

    Dictionary<string, object?> Take(out bool isLast)
    {
        lock (gate)
        {
            while (waiting.Count == 0 && !closing)
            {
                Monitor.Wait(gate);
            }

            isLast = closing;
            var batch = waiting;
            waiting = [];
            return batch;
        }
    }

    void PutBack(Dictionary<string, object?> batch)
    {
        lock (gate)
        {
            foreach (var (key, value) in batch)
            {
                waiting.TryAdd(key, value);
            }
        }
    }
}

/// <summary>Why changes could not be written. A read-only file stays so until the game starts again.</summary>
sealed record SaveFailure(string Reason, bool IsReadOnly);
