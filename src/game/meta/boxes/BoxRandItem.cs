namespace Varnell.Meta;

/// <summary>A box's row in a weighted draw.</summary>
public sealed class BoxRandItem : RandomItem
{
    public readonly TBox cBox;

    public BoxRandItem(TBox box) => (cBox, oldWeight) = (box, box.Weight);
}
