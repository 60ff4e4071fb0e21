namespace Varnell.Shops;

/// <summary>What a behaviour counts. The first kind is reported by its id, the others by a <see cref="BehaviourParam"/>.</summary>
public static class BehaviourType
{
    public const int TRIG_COUNT_ADD = 1;
    public const int SHOP_COUNT_ADD = 2;
    public const int ITEM_COUNT_ADD = 3;
    public const int ITEM_COUNT_SUB = 4;
}
