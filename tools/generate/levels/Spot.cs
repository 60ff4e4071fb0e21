namespace Dovoru.Tools;

/// <summary>The middle of a tile, in hundredths of a unit from the middle of its board.</summary>
readonly record struct Spot(int X, int Y)
{
    public const int TileSize = 120;
    public const int HalfStep = TileSize / 2;

    public Spot Mirrored => new(-X, Y);

    public Spot Moved(int x, int y) => new(X + x, Y + y);

    public bool Overlaps(Spot other) => Math.Abs(X - other.X) < TileSize && Math.Abs(Y - other.Y) < TileSize;
}
