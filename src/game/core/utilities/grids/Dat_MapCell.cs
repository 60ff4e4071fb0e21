namespace Varnell.Core.Grids;

/// <summary>A cell of a <see cref="Dat_Map"/> with the tiles that lie on it.</summary>
public sealed class Dat_MapCell
{
    public int x, y, type;
    public string img = "";
    public List<int> tiles = [];
}
