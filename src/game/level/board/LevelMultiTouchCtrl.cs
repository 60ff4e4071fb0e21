namespace Varnell.Levels;

/// <summary>Reads the touches of a classic board.</summary>
public sealed class LevelMultiTouchCtrl : MultiTouchCtrl<TileCollider>;
