namespace Varnell.Core;

/// <summary>A node of a flow: a step, or a sequence of nodes.</summary>
public interface IFlowable
{
    IFlowable? parent { get; set; }

    EFlowStatus status { get; }

    EFlowStatus Next();

    void Reset();
}
