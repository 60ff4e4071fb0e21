namespace Varnell.Modes;

/// <summary>One cell of a shape, which is drawn as plain, a stone or a bomb when the shape is shown.</summary>
public sealed class ShapeItem : Component
{
    public Image img_icon = null!;
    public Node img_shadow = null!;
    public Node img_preview = null!;

    public SpecialTileType Type { get; private set; }

    public void Init(Vector2 position)
    {
        Type = ShapeCtrl.GetShapeItemByRank(ZuvoruzPlayCtrl.instance.GetLevelByScore());
        img_icon.Sprite = BlockLook.Block(Type);
        Node.LocalPosition = position;

        // All shadows of a shape lie beneath all its cells.
        img_shadow.SetParent(Node.Parent, keepWorld: true);
        img_shadow.SendToBack();
    }

    public void ChangeState(WoodTileState state) => img_preview.SetActive(state == WoodTileState.Preview && Type == SpecialTileType.None);

    public void GraySelf(bool isGray) => img_icon.IsGrey = isGray;

    [Template("shape_item")]
    static Node Build() => Kit.View<ShapeItem>(item => Kit.Stack(mapCtrl.CellSize, mapCtrl.CellSize,
        item.img_shadow = BlockLook.Part("img_shadow", "cell_light").Tinted(Palette.Night.WithAlpha(0.4f)).At(4, -8),
        item.img_icon = BlockLook.Face(),
        item.img_preview = BlockLook.Light("img_preview", Color.White)));
}
