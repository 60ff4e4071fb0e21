namespace Varnell.Modes;

/// <summary>The view of one shape, in the tray or in the player's hand.</summary>
public sealed class ShapeRoot : Component
{
    public Node shapeRoot = null!;

    public Dat_Shape shape { get; private set; } = null!;

    /// <summary>In the order of the shape's cells.</summary>
    public List<ShapeItem> shapeItems { get; private set; } = [];

    public void Init(Dat_Shape newShape, float size, out ShapeItem originItem)
    {
        shape = newShape;
        shapeItems = shape.coords.ConvertAll(coord => Templates.Get("shape_item").Instantiate(shapeRoot).Require<ShapeItem>()
            .Also(item => item.Init(coord, newShape.GetRenderPos(coord.x, coord.y, size), size)));
        originItem = shapeItems[0];
    }

    public void ChangeShapeGray(bool isGray) => shapeItems.ForEach(item => item.GraySelf(isGray));

    public void Clear() => Node.Destroy();

    [Template("shapeRoot")]
    static Node Build() => Kit.View<ShapeRoot>(view => new Node("Shape").Holding(view.shapeRoot = new Node("Cells")));
}
