namespace Dovoru.Platform;

/// <summary>A finger, or the held mouse, in this frame. <paramref name="PressHit"/> is the widget it went down on, if any.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Node? PressHit)
{
    public Vector2 WorldPosition => Camera.ScreenToWorld(Position);
}
