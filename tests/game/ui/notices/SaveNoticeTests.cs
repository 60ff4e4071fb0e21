/*
 * Checks how the game tells the player about trouble with the save file. One test locks the
 * database from a second connection and watches a banner come and go; the other overwrites the
 * file between two runs and follows the report across restarts.
 */
using Microsoft.Data.Sqlite;

namespace Dovoru.Game.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(level: 10);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_banner_shows_for_as_long_as_the_save_cannot_be_written()
    {
        game.ExpectError("could not be saved");
        using (var blocker = new SqliteConnection($"Data Source={App.DataFolder}/save.db;Pooling=False"))
        {
            blocker.Open();
            // The transaction takes SQLite's write lock at once, so the game's own write fails
            // until the block ends. Without pooling, disposing the connection really closes it.
            using var block = blocker.BeginTransaction();
            Prefs.SetInt("probe", 1);
            Assert.True(InRealTime(() => game.Shows("NotSaving")));
        }

        Assert.True(InRealTime(() => !game.Shows("NotSaving")));

        // Repeats short waits in the game until the condition holds, for at most twenty seconds of
        // real time.
        bool InRealTime(Func<bool> condition) => SpinWait.SpinUntil(() => game.TryWaitUntil(condition, 0.02f), TimeSpan.FromSeconds(20));
    }

    [Fact]
    public void A_damaged_save_is_reported_until_the_player_has_read_it()
    {
        // SQLite may keep side files such as save.db-wal next to the database; the shortest name
        // is the database itself. The file is overwritten only after the game has quit.
        string save = Directory.GetFiles(App.DataFolder, "save.*").MinBy(path => path.Length)!;
        game.Quit();
        File.WriteAllText(save, "This is no database, though it is long enough to be taken for one.");

        game.Restart();
        Assert.Contains("damaged", game.WaitFor<Confirm>().mUiContent.Text);

        // The game ended before the player closed it.
        game.Restart();
        Assert.Contains("damaged", game.WaitFor<Confirm>().mUiContent.Text);
        game.Click("Confirm/OK");

        game.Restart();
        Assert.Null(game.TopDialog);
    }
}
