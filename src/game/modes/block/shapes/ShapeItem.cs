namespace Varnell.Modes;

/// <summary>One cell of a shape, which is drawn as plain, a stone or a bomb when the shape is shown.</summary>
public sealed class ShapeItem : Component
{
    public Image img_icon = null!;
    public Node img_shadow = null!;
    public Node img_preview = null!;

    /// <summary>The board cell under this one in the last preview.</summary>
    public AVec2 cellPos = new(-1, -1);

    Dictionary<WoodTileState, Action> stateCtrl = null!;

    public SpecialTileType Type { get; private set; }
    public Dat_Coord coord { get; private set; }

    public void Init(Dat_Coord dat_Coord, Vector2 position, float size)
    {
        (coord, Type) = (dat_Coord, PlaceCtrl.GetShapeItemByRank());
        img_icon.Sprite = BlockLook.Block(Type);
        Node.Sized(size).LocalPosition = position;

        // All shadows of a shape lie beneath all its cells.
        img_shadow.SetParent(Node.Parent, keepWorld: true);
        img_shadow.SendToBack();
        stateCtrl = new()
        {
            [WoodTileState.Normal] = () => img_preview.SetActive(false),
            [WoodTileState.Preview] = () => img_preview.SetActive(Type == SpecialTileType.None),
        };
    }

    public void ChangeState(WoodTileState state) => stateCtrl[state]();

    public void GraySelf(bool isGray) => img_icon.IsGrey = isGray;

    [Template("shape_item")]
    static Node Build() => Kit.View<ShapeItem>(item => Kit.Stack(mapCtrl.CellSize, mapCtrl.CellSize,
        item.img_shadow = BlockLook.Part("img_shadow", "cell_light").Tinted(Palette.Night.WithAlpha(0.4f)).At(4, -8),
        item.img_icon = BlockLook.Face(),
        item.img_preview = BlockLook.Light("img_preview", Color.White)));
}
