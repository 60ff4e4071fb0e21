namespace Varnell.Battles;

/// <summary>The ids of the texts that several battle views show.</summary>
public static class BattleTexts
{
    public const string NotEnoughGold = "TXT_NO_20012";
    public const string NoNetwork = "TXT_NO_60026";
    public const string Versus = "TXT_NO_400005";
    public const string SeasonRank = "TXT_NO_400006";

    /// <summary>A count of seconds, such as a search's time or a prop's cool-down.</summary>
    public const string Seconds = "TXT_NO_400090";
}
