namespace Varnell.Levels;

/// <summary>The numbers and ids that the classic level shares with its dialogs.</summary>
public static class LevelConst
{
    public const int COLLECTION_DEFAULT_COUNT = 7;
    public const string WEEKLY_SUBSCRIBE_SHOP_ID = "21021";
}
