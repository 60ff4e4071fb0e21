namespace Varnell.Battles;

/// <summary>Reads the player's touches on a battle board.</summary>
public sealed class BattleMultiTouchCtrl : MultiTouchCtrl<BattleTileCollider>;
