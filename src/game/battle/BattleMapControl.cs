namespace Varnell.Battles;

/// <summary>The root of a battle board.</summary>
public sealed class BattleMapControl : Component
{
    public int mMaxTypeCount; // PENDING: the board
}
