namespace Varnell.Battles;

/// <summary>Announces a score: the player's as a number of tiles, which the combo then prices, and the robot's as points.</summary>
public sealed record AddScoreData(int playerId, int addTimes, int points)
{
    public static AddScoreData OfPlayer(int tiles) => new(BattleConst.PLAYER_ID, tiles, points: 0);

    public static AddScoreData OfRobot(int points) => new(BattleConst.ROBOT_ID, addTimes: 0, points);
}
