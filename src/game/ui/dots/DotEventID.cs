namespace Varnell.Ui;

/// <summary>The ids of <see cref="DotEventManager"/>. A tree's owner subscribes first, so it recounts before any button redraws.</summary>
public static class DotEventID
{
    public const int REFRESH_TASK = 1;
    public const int REFRESH_DRESS = 2;
    public const int REFRESH_BATTLE = 3;
    public const int REFRESH_MAIL = 4;
    public const int REFRESH_ACTIVITY = 5;
}
