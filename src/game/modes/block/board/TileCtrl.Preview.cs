namespace Varnell.Modes;

// What the board shows while a shape is in the player's hand.
public sealed partial class TileCtrl
{
    /// <summary>What <see cref="CheckAndHighSingle"/> gives for two or more places.</summary>
    public const int ManyPlaces = 25535;

    List<MapCell> previewTiles = [];
    List<ShapeItem> previewShapeItem = [];
    List<MapCell> mOnlyCells = [];

    public AVec2 GetCoordByWorldPos(Vector2 worldPos) => mapCtrl.CellAt(tileRoot.ToLocal(worldPos));

    /// <summary><paramref name="worldPos"/> is where the shape's first cell hangs.</summary>
    public bool OnShapeDraging(Vector2 worldPos, ShapeRoot shapeRoot) => MatchShape(GetCoordByWorldPos(worldPos), shapeRoot);

    /// <summary>Lights the cells under a shape anchored there, and the lines it would fill. False when it does not fit.</summary>
    public bool MatchShape(AVec2 pos, ShapeRoot shapeRoot)
    {
        bool fits = tileMap.Fits(shapeRoot.shape, pos);
        previewShapeItem = fits ? shapeRoot.shapeItems : [];
        previewShapeItem.ForEach(item => item.cellPos = item.coord.From(pos));
        LightCells(previewShapeItem.ConvertAll(item => Play.mapCtrl[item.cellPos]));

        List<ShapeItem> previewShape = [];
        CheckAllMapPreview(fits ? CheckAllTiles(previewShape, previewShapeItem) : []);
        CheckAllShapeitemPreview(shapeRoot.shapeItems, previewShape);
        return fits;
    }

    /// <summary>
    /// The tiles of all lines that are full once <paramref name="shapeItems"/> are dropped. Those of the shape's cells that lie on such
    /// a line are added to <paramref name="previewShape"/>.
    /// </summary>
    public List<BaseTile> CheckAllTiles(List<ShapeItem> previewShape, List<ShapeItem> shapeItems)
    {
        var full = tileMap.FullLines(shapeItems.ConvertAll(item => item.cellPos));
        previewShape.AddRange(shapeItems.Where(item => full.Contains(item.cellPos)));
        return [.. full.Select(cell => tileMap[cell]).OfType<BaseTile>()];
    }

    public void CheckAllMapPreview(List<BaseTile> tiles)
    {
        foreach (var tile in tileMap.All)
        {
            tile.ChangeState(tiles.Contains(tile) ? WoodTileState.Preview : WoodTileState.Normal);
        }
    }

    public static void CheckAllShapeitemPreview(List<ShapeItem> allShape, List<ShapeItem> previewShape) =>
        allShape.ForEach(item => item.ChangeState(previewShape.Contains(item) ? WoodTileState.Preview : WoodTileState.Normal));

    public void ClearAllPreview()
    {
        LightCells([]);
        CheckAllMapPreview([]);
    }

    /// <summary>Counts a shape's places as 0, 1 or <see cref="ManyPlaces"/>. A sole place is marked on request.</summary>
    public int CheckAndHighSingle(ShapeRoot shapeRoot, bool isView)
    {
        var places = tileMap.PlacesFor(shapeRoot.shape).Take(2).ToList();
        if (isView && places is [var only])
        {
            ShowOnlyPutPreview(false);
            mOnlyCells = [.. shapeRoot.shape.CellsAt(only).Select(cell => Play.mapCtrl[cell])];
            ShowOnlyPutPreview(true);
        }

        return places.Count > 1 ? ManyPlaces : places.Count;
    }

    public void ShowOnlyPutPreview(bool isShow) => mOnlyCells.ForEach(cell => cell.ShowOnlyPutImg(isShow));

    void LightCells(List<MapCell> cells)
    {
        previewTiles.ForEach(cell => cell.ChangeState(CellState.Normal));
        previewTiles = cells;
        previewTiles.ForEach(cell => cell.ChangeState(CellState.Preview));
    }
}
