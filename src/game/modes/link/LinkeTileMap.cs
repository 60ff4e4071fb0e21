namespace Varnell.Modes;

/// <summary>The link-up board's tiles, in the order in which they were dealt.</summary>
public sealed class LinkeTileMap : TileMap
{
    public LinkeTileMap(Node rootTrans) : base(rootTrans) => Layer = AddLayer();

    public TileLayer Layer { get; }
}
