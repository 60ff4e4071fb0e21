/*
 * Gathers the tapped tiles of one face and, at the third, deletes them and reports the triple to
 * the board and to the event listeners.
 */
namespace Varnell.Modes;

/// <summary>The selection of the pop race. It only ever holds one face, and its third tile clears it.</summary>
public sealed class PopTileCtrl
{
    public const int Triple = 3;

    readonly List<PopTile> selectTiles = [];

    public bool IsSelected(PopTile tile) => selectTiles.Contains(tile);

    public void DoNormalCheck(PopTile tile)
    {
        // Comparing with the last tile is enough, as all share a face. After A, A, a tapped B
        // frees both and stands alone.
        if (selectTiles.Count > 0 && selectTiles[^1].TileID != tile.TileID)
        {
            RemoveAllSelect();
        }

        selectTiles.Add(tile);
        if (selectTiles.Count == Triple)
        {
            ClearThreeSelect();
        }
    }

    public void RemoveAllSelect() => Release(TileState.NORMAL);

    void ClearThreeSelect()
    {
        string face = selectTiles[0].TileID;
        // Deleting first starts the tiles' own timers ahead of the equally long one in
        // OnClearTile, so their entries are empty when the rest drop.
        Release(TileState.DELETE);
        PopPlayCtrl.instance.OnClearTile();
        UIEventManager.instance.NotifyEvent(UIEventID.ON_CLEAR_TILE, new ClearTileData(BattleConst.PLAYER_ID, face));
    }

    void Release(TileState state)
    {
        // Tiles already cleared are passed over, or a release to NORMAL would bring a vanishing
        // tile back.
        selectTiles.FindAll(tile => !tile.Cleared()).ForEach(tile => tile.ChangeState(state));
        selectTiles.Clear();
    }
}
