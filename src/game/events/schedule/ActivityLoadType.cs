namespace Varnell.Events;

/// <summary>The values of <see cref="TActivity.AType"/>, which chooses an event's schedule.</summary>
public static class ActivityLoadType
{
    public const int LIMIT_TIME = 1;
    public const int LIMIT_GIFT = 2;

    /// <summary>Always open.</summary>
    public const int FIXED_ACT = 3;
}
