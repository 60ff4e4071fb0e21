namespace Varnell.Levels;

/// <summary>The ways back to the lobby that <see cref="MainScene.OnGoHomeHandle"/> knows.</summary>
public static class HomeReturn
{
    public const int Plain = 1;
    public const int IntoMapGuide = 2;
    public const int WithNewChapter = 3;
}
