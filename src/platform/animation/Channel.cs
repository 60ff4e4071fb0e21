namespace Dovoru.Platform;

internal enum Channel
{
    X,
    Y,
    ScaleX,
    ScaleY,
    Angle,
    Alpha,
    Active,
}
