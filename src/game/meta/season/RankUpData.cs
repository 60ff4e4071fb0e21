namespace Varnell.Meta;

/// <summary>The player's entry as it is uploaded.</summary>
public sealed class RankUpData
{
    public string nick = "";
    public int photo;
    public int score;
    public int seasonId;
}
