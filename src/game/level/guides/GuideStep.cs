namespace Varnell.Levels;

/// <summary>The tutorial's steps, as the player's record numbers them.</summary>
public static class GuideStep
{
    public const int Tiles = 1;
    public const int Undo = 2;
    public const int Hint = 3;
    public const int Shuffle = 4;
    public const int ChapterMap = 5;
}
