namespace Varnell.Levels;

/// <summary>The rows of the table "Behaviour" that the classic level counts.</summary>
public static class LevelBehaviour
{
    public const int Won = 1001;
    public const int Failed = 1002;
    public const int Started = 1003;
    public const int TilesCleared = 1007;
}
