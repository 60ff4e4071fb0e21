namespace Varnell.Battles;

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
