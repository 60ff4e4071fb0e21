namespace Varnell.Modes;

/// <summary>The measures of the link-up board, in cells, map units and seconds.</summary>
public static class LInkConst
{
    public const string MAPASEETNAME = "LinkMap";

    /// <summary>The columns, with the free border on both sides.</summary>
    public const int READYX = 10;

    /// <summary>The rows, with the free border on both sides.</summary>
    public const int READYY = 12;

    public const float OFFSET_X = 84.5f;
    public const float OFFSET_Y = 85;

    /// <summary>The score by which every game chooses its row.</summary>
    public const int MYSORCE = 900;

    public const float LineWaitSecond = 0.45f;
    public const float TileWaitSecond = 0.66f;
    public const float EffectOffSet_x = -6.6f;
    public const float EffectOffSet_y = 6.6f;
    public const int INKTILECOUNTS = 3;
    public const int INKTILECDs = 3;

    public static Vector2 CellSize => new(OFFSET_X, OFFSET_Y);

    /// <summary>From a cell's position to the middle of its tile's face, where lines meet.</summary>
    public static Vector2 EffectOffset => new(EffectOffSet_x, EffectOffSet_y);
}

/// <summary>Shares this file because some file systems could not tell its own from it.</summary>
public static class LinkConst
{
    public const string TIELASSETNAME = "LinkTile2D";
}
