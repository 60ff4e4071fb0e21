namespace Varnell.Battles;

/// <summary>The ids and names that the battle modes share.</summary>
public static class BattleConst
{
    public const int PLAYER_ID = 1000;
    public const int ROBOT_ID = 2000;

    public const string COMBO_GOOD = "A_text_good";
    public const string COMBO_GREAT = "A_text_great";
    public const string COMBO_EXCELLENT = "A_text_excellent";
    public const string COMBO_AMAZING = "A_text_amazing";

    /// <summary>Under this the wallet books what is spent in a battle.</summary>
    public const string Placement = "battle";

    public const int TicketsPerBattle = 1;
}
