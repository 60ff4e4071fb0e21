namespace Varnell.Events;

/// <summary>What the events read of the tiles that they put on the classic boards.</summary>
static class EventTiles
{
    /// <summary>The triples of a tile that were cleared in the level that has just been won.</summary>
    public static int ClearedTriples(ESpecialTileID tile) => MainScene.GetInstance().cCollectHelper.GetCollectionGroup((int)tile);
}
