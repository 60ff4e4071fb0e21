namespace Dovoru.Platform;

/// <summary>The property of a node that a track moves.</summary>
enum Channel
{
    X,
    Y,
    ScaleX,
    ScaleY,
    Angle,
    Alpha,
    Active,
}
