namespace Varnell.Core;

/// <summary>The reply to a heartbeat.</summary>
public sealed class HeartBeatRecive
{
    /// <summary>The server's copy of the save, when it is to replace the local one.</summary>
    public AllLocalData? reply;
}
