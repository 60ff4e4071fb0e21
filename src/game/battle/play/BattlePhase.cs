namespace Varnell.Battles;

/// <summary>How far a battle has come since its last reset. It only moves forward.</summary>
public enum BattlePhase
{
    Waiting,
    Running,
    Over,
}
