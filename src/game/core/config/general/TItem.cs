namespace Varnell.Core;

/// <summary>Something that the wallet can hold: a currency, a prop, a decoration or an avatar part.</summary>
[Table("Item")]
public sealed class TItem : TBase
{
    /// <summary>One of the <see cref="Core.ItemType"/> numbers.</summary>
    public int ItemType;

    [TextId(Required = true)]
    public string ItemName = "";

    [TextId(Required = true)]
    public string ItemDes = "";

    [SpriteName(Constant.TEXTURE_DYNAMIC, "icons", Required = true)]
    public string ItemIcon = "";

    public string ItemResource = "";
    public string ReviewRes = "";

    /// <summary>The ways to obtain the item.</summary>
    [RefersTo<TPath>(Separator = '|')]
    public string Path = "";

    /// <summary>For a chip, the gold that a spare one is worth.</summary>
    public int Value;

    /// <summary>Gold for one piece.</summary>
    public int Price;
}
