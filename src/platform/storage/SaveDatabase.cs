using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;

namespace Dovoru.Platform;

/// <summary>One SQLite table of keys and values. A value's kind is its storage class: text, integer or real.</summary>
sealed class SaveDatabase : IDisposable
{
    public static readonly string[] SideFileSuffixes = ["-wal", "-shm", "-journal"];

    const int NoSuchTable = 1;
    const int ReadOnly = 8;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    // Also a "read-only" failure, though what it means is that the file was moved or deleted under the open connection.
    const int ReadOnlyMoved = ReadOnly | (4 << 8);

    readonly SqliteConnection connection;

    SaveDatabase(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 }.ToString());
        connection.Open();
    }

    /// <summary>Pays for the first use of SQLite ahead of need, on any thread.</summary>
    public static void LoadLibrary()
    {
        using var scratch = new SaveDatabase(":memory:");
        scratch.Run("SELECT 1");
    }

    /// <summary>Makes a complete file with these rows, under another name first, so that a kill never leaves half of it.</summary>
    public static void Write(string path, Dictionary<string, object?> rows)
    {
        string draft = path + ".new";
        DeleteWithSideFiles(draft);
        using (var empty = new SaveDatabase(draft))
        {
            empty.Run("CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value)");
            empty.Write(rows);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Opens a file that is known to be whole.</summary>
    public static SaveDatabase OpenWhole(string path)
    {
        var database = new SaveDatabase(path);
        database.UseWriteAheadLog();
        return database;
    }

    /// <summary>False when the file is damaged. Any other trouble is thrown, so that a sound save is never set aside.</summary>
    public static bool TryOpen(string path, [NotNullWhen(true)] out SaveDatabase? database, out Dictionary<string, object> values)
    {
        SaveDatabase? opened = null;
        database = null;
        values = [];
        try
        {
            opened = new SaveDatabase(path);
            if (opened.Run("PRAGMA integrity_check") is "ok")
            {
                values = opened.ReadAll();
                opened.UseWriteAheadLog();
                (database, opened) = (opened, null);
            }

            return database != null;
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return false;
        }
        finally
        {
            opened?.Dispose();
        }
    }

    /// <summary>Whether a write failed because the file, or one beside it, may not be written.</summary>
    public static bool IsReadOnly(SqliteException error) =>
        error.SqliteErrorCode == ReadOnly && error.SqliteExtendedErrorCode != ReadOnlyMoved;

    /// <summary>
    /// Every row of a damaged file that can still be read, or only that of one key, and the mark of the file as a copy. The reader
    /// steps over what it cannot read, so that a damaged page costs only its own rows. Nothing is written to the file.
    /// </summary>
    public static Dictionary<string, object> ReadWhatReads(string path, out CopyMark mark, string? onlyKey = null)
    {
        var values = new Dictionary<string, object>();
        mark = default;
        try
        {
            using var damaged = new SaveDatabase(path, SqliteOpenMode.ReadOnly);

            // Else a file shorter than its first page says it is cannot be read at all.
            damaged.Run("PRAGMA writable_schema = ON");
            mark = damaged.Mark();
            for (long? position = long.MinValue; position is long after;)
            {
                position = damaged.ReadFrom(after, values, onlyKey) is long stoppedAt ? damaged.NextReadable(stoppedAt) : null;
            }
        }
        catch (SqliteException)
        {
            // The file's first page, or its table's, is gone, or the file is no database: there is nothing more to find.
        }

        return values;
    }

    public void Write(Dictionary<string, object?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = connection.CreateCommand();
            command.CommandText = value == null ? "DELETE FROM prefs WHERE key = $key" : "REPLACE INTO prefs VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value is null or float.NaN ? DBNull.Value : value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>The mark of a copy alone, which costs only its first page; the default for a file that cannot be read.</summary>
    public static CopyMark ReadMark(string path)
    {
        try
        {
            using var copy = new SaveDatabase(path, SqliteOpenMode.ReadOnly);
            return copy.Mark();
        }
        catch (SqliteException)
        {
            return default;
        }
    }

    /// <summary>Copies the file while it is in use, and marks the copy. Keys that belong to this file alone are left out.</summary>
    public void CopyTo(string path, CopyMark mark, string ownKey)
    {
        using var copy = new SaveDatabase(path);
        connection.BackupDatabase(copy.connection);

        // A copy stands alone: no log beside it, which a reader would have to be allowed to make.
        copy.Run("PRAGMA journal_mode = DELETE");
        copy.Write(new() { [ownKey] = null });
        int minutes = (int)((mark.TakenAt!.Value - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMinute);
        copy.Run($"PRAGMA user_version = {minutes}; PRAGMA application_id = {mark.Number}");
    }

    public void Dispose() => connection.Dispose();

    public static void DeleteWithSideFiles(string path)
    {
        File.Delete(path);
        DeleteSideFiles(path);
    }

    public static void DeleteSideFiles(string path)
    {
        foreach (string suffix in SideFileSuffixes)
        {
            File.Delete(path + suffix);
        }
    }

    static bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is NoSuchTable or Corrupt or NotADatabase || error.SqliteExtendedErrorCode == SQLitePCL.raw.SQLITE_IOERR_SHORT_READ;

    void UseWriteAheadLog() => Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    CopyMark Mark() => new(
        Run("PRAGMA user_version") is long minutes and > 0 ? DateTime.UnixEpoch.AddMinutes(minutes) : null,
        Run("PRAGMA application_id") is long number ? (int)number : 0);

    /// <summary>Reads rows in order from just after a rowid. Gives null when all the rest was read, else the last rowid read.</summary>
    long? ReadFrom(long after, Dictionary<string, object> values, string? onlyKey)
    {
        long last = after;
        try
        {
            using var command = Command("SELECT rowid, key, value FROM prefs WHERE rowid > $after ORDER BY rowid", after);
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                last = rows.GetInt64(0);
                // Damage in a row's value stops the step that reaches the row, so a value that is not kept need not be taken.
                if (!rows.IsDBNull(1) && rows.GetString(1) is var key && (onlyKey == null || key == onlyKey))
                {
                    values[key] = ValueOf(rows.GetValue(2));
                }
            }

            return null;
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return last;
        }
    }

    /// <summary>
    /// The rowid after which reading can go on past damage that follows <paramref name="after"/>: steps that double find a place
    /// where a read works, and halving then finds the nearest such place, so that rows just past the damage are not skipped.
    /// </summary>
    long? NextReadable(long after)
    {
        long failing = after;
        long working;
        for (long step = 1; ; step = step > long.MaxValue / 2 ? long.MaxValue : step * 2)
        {
            working = failing > long.MaxValue - step ? long.MaxValue : failing + step;
            if (CanReadAfter(working))
            {
                break;
            }

            if (working == long.MaxValue)
            {
                return null;
            }

            failing = working;
        }

        while (unchecked((ulong)(working - failing)) > 1)
        {
            long middle = unchecked(failing + (long)((ulong)(working - failing) / 2));
            (failing, working) = CanReadAfter(middle) ? (failing, middle) : (middle, working);
        }

        return working;
    }

    bool CanReadAfter(long after)
    {
        try
        {
            using var command = Command("SELECT rowid, key, value FROM prefs WHERE rowid > $after ORDER BY rowid LIMIT 1", after);
            using var rows = command.ExecuteReader();
            if (rows.Read())
            {
                _ = rows.GetValue(2);
            }

            return true;
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return false;
        }
    }

    SqliteCommand Command(string text, long after)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        command.Parameters.AddWithValue("$after", after);
        return command;
    }

    Dictionary<string, object> ReadAll()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            values[rows.GetString(0)] = ValueOf(rows.GetValue(1));
        }

        return values;
    }

    static object ValueOf(object stored) => stored switch
    {
        long whole => (int)whole,
        double real => (float)real,
        DBNull => float.NaN,
        var text => text,
    };

    object? Run(string statement)
    {
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        return command.ExecuteScalar();
    }
}

/// <summary>
/// When a copy was taken, to the minute, in UTC, and its number: copies are numbered in the order in which they are taken, so that
/// two in the same minute are told apart. A file that was never marked has no time and the number 0.
/// </summary>
readonly record struct CopyMark(DateTime? TakenAt, int Number);
