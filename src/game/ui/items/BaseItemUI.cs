/*
 * Writes an item's sprite and its count, such as "x3", through EngineHelper, which skips a node
 * that is missing or lacks the widget.
 */
namespace Varnell.Ui;

/// <summary>An item's icon and count.</summary>
public class BaseItemUI : Component
{
    public Node mIcon = null!;
    public Node mNum = null!;

    public void Show(bool show) => Node.SetActive(show);

    public void Load(string itemId, int num) => Load(new ItemProp(itemId, num));

    public void Load(ItemProp item)
    {
        EngineHelper.SetImageSprite(mIcon, item.sprite);
        EngineHelper.SetTextContent(mNum, $"x{item.num}");
    }
}
