namespace Dovoru.Platform;

/// <summary>How a scroll view holds its content at the ends.</summary>
public enum ScrollEdges
{
    /// <summary>The content can be pulled past its ends and springs back.</summary>
    Elastic,
    Clamped,
    None,
}
