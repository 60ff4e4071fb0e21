/*
 * Sizes and places the bubble for the tapped icon, fills it with one copy of the item prefab for
 * each item, and then shows it. Init runs these steps in that order and can be called again, since
 * Create first removes the previous items. Build sets the measures that the placement relies on.
 */
namespace Varnell.Ui;

/// <summary>A speech bubble that lists items above the icon that was tapped.</summary>
public class BubblePop : QZDialog
{
    const int ItemsToARow = 2;
    const float ArrowShift = 80;

    public Node arrowObj = null!;
    public Node popTrans = null!;
    public Node contentObj = null!;
    public BubblePopItem popItemPrefab = null!;
    public int rowHeight;
    public int minHeight = 20;

    readonly List<BubblePopItem> items = [];

    /// <summary>Lists the items of a reward text.</summary>
    public void Init(string value, Node pointTrans) => Init(ItemManager.instance.GetDropItemsByValue(value), pointTrans);

    public void Init(List<ItemProp> list, Node pointTrans)
    {
        // Rounds up to whole rows: three items give (3 + 1) / 2 = 2, and an empty list gives 0.
        AdaptPosition((list.Count + ItemsToARow - 1) / ItemsToARow, pointTrans);
        Create(list);
        SetActive(true);
    }

    public void Create(List<ItemProp> list)
    {
        DestoryAll();
        items.AddRange(list.Select(CreateNewItem));
    }

    public void DestoryAll()
    {
        // Clearing the list afterwards keeps the next call from destroying the same nodes again.
        items.ForEach(item => item.Node.Destroy());
        items.Clear();
    }

    protected override void OnAwake() => OnClickAndroidBack = OnClickCloseWnd;

    /// <summary>Keeps the bubble on the screen, with its arrow leaning towards the icon.</summary>
    void AdaptPosition(int row, Node pointTrans)
    {
        // With the measures set in Build, two rows give 36 + 2 * 116 = 268.
        popTrans.Height = minHeight + row * rowHeight;
        popTrans.WorldPosition = pointTrans.WorldPosition;
        // Read back after the world position is set, this is the icon's place in the parent's
        // coordinates, which the clamping needs.
        var wanted = popTrans.LocalPosition;
        // Half the free width. The bubble must not be wider than the screen, because Math.Clamp
        // throws when its minimum exceeds its maximum.
        float limit = (Camera.ScreenSize.X - popTrans.Width) / 2;
        popTrans.LocalPosition = wanted with { X = Math.Clamp(wanted.X, -limit, limit) };
        // Tests the position before clamping: with a limit of 400 and an icon at 450, the bubble
        // stops at 400 and its arrow shifts by 80.
        arrowObj.At(Math.Abs(wanted.X) > limit ? Math.Sign(wanted.X) * ArrowShift : 0, arrowObj.AnchoredPosition.Y);
    }

    BubblePopItem CreateNewItem(ItemProp prop)
    {
        var item = popItemPrefab.Node.Copy(contentObj).Require<BubblePopItem>();
        item.icon.Sprite = prop.sprite;
        item.SetNum(prop.num);
        // The prefab is inactive, so each copy has to be switched on.
        item.Node.SetActive(true);
        return item;
    }

    [Template("BubblePop")]
    static Node Build() => Kit.Overlay<BubblePop>(dialog =>
    {
        const float clearance = 56;
        (dialog.bIsSkipCheck, dialog.minHeight, dialog.rowHeight) = (true, 36, 116);
        dialog.popItemPrefab = Kit.View<BubblePopItem>(item => Kit.Cell(item.icon = Kit.Picture(), item.numText = Kit.Number(), 104))
            .Inactive();
        dialog.contentObj = Kit.Grid(ItemsToARow, 104, 104, dialog.popItemPrefab).At(0, 2);
        dialog.arrowObj = Kit.BubbleArrow();
        // The height starts at 0 because AdaptPosition sets it for each list.
        return dialog.popTrans = Kit.Stack(272, 0,
            Kit.Piece("bubble").Stretched(0, -clearance, 0, clearance).Hittable().Holding(dialog.contentObj, dialog.arrowObj))
                .Pivoted(Anchor.Bottom);
    }).Tinted(Color.Clear);
}
