namespace Varnell.Core;

/// <summary>
/// One step of a <see cref="FlowSequence"/>. A step that waits can see <see cref="DoAction"/> again while it does,
/// so it keeps a busy flag of its own and clears it in <see cref="OnReset"/>.
/// </summary>
public abstract class FlowAction : IFlowable
{
    protected FlowAction() => Reset();

    public virtual IFlowable? parent { get; set; }

    public virtual EFlowStatus status { get; protected set; }

    public virtual EFlowStatus Next()
    {
        if (status == EFlowStatus.Running)
        {
            DoAction();
        }

        return status;
    }

    public virtual void Reset()
    {
        OnReset();
        status = EFlowStatus.Running;
    }

    /// <summary>The step's work. Every step has its own, so the base declares it only.</summary>
    public abstract void DoAction();

    public virtual void OnReset()
    {
    }

    /// <summary>Success resumes the sequence from inside this call, so the following steps may run before it returns.</summary>
    public void UpdateStatus(EFlowStatus eFlowStatus)
    {
        status = eFlowStatus;
        if (eFlowStatus == EFlowStatus.Success)
        {
            parent?.Next();
        }
    }
}
