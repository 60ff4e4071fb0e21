namespace Dovoru.Platform;

/// <summary>The coarse drawing order, which comes before the order within a layer.</summary>
public enum SortLayer
{
    Default,
    Middle,
    Top,
}
