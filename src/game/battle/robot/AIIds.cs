namespace Varnell.Battles;

/// <summary>The kinds of strategy, in the order in which they run.</summary>
public static class AIStrategyType
{
    public const int Take = 1;
    public const int Prop = 2;
    public const int Emoji = 3;
    public const int Score = 4;
}

/// <summary>The conditions that a rule of "Aiploy" can name. docs/content.md lists their parameters.</summary>
public static class AICondition
{
    public const int None = -1;
    public const int Board = 1;
    public const int PlayerTray = 2;
    public const int OwnTray = 3;
    public const int Score = 4;
    public const int Event = 5;
    public const int Delay = 6;
}

/// <summary>The results that a rule of "Aiploy" can name.</summary>
public static class AIResult
{
    public const int Take = 1;
    public const int Prop = 2;
    public const int Emoji = 3;
    public const int Wait = 4;
    public const int Score = 5;
}
