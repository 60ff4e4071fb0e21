namespace Dovoru.Platform;

public enum ScrollEdges
{
    /// <summary>The content can be pulled past its ends and springs back.</summary>
    Elastic,
    Clamped,
    None,
}
