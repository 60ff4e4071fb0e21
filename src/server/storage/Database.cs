/*
 * Runs each unit of work against one SQLite file, in a transaction of its own. Transact takes the
 * lock, then Run opens a connection, makes sure the tables exist, hands the work a Store and
 * commits once the work returns. If the work throws, the commit is skipped and disposing the
 * transaction rolls it back. When SQLite reports a damaged file, Transact renames it and runs the
 * same work again on a new one, so the work must tolerate being called twice.
 */
using Microsoft.Data.Sqlite;

namespace Dovoru.Server;

/// <summary>The server's SQLite file. It is open only during a transaction, so there is nothing to close when the game ends.</summary>
sealed class Database(string folder)
{
    const int Corrupt = 11;
    const int NotADatabase = 26;

    readonly Lock turn = new();
    readonly string path = Path.Combine(folder, "server.db");

    static FormattableString Schema => $"""
        CREATE TABLE IF NOT EXISTS players (
            uid INTEGER PRIMARY KEY, account TEXT NOT NULL UNIQUE, save TEXT, upload BLOB,
            is_synced INTEGER NOT NULL DEFAULT 0, mail_group INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS awaited_uploads (sender INTEGER PRIMARY KEY, uid INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS packs (id INTEGER PRIMARY KEY, uid INTEGER NOT NULL, digest BLOB NOT NULL, UNIQUE (uid, digest));
        CREATE TABLE IF NOT EXISTS mails (id INTEGER PRIMARY KEY, uid INTEGER NOT NULL, mail TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS scores (
            board TEXT NOT NULL, uid INTEGER NOT NULL, nick TEXT NOT NULL, photo INTEGER NOT NULL, score INTEGER NOT NULL,
            PRIMARY KEY (board, uid));
        """;

    /// <summary>A damaged file is set aside and the server starts empty: each game uploads its save again at its next login.</summary>
    public T Transact<T>(Func<Store, T> work, Action<string>? onTrouble)
    {
        lock (turn)
        {
            try
            {
                return Run(work);
            }
            catch (SqliteException fault) when (fault.SqliteErrorCode is Corrupt or NotADatabase)
            {
                // Takes the first free number, so earlier damaged files are kept: with damaged-1
                // present, this one becomes damaged-2.
                string keptAs = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
                    .First(name => !File.Exists(name));
                File.Move(path, keptAs);
                onTrouble?.Invoke($"The game server's database is damaged and starts anew. The old one is kept as {keptAs}.");
                // A failure of this second run goes to the caller.
                return Run(work);
            }
        }
    }

    T Run<T>(Func<Store, T> work)
    {
        Directory.CreateDirectory(folder);
        // Without pooling, disposing the connection really closes the file, so no idle handle is
        // left to hinder the rename in Transact.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var transaction = connection.BeginTransaction();
        var store = new Store(connection);
        store.Execute(Schema);
        var result = work(store);
        transaction.Commit();
        return result;
    }
}
