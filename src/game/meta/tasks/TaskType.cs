namespace Varnell.Meta;

/// <summary>What a task counts.</summary>
public static class TaskType
{
    /// <summary>Wins of the newest level.</summary>
    public const int MAINGAME_PASS = 1;
    public const int BATTLE_PVP_WIN = 2;
    public const int MINIGAME_FAST = 3;
    public const int MINIGAME_SLOT = 4;

    /// <summary>Battles, won or lost.</summary>
    public const int BATTLE_PVP = 5;
    public const int MAINGAME_STAR = 6;

    /// <summary>Tiles cleared in levels that were won.</summary>
    public const int MAINGAME_CLEAR = 7;
    public const int SHOP_GOLDPIG = 8;

    /// <summary>Uses of the prop that the target names.</summary>
    public const int MAINGAME_PROP = 9;
    public const int WATCH_VIDEO = 10;
    public const int DAILY_LOGIN = 11;
    public const int BATTLE_CLEAR = 12;

    /// <summary>Event tiles collected in levels.</summary>
    public const int MAINGAME_ACLEAR = 13;

    /// <summary>Event tiles collected in battles.</summary>
    public const int BATTLE_ACLEAR = 14;
}
