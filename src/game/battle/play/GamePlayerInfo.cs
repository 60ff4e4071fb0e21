/*
 * Holds the identity, points and surrender flag of one side, which GameEndData compares to decide
 * the result.
 */
namespace Varnell.Battles;

/// <summary>One side of a battle.</summary>
public sealed class GamePlayerInfo(int headId, int frameId, int points, string name)
{
    public int playerId;
    public int headId = headId;
    public int frameId = frameId;
    public string name = name;
    public int points = points;
    public bool surrender;

    public GamePlayerInfo() : this(0, 0, 0, "")
    {
    }
}
