namespace Varnell.Meta;

/// <summary>The ids of <see cref="PassEventManager"/>.</summary>
public static class PassEventID
{
    public const int REFRESH_STATES = 1;
}
