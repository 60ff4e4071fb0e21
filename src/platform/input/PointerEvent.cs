namespace Dovoru.Platform;

/// <summary>One finger, or the mouse, as the widgets see it. Positions are screen points.</summary>
public sealed class PointerEvent(int fingerId)
{
    public int FingerId { get; } = fingerId;
    public Vector2 Position { get; internal set; }
    public Vector2 WorldPosition => Camera.ScreenToWorld(Position);

    /// <summary>The move since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The node of the topmost hittable graphic under the pointer.</summary>
    public Node? Hit { get; internal set; }

    /// <summary>What <see cref="Hit"/> was when the pointer went down.</summary>
    public Node? PressHit { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Wheel { get; internal set; }
}
