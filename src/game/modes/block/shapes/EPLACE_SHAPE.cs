namespace Varnell.Modes;

/// <summary>The state of a slot that offers a shape.</summary>
public enum EPLACE_SHAPE
{
    NORMAL,
    DRAING,
    TOBIG,
}
