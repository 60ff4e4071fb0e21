namespace Varnell.Core;

/// <summary>An item and a count: one entry of a reward. Making one for an id that the item table lacks fails.</summary>
public sealed class ItemProp(string id, int num)
{
    public string id = id;
    public int num = num;
    public TItem config = Configs.Item[id];

    public ItemProp(string id, string num) : this(id, int.Parse(num))
    {
    }

    public ItemProp(int id, int num) : this(id.ToString(), num)
    {
    }

    // Both follow from the item's row, so setting them does nothing.
    public short type { get => (short)config.ItemType; set { } }

    public Sprite? sprite { get => ItemManager.instance.GetItemSprite(id); set { } }
}
