namespace Varnell.Battles;

/// <summary>What is being played. A battle mode's number is also its row of the table "Battle".</summary>
public static class GamePlayMode
{
    public const int NONE = 0;
    public const int CLASSIC_BATTLE = 1;
    public const int POP_BATTLE = 2;
    public const int LINKER_BATTLE = 3;

    /// <summary>Block placement.</summary>
    public const int RERUVAR_BATTLE = 4;

    public const int CLASSIC_LEVEL = 99;
}
