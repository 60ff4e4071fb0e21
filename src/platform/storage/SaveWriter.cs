using Microsoft.Data.Sqlite;

namespace Dovoru.Platform;

/// <summary>
/// Writes commits on a thread of its own. Commits that pile up, or that failed, are merged with the newer ones,
/// so the file always holds the state at the end of some frame. Copies of the file are taken here too, after the commits
/// before them, so that taking one costs the game no frame.
/// </summary>
sealed class SaveWriter : IDisposable
{
    const int TriesWhenClosing = 3;
    static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(250);

    readonly SaveFile file;
    readonly Thread thread;
    readonly object gate = new();
    Dictionary<string, object?> waiting = [];

    /// <summary>What the copy that is wanted must hold: the commits before it was asked for, and not those after.</summary>
    Dictionary<string, object?> beforeCopy = [];
    (bool IsGoodStart, DateTime TakenAtUtc)? copyWanted;
    bool closing;
    volatile SaveFailure? failure;
    volatile string? copyFailure;

    public SaveWriter(SaveFile file)
    {
        this.file = file;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Why the last write failed, or null when it worked.</summary>
    public SaveFailure? Failure => failure;

    /// <summary>Why the last copy failed, or null when it worked.</summary>
    public string? CopyFailure => copyFailure;

    /// <summary>Asks for a copy once what has been queued is written. Of copies that pile up, the last counts.</summary>
    public void RequestCopy(bool isGoodStart, DateTime takenAtUtc)
    {
        lock (gate)
        {
            copyWanted = (copyWanted?.IsGoodStart == true || isGoodStart, takenAtUtc);
            Merge(waiting, into: beforeCopy, newer: true);
            waiting = [];
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Copies the changes; a null value deletes its key.</summary>
    public void Enqueue(Dictionary<string, object?> changes)
    {
        lock (gate)
        {
            Merge(changes, into: waiting, newer: true);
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
        while (triesLeft > 0 && Take(out bool isLast, out var copy) is var batch && (batch.Count > 0 || copy != null))
        {
            try
            {
                if (batch.Count > 0)
                {
                    file.Write(batch);
                    failure = null;
                }
            }
            catch (SqliteException error)
            {
                failure = SaveDatabase.IsReadOnly(error)
                    ? new SaveFailure(file.ReadOnlyFailure, IsReadOnly: true)
                    : new SaveFailure(error.Message, IsReadOnly: false);
                triesLeft -= isLast ? 1 : 0;
                PutBack(batch, copy);
                Thread.Sleep(RetryPause);
                continue;
            }

            if (copy is var (isGoodStart, takenAt))
            {
                Copy(isGoodStart, takenAt);
            }
        }
    }

    // A copy that fails is not tried again: the next won level takes another, and the copies already there stay as they are.
    void Copy(bool isGoodStart, DateTime takenAtUtc)
    {
        try
        {
            file.TakeCopy(isGoodStart, takenAtUtc);
            copyFailure = null;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            copyFailure = error.Message;
        }
    }

    Dictionary<string, object?> Take(out bool isLast, out (bool IsGoodStart, DateTime TakenAtUtc)? copy)
    {
        lock (gate)
        {
            while (waiting.Count == 0 && copyWanted == null && !closing)
            {
                Monitor.Wait(gate);
            }

            isLast = closing;
            copy = copyWanted;
            copyWanted = null;
            var batch = copy == null ? waiting : beforeCopy;
            if (copy == null)
            {
                waiting = [];
            }
            else
            {
                beforeCopy = [];
            }

            return batch;
        }
    }

    void PutBack(Dictionary<string, object?> batch, (bool IsGoodStart, DateTime TakenAtUtc)? copy)
    {
        lock (gate)
        {
            copyWanted ??= copy;
            Merge(batch, into: copyWanted == null ? waiting : beforeCopy, newer: false);
        }
    }

    static void Merge(Dictionary<string, object?> changes, Dictionary<string, object?> into, bool newer)
    {
        foreach (var (key, value) in changes)
        {
            if (newer || !into.ContainsKey(key))
            {
                into[key] = value;
            }
        }
    }
}

/// <summary>Why changes could not be written. A read-only file stays so until the game starts again.</summary>
sealed record SaveFailure(string Reason, bool IsReadOnly);
