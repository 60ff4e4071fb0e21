namespace Varnell.Core.Grids;

/// <summary>A board described cell by cell.</summary>
public sealed class Dat_Map
{
    public int id;
    public List<Dat_MapCell> map = [];
}
