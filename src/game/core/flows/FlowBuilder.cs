namespace Varnell.Core;

/// <summary>Where the building of a flow begins.</summary>
public static class FlowBuilder
{
    public static FlowSequence Sequence() => new();
}
