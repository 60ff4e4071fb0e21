namespace Varnell.Core;

/// <summary>What a heartbeat's digest is taken of.</summary>
public sealed class HeartCheckData
{
    /// <summary>The wallet's stored text.</summary>
    public string item = "";
}
