namespace Varnell.Events;

/// <summary>The ids of <see cref="ActivityEventManager"/>.</summary>
public static class ActivityEventID
{
    /// <summary>An event opened or closed; carries its name.</summary>
    public const int CHANGE_STATU = 1;

    /// <summary>The task festival's tasks changed.</summary>
    public const int REFRESH_ANIMAL = 2;

    public const int GIFT_PURCHASED = 3;
}
