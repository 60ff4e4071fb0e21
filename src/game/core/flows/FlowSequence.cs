namespace Varnell.Core;

/// <summary>Runs its nodes in order and stops at the first that waits or fails. Build it once and reset it before each run.</summary>
public class FlowSequence : IFlowable
{
    readonly List<IFlowable> listNodes = [];

    public virtual IFlowable? parent { get; set; }

    public virtual EFlowStatus status { get; protected set; } = EFlowStatus.Running;

    public void AddChild(IFlowable iChild)
    {
        listNodes.Add(iChild);
        iChild.parent = this;
    }

    public virtual EFlowStatus Next()
    {
        if (status != EFlowStatus.Running)
        {
            return status;
        }

        foreach (var node in listNodes)
        {
            var result = node.Next();
            if (result != EFlowStatus.Success)
            {
                return status = result;
            }
        }

        return status = EFlowStatus.Success;
    }

    public virtual void Reset()
    {
        listNodes.ForEach(node => node.Reset());
        status = EFlowStatus.Running;
    }
}
