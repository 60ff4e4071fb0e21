namespace Varnell.Core;

/// <summary>The three screens, of which exactly one is shown.</summary>
public static class GameSceneType
{
    public const int LOBBY = 1;

    /// <summary>The classic level.</summary>
    public const int GAME = 2;

    /// <summary>The battles and the other mode games.</summary>
    public const int MINI_GAME = 3;
}
