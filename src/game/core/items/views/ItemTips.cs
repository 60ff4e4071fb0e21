namespace Varnell.Core;

/// <summary>The bubble that names and explains an item when its icon is tapped.</summary>
public sealed class ItemTips : QZDialog
{
    /// <summary>The bubble goes below an icon that has less room than this above it.</summary>
    const float mTextObjMaxHigt = 144;

    /// <summary>A taller text scrolls.</summary>
    const float mTextMaxHigt = 119;

    /// <summary>From the middle of the icon to the middle of the bubble.</summary>
    const float mOffset = 140;

    const float IconReach = 70;
    const float BubbleWidth = 520;
    const float BubbleHeight = 156;
    const float TextWidth = 470;
    const float ScreenMargin = 8;
    const float CornerClearance = 50;

    /// <summary>The text ids of the item that is shown next.</summary>
    public static string? mItemName, mItemDes;

    public ScrollView mTextSrollRect = null!;
    public Node mTextObj = null!;
    public Node mCloseObj = null!;
    public QZLanguageText mText = null!;

    /// <summary>The arrow that points up, to an icon above the bubble.</summary>
    public Node mUpObj = null!;

    public Node mDownObj = null!;

    /// <summary>Makes the item's tip the icon's only answer to a tap.</summary>
    public static void BindClick(Node? objGoldIcon, string id)
    {
        if (objGoldIcon != null)
        {
            EngineHelper.AddClick(objGoldIcon.Hittable().GetOrAdd<Button>(), () => Show(id, objGoldIcon));
        }
    }

    /// <summary>Opens nothing for an item without texts.</summary>
    public static void Show(string id, Node icon)
    {
        var item = ItemManager.instance.LoadItemConfig(id);
        (mItemName, mItemDes) = (item.ItemName, item.ItemDes);
        if (Configs.Language.ContainsKey(mItemName) && Configs.Language.ContainsKey(mItemDes))
        {
            Utils.ShowDialog(nameof(ItemTips), DialogAniType.Normal, icon);
        }
    }

    protected override void OnStart()
    {
        PlaceAt(Node.Parent!.WorldRect.Center);
        mText.SetUserText($"<color=#df5d00>{Language.GetText(mItemName!)}</color>\n{Language.GetText(mItemDes!)}");
        ScrollIfLong();
        OnClickAndroidBack = Dismiss;
    }

    void Dismiss() => Close(DialogAniType.Normal);

    /// <summary>Leaves the icon, whose scale and clipping must not apply, and keeps the bubble on the screen.</summary>
    void PlaceAt(Vector2 icon)
    {
        Node.SetParent(GameSceneManager.mInstance.DialogPage);
        Node.Stretched();

        var isBelow = Camera.ScreenSize.Y - (Camera.WorldToScreen(icon).Y + IconReach) < mTextObjMaxHigt;
        mUpObj.SetActive(isBelow);
        mDownObj.SetActive(!isBelow);

        var target = Node.ToLocal(icon);
        var bubble = Vector2.Clamp(
            target + new Vector2(0, isBelow ? -mOffset : mOffset),
            Node.Rect.Min + m_content.Size / 2 + new Vector2(ScreenMargin),
            Node.Rect.Max - m_content.Size / 2 - new Vector2(ScreenMargin));
        m_content.LocalPosition = bubble;

        const float reach = BubbleWidth / 2 - CornerClearance;
        var arrow = isBelow ? mUpObj : mDownObj;
        arrow.AnchoredPosition = arrow.AnchoredPosition with { X = Math.Clamp(target.X - bubble.X, -reach, reach) };
    }

    void ScrollIfLong()
    {
        Utils.RefreshLayout(mTextObj);
        mTextSrollRect.IsVertical = mTextObj.Height > mTextMaxHigt;
        mTextObj.Pinned(mTextSrollRect.IsVertical ? Anchor.Top : Anchor.Center);
    }

    [Template("ItemTips")]
    static Node Build() => Kit.View<ItemTips>(tip =>
    {
        tip.bIsSkipCheck = true;
        tip.mText = Kit.Paragraph(width: TextWidth).Font(23).Localised();
        tip.mTextObj = tip.mText.Node;
        tip.mTextSrollRect = new ScrollView { Content = tip.mTextObj }.OnNode("Text")
            .Sized(TextWidth, mTextMaxHigt).At(0, 3).With(new Clip(), new HitArea()).Holding(tip.mTextObj);
        tip.m_content = Kit.Piece("bubble").Named("Bubble").Sized(BubbleWidth, BubbleHeight).Holding(
            tip.mUpObj = Kit.BubbleArrow().Named("Up").Turned(180).At(Anchor.Top, 0, 9),
            tip.mDownObj = Kit.BubbleArrow().Named("Down"),
            tip.mTextSrollRect);
        tip.mCloseObj = new Button().OnNode("Close").Stretched().Hittable().Also(close => close.Clicked.Bind(tip.Dismiss));
        return Kit.Layer(nameof(ItemTips), tip.mCloseObj, tip.m_content);
    });
}
