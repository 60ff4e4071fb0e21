namespace Varnell.Levels;

/// <summary>A map as it is stored: only where its tiles lie, in hundredths of a world unit.</summary>
public sealed class MapJon
{
    /// <summary>The board's position.</summary>
    public List<int> p = [];

    /// <summary>The layers, bottom first.</summary>
    public List<Layer> l = [];

    /// <summary>One layer of a map.</summary>
    public sealed class Layer
    {
        /// <summary>The layer's position on the board.</summary>
        public List<int> p = [];

        /// <summary>The tiles' positions in the layer, in the order of the deal.</summary>
        public List<List<int>> t = [];
    }

    /// <summary>Null for a text that is not a map.</summary>
    public static MapJon? Parse(string text)
    {
        try
        {
            var map = Json.ReadFields<MapJon>(text);
            return map is { l: not null } && IsPosition(map.p) && map.l.TrueForAll(IsLayer) ? map : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    static bool IsLayer(Layer? layer) => layer is { t: not null } && IsPosition(layer.p) && layer.t.TrueForAll(IsPosition);

    static bool IsPosition(List<int>? numbers) => numbers is { Count: 3 };
}
