/*
 * Serves reminder files to a German game and looks at the notifications that the device gets while
 * the game is minimised.
 */
namespace Dovoru.Game.Tests;

public sealed class ReminderTests
{
    [Fact]
    public void Reminders_come_while_minimised_from_the_last_file_that_parsed()
    {
        using var game = GameDriver.Start(new DriverSetup { Locale = "de-DE" });
        var served =
            Path.Combine(Directory.CreateDirectory($"{game.Options.DataFolder}/server/static").FullName, "NotificationData_DE.json");
        // The second file lacks usable times and items, so after its restart the reminders of the
        // first must still hold.
        foreach (var text in
            new[] { """{"times":[{"hour":11},{"hour":13}],"items":[{"title":"Hallo","body":"du"}]}""", """{"times":[]}""" })
        {
            File.WriteAllText(served, text);
            game.Restart();
            game.Step(3);
        }

        // The first 50 minutes reach no reminder hour; the two hours after them bring exactly one.
        game.Minimise(TimeSpan.FromMinutes(50));
        Assert.Empty(game.Device.Notifications);
        game.Minimise(TimeSpan.FromHours(2));
        Assert.Equal([("Hallo", "du")], game.Device.Notifications);
    }
}
