namespace Varnell.Battles;

/// <summary>The kinds of strategy, in the order in which they run.</summary>
public static class AIStrategyType
{
    public const int Take = 1;
    public const int Prop = 2;
    public const int Emoji = 3;
    public const int Score = 4;
}
