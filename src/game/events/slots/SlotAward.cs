namespace Varnell.Events;

/// <summary>A symbol of a reel, made from a row of a reward box.</summary>
public sealed class SlotAward : RandomItem
{
    public int idx = -1;

    /// <summary>Null for a symbol that pays nothing.</summary>
    public ItemProp? item;

    public bool special;

    /// <summary>The slot event centres its reels on the first symbol with this mark.</summary>
    public bool first;

    public bool empty => item is null;

    public void Refreh(string reward) => item = reward.Length == 0 ? null : ItemManager.instance.GetDropItemsByValue(reward)[0];
}
