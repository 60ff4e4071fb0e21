namespace Varnell.Shops;

/// <summary>Where a behaviour happens. The battles use the number of their mode.</summary>
public static class BehaviourScene
{
    public const int NONE = 0;
    public const int GAME_LEVEL = 99;
}
