namespace Varnell.Levels;

/// <summary>How far a tile's copy is on its way to the tray.</summary>
public enum ETileMoveState
{
    /// <summary>Floating under a finger.</summary>
    None = 1,

    /// <summary>In the tray's list and flying to its slot.</summary>
    Start = 2,

    /// <summary>At its slot.</summary>
    End = 3,
}
