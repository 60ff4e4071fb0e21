namespace Varnell.Shops;

/// <summary>What brought a behaviour about.</summary>
public static class BehaviourChange
{
    public const int NONE = 0;
    public const int SHOP_GOLD = 1;
    public const int SHOP_PURCHASE = 2;
    public const int PLAYER = 3;
}
