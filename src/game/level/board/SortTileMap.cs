namespace Varnell.Levels;

/// <summary>Gives the tiles of a layered board their drawing order: layer by layer, and within a layer by rows and columns.</summary>
public sealed class SortTileMap : Component
{
    public const int TopDown = 0;
    public const int BottomUpFromRight = 1;
    public const int TopDownFromLeft = 2;
    public const int BottomUp = 3;

    const float RowTolerance = 0.0001f;

    public int mBaseOrder;
    public int mAlignType = TopDown;

    /// <summary>What the last sort found: each layer's rows from the top, each row's tiles from the left.</summary>
    public List<List<List<Node>>> mTileMaps = [];

    public void Sort()
    {
        mTileMaps = [.. Node.Children.Select(RowsOf)];
        var order = mBaseOrder;
        foreach (var tile in mTileMaps.SelectMany(InDrawingOrder))
        {
            tile.Sorting = new Sorting(order, tile.Sorting?.Layer ?? SortLayer.Default);
            EngineHelper.SetTextContent(tile.Find("txt"), order++);
        }
    }

    static List<List<Node>> RowsOf(Node layer)
    {
        var rows = new List<List<Node>>();
        foreach (var tile in layer.Children.OrderByDescending(tile => tile.LocalPosition.Y))
        {
            if (rows.Count == 0 || rows[^1][^1].LocalPosition.Y - tile.LocalPosition.Y > RowTolerance)
            {
                rows.Add([]);
            }

            rows[^1].Add(tile);
        }

        return rows.ConvertAll(row => row.OrderBy(tile => tile.LocalPosition.X).ToList());
    }

    IEnumerable<Node> InDrawingOrder(IEnumerable<IEnumerable<Node>> rows) => mAlignType switch
    {
        TopDown or TopDownFromLeft => rows.SelectMany(row => row),
        BottomUpFromRight => rows.SelectMany(row => row).Reverse(),
        BottomUp => rows.Reverse().SelectMany(row => row),
        _ => [],
    };
}
