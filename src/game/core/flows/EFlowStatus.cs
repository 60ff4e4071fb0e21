namespace Varnell.Core;

/// <summary>How far a node of a flow has come.</summary>
public enum EFlowStatus
{
    Success,
    Failure,

    /// <summary>Waiting, or not run yet.</summary>
    Running,
}
