namespace Varnell.Modes;

/// <summary>The measures of the pop race, in canvas units and seconds.</summary>
public static class PopConstant
{
    public const int MAP_WIDTH = 7;
    public const float TILE_OFFSET = 94.5f;
    public const string TILE_ASSET_NAME = "PopTile2D";
    public const float TIME_CLEAR = 0.3f;
    public const float TIME_MOVE = 0.45f;
}
