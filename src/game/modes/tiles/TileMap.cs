namespace Varnell.Modes;

/// <summary>The layers of a board of <see cref="Tile"/>s.</summary>
public class TileMap(Node rootTrans)
{
    public readonly List<TileLayer> layers = [];
    public readonly Node rootTrans = rootTrans;

    /// <summary>Adds an empty layer behind all else under the root.</summary>
    public TileLayer AddLayer()
    {
        var layer = new TileLayer(Scene.Create($"layer{layers.Count + 1}", rootTrans));
        layer.layerTrans.SendToBack();
        layers.Add(layer);
        return layer;
    }
}
