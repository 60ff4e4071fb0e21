namespace Varnell.Core;

/// <summary>
/// One step of a <see cref="FlowSequence"/>. A step that waits can see <see cref="DoAction"/> again while it does,
/// so it keeps a busy flag of its own and clears it in <see cref="OnReset"/>.
/// </summary>
public class FlowAction : IFlowable
{
    public FlowAction() => Reset();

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

    public virtual void DoAction() => throw new NotImplementedException($"{GetType().Name} must override {nameof(DoAction)}.");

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
