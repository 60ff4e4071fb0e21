namespace Dovoru.Tools;

/// <summary>
/// Stacks layers on a silhouette, each half a step off the one below, so that the board keeps its outline and its symmetry.
/// </summary>
sealed class BoardStacker(RandomSource random)
{
    const int MostLayers = 14;
    const int MostRows = 8;
    const int FanStep = 20;
    const int Half = Spot.HalfStep;

    // The ways in which a tile can rest on the layer below: over four corners, or like a brick over two neighbours.
    static readonly (int X, int Y)[] OnCorners = [(-Half, -Half), (Half, -Half), (-Half, Half), (Half, Half)];
    static readonly (int X, int Y)[] OnRow = [(-Half, 0), (Half, 0)];
    static readonly (int X, int Y)[] OnColumn = [(0, -Half), (0, Half)];

    /// <summary>A board of at most about <paramref name="tiles"/> tiles; fewer when the stack comes to a point first.</summary>
    public BoardShape Build(string silhouette, int tiles)
    {
        List<HashSet<Spot>> layers = [[.. BoardShape.Draw(silhouette)]];
        int fanLength = HasRoomForFans(silhouette) && random.Value < 0.3f ? random.Range(4, Math.Clamp(tiles / 16, 5, 9)) : 0;
        int budget = tiles - 2 * fanLength;
        while (layers.Count < MostLayers && layers[^1].Count > 0 && Count(layers) < budget)
        {
            layers.Add(NextLayer(layers, budget - Count(layers)));
        }

        AddFans(layers, fanLength);
        TrimToTriples(layers);
        return new BoardShape(layers);
    }

    static int Count(List<HashSet<Spot>> layers) => layers.Sum(layer => layer.Count);

    static bool HasRoomForFans(string silhouette) => silhouette.Split(' ').Length < MostRows;

    /// <summary>Keeps the stack broad while many tiles remain, and lets it narrow to a peak at the end.</summary>
    HashSet<Spot> NextLayer(List<HashSet<Spot>> layers, int remaining)
    {
        var below = layers[^1];
        var rest = random.Range(0, 5) switch { 0 => OnRow, 1 => OnColumn, _ => OnCorners };
        bool staysBroad = remaining > 2 * below.Count;
        var layer = RestingOn(below, rest, supports: staysBroad ? rest.Length / 2 : rest.Length - rest.Length / 4, layers[0]);
        if (layer.Count == 0)
        {
            layer = RestingOn(below, OnCorners, supports: 1, layers[0]);
        }

        if (layers.Count > 1 && layer.Count > 12 && random.Value < 0.35f)
        {
            Carve(layer);
        }

        while (layer.Count > remaining + 1)
        {
            RemoveOutermost(layer);
        }

        return layer;
    }

    static HashSet<Spot> RestingOn(HashSet<Spot> below, (int X, int Y)[] rest, int supports, HashSet<Spot> ground)
    {
        var candidates = below.SelectMany(spot => rest.Select(step => spot.Moved(step.X, step.Y))).Distinct()
            .Where(spot => Support(spot, below) >= supports * Spot.TileSize * Spot.TileSize / rest.Length)
            .Where(spot => Support(spot, ground) >= Spot.TileSize * Spot.TileSize * 3 / 4)
            .OrderBy(spot => Math.Abs(spot.X)).ThenByDescending(spot => spot.Y);

        // Rows of a silhouette may be staggered, and then not every candidate fits beside its neighbours.
        HashSet<Spot> layer = [];
        foreach (var spot in candidates.Where(spot => spot.X == 0 || !spot.Overlaps(spot.Mirrored)))
        {
            if (!layer.Any(spot.Overlaps))
            {
                layer.UnionWith([spot, spot.Mirrored]);
            }
        }

        return layer;
    }

    /// <summary>The area that a tile shares with a layer.</summary>
    static int Support(Spot spot, HashSet<Spot> layer) => layer.Where(spot.Overlaps)
        .Sum(other => (Spot.TileSize - Math.Abs(spot.X - other.X)) * (Spot.TileSize - Math.Abs(spot.Y - other.Y)));

    /// <summary>Opens a lane or a well in a layer, which splits what rises from it into towers or a ring.</summary>
    void Carve(HashSet<Spot> layer) => layer.RemoveWhere(random.Range(0, 3) switch
    {
        0 => spot => Math.Abs(spot.X) <= Half,
        1 => spot => Math.Abs(spot.Y) <= Half,
        _ => spot => Math.Abs(spot.X) <= Half && Math.Abs(spot.Y) <= Half,
    });

    static void RemoveOutermost(HashSet<Spot> layer)
    {
        var outermost = layer.MaxBy(spot => (spot.X * spot.X + spot.Y * spot.Y, spot.Y));
        layer.ExceptWith([outermost, outermost.Mirrored]);
    }

    /// <summary>Two side stacks below the board, fanned towards the middle, that give up their tiles one at a time.</summary>
    static void AddFans(List<HashSet<Spot>> layers, int length)
    {
        const int Lift = 70;
        if (length == 0)
        {
            return;
        }

        var start = new Spot(-5 * Half, layers[0].Min(spot => spot.Y) - Lift);
        for (int i = 0; i < layers.Count; i++)
        {
            layers[i] = [.. layers[i].Select(spot => spot.Moved(0, Lift))];
        }

        for (int i = 0; i < length; i++)
        {
            if (i == layers.Count)
            {
                layers.Add([]);
            }

            var spot = start.Moved(i * FanStep, 0);
            layers[i].UnionWith([spot, spot.Mirrored]);
        }
    }

    /// <summary>Takes tiles off the top, a middle one or a mirrored pair at a time.</summary>
    static void TrimToTriples(List<HashSet<Spot>> layers)
    {
        while (Count(layers) % 3 != 0)
        {
            var top = layers.Last(layer => layer.Count > 0);
            if (Count(layers) % 3 == 1 && top.Any(spot => spot.X == 0))
            {
                top.Remove(top.Where(spot => spot.X == 0).MinBy(spot => Math.Abs(spot.Y)));
            }
            else
            {
                RemoveOutermost(top);
            }
        }
    }
}
