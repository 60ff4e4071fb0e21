namespace Varnell.Core;

/// <summary>An item's icon with its count.</summary>
public sealed class Icon : Component
{
    public Image mUiIcon = null!;
    public Label mUiValue = null!;

    /// <summary>An id that the item table lacks changes nothing.</summary>
    public void Load(string id, int value)
    {
        if (Configs.Item.ContainsKey(id))
        {
            mUiIcon.Sprite = ItemManager.instance.GetItemSprite(id);
            mUiIcon.SetNativeSize();
            mUiValue.Text = "x" + Language.Number(value);
        }
    }

    /// <summary>An empty one, for the templates that show rewards.</summary>
    [Template("Icon")]
    public static Icon Build() => Kit.View<Icon>(icon => Kit.Stack(140, 160,
        icon.mUiIcon = Kit.Picture(size: 128).At(0, 16),
        icon.mUiValue = Kit.Number().At(Anchor.Bottom, 0, 22)).Named("Item"));
}
