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

    SaveDatabase(string path)
    {
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        connection.Open();
    }

    /// <summary>Pays for the first use of SQLite ahead of need, on any thread.</summary>
    public static void LoadLibrary()
    {
        using var scratch = new SaveDatabase(":memory:");
        scratch.Run("SELECT 1");
    }

    public static SaveDatabase Create(string path)
    {
        // Made under another name, or a kill at this moment would leave what looks like a damaged save.
        string draft = path + ".new";
        File.Delete(draft);
        using (var empty = new SaveDatabase(draft))
        {
            empty.Run("CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value)");
        }

        File.Move(draft, path);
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
        catch (SqliteException error) when (error.SqliteErrorCode is NoSuchTable or Corrupt or NotADatabase)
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

    public void CopyTo(string path)
    {
        using var copy = new SaveDatabase(path);
        connection.BackupDatabase(copy.connection);
    }

    public void Dispose() => connection.Dispose();

    void UseWriteAheadLog() => Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    Dictionary<string, object> ReadAll()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => (int)whole,
                double real => (float)real,
                DBNull => float.NaN,
                var text => text,
            };
        }

        return values;
    }

    object? Run(string statement)
    {
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        return command.ExecuteScalar();
    }
}
