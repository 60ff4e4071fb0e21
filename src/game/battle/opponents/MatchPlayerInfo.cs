namespace Varnell.Battles;

/// <summary>The name and looks under which a robot plays.</summary>
public sealed record MatchPlayerInfo(string nick, int avatar, int frame, int level, int score = 0);
