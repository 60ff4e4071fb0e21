namespace Varnell.Levels;

/// <summary>The levels in which the guides appear.</summary>
public static class GuideUnlock
{
    public const int PLAY_GUIDE_LEVEL = 1;
    public const int PROP_BACK_LEVEL = 2;
    public const int PROP_TIPS_LEVEL = 3;
    public const int PROP_REFERSH_LEVEL = 4;
    public const int NEWMAP_LEVEL = 10;
}
