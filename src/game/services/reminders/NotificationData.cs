namespace Varnell.Services;

/// <summary>The reminders' file: the times of day, and the texts to choose from.</summary>
public sealed class NotificationData
{
    public List<NotificationTime>? times;
    public List<NotificationItem>? items;

    /// <summary>Null unless the text is a whole file with real times of day.</summary>
    public static NotificationData? Parse(string text) =>
        OutsideJson.Read<NotificationData>(text) is { times: { } times, items: { } items } data
        && times.TrueForAll(time => time is { hour: >= 0 and < 24, minute: >= 0 and < 60 })
        && items.TrueForAll(item => item is { title: not null, body: not null })
            ? data
            : null;
}
