namespace Varnell.Meta;

/// <summary>Where a grade of the pass stands. The numbers are stored.</summary>
public enum EPassState
{
    Locked = 0,
    Available = 1,
    Received = 2,
}
