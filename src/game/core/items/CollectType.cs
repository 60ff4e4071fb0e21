namespace Varnell.Core;

/// <summary>Where pending items were collected.</summary>
public enum CollectType
{
    ONCE,
    IN_GAME,
    GIFT,
}
