namespace Varnell.Core;

/// <summary>Which numbers two bounds admit; see <see cref="FMath.InInterval"/>.</summary>
public enum IntervalType
{
    OPEN,
    CLOSE,
    LESS,
    GREATER,
    LESS_EQUAL,
    GREATER_EQUAL,
    L_OPEN_R_CLOSE,
    L_CLOSE_R_OPEN,
}
