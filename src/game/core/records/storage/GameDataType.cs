namespace Varnell.Core;

/// <summary>The sections of the server's copy of the save.</summary>
public static class GameDataType
{
    public const string OTHER = "other";
    public const string ITEM = "item";
    public const string MAP = "map";
    public const string TASK = "task";
}
