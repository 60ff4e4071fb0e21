namespace Varnell.Meta;

/// <summary>The ids of <see cref="DressEventManager"/>.</summary>
public static class DressEventID
{
    public const int REFRESH_DRESS = 1;
}
