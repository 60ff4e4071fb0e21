namespace Dovoru.Platform;

/// <summary>A component that knows how much room its content needs.</summary>
public interface IMeasurable
{
    float PreferredWidth { get; }

    /// <summary>At the node's present width.</summary>
    float PreferredHeight { get; }
}
