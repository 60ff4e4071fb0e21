namespace Varnell.Services;

/// <summary>The words of one reminder.</summary>
public sealed class NotificationItem
{
    public string title = "";
    public string body = "";
}
