namespace Varnell.Battles;

/// <summary>The results that a rule of "Aiploy" can name.</summary>
public static class AIResult
{
    public const int Take = 1;
    public const int Prop = 2;
    public const int Emoji = 3;
    public const int Wait = 4;
    public const int Score = 5;
}
