namespace Dovoru.Tools;

/// <summary>The geometry of a map: its layers from the bottom up, each in reading order.</summary>
sealed class BoardShape(IEnumerable<IEnumerable<Spot>> layers)
{
    public Spot[][] Layers { get; } =
        [.. layers.Select(layer => layer.OrderByDescending(spot => spot.Y).ThenBy(spot => spot.X).ToArray())
            .Where(layer => layer.Length > 0)];

    public int TileCount => Layers.Sum(layer => layer.Length);

    /// <summary>A board from one drawing for each layer; see <see cref="Draw"/>.</summary>
    public static BoardShape Of(params string[] drawings) => new(drawings.Select(Draw));

    /// <summary>A shipped map, or null when its file is not one.</summary>
    public static BoardShape? Load(string name) => MapJon.Parse(Assets.Text($"mapconfigs/{name}") ?? "") is { } map
        ? new(map.l.Select(layer => layer.t.Select(tile => new Spot(layer.p[0] + tile[0], layer.p[1] + tile[1]))))
        : null;

    /// <summary>
    /// Reads rows of "#" (a tile) and "." (none), joined by spaces. Every row is centred, so a row or a drawing that is one
    /// shorter than its neighbour lies half a step off it.
    /// </summary>
    public static IEnumerable<Spot> Draw(string drawing)
    {
        string[] rows = drawing.Split(' ');
        return from row in rows.Index()
               from cell in row.Item.Index()
               where cell.Item == '#'
               select new Spot((2 * cell.Index + 1 - row.Item.Length) * Spot.HalfStep, (rows.Length - 1 - 2 * row.Index) * Spot.HalfStep);
    }

    /// <summary>The map's file, a layer to a line.</summary>
    public string ToJson()
    {
        var lines = Layers.Select(layer => $"{{\"p\":[0,0,0],\"t\":[{string.Join(',', layer.Select(spot => $"[{spot.X},{spot.Y},0]"))}]}}");
        return $"{{\"p\":[0,0,0],\"l\":[\n{string.Join(",\n", lines)}\n]}}\n";
    }
}
