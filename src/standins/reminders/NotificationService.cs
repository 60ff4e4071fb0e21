namespace Dovoru.StandIns;

/// <summary>Stands in for the phone's scheduled notifications. None comes once the process has ended.</summary>
public sealed class NotificationService : INativeClass
{
    readonly List<Reminder> scheduled = [];

    public object? Call(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("send", [string title, string text, DateTime due, TimeSpan interval, ..]):
                scheduled.Add(new Reminder(title, text, interval) { Due = due });
                return null;
            case ("cancelAll", _):
                scheduled.Clear();
                return null;

            // A window has only one way to call for attention.
            case ("registerChannel", _):
                return null;
            default:
                throw new MissingMethodException(nameof(NotificationService), method);
        }
    }

    /// <summary>For the host to call while the game is minimised. A reminder that was missed several times comes once.</summary>
    public void RaiseDue()
    {
        foreach (var reminder in scheduled.Where(reminder => reminder.Due <= Clock.Now).OrderBy(reminder => reminder.Due))
        {
            App.Device.Notify(reminder.Title, reminder.Text);
            reminder.Due += reminder.Interval * (Math.Floor((Clock.Now - reminder.Due) / reminder.Interval) + 1);
        }
    }

    sealed record Reminder(string Title, string Text, TimeSpan Interval)
    {
        public DateTime Due { get; set; }
    }
}
