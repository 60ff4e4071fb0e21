namespace Varnell.Services;

/// <summary>The checks for a new UTC day. Each is stored under its member's name.</summary>
public enum UTCTrackCheck
{
    load,
}
