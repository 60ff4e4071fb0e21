/*
 * Holds the selected tiles and settles a pair as soon as it is complete. LinkTile puts itself in
 * SELECT and then calls DoNormalCheck, which has LinkGameHelper look for a line, draws the result
 * and releases both tiles, to DELETE if linked and to NORMAL if not. Between clicks at most one
 * tile is therefore selected.
 */
namespace Varnell.Modes;

/// <summary>The selection of the link-up board. A second tile of the same face is tested for a link at once.</summary>
public sealed class LinkTileCtrl
{
    readonly List<LinkTile> selectTiles = [];

    public void DoNormalCheck(LinkTile selectTile)
    {
        if (selectTiles.Count > 0 && selectTiles[^1].TileID != selectTile.TileID)
        {
            RemoveAllSelect();
        }

        selectTiles.Add(selectTile);
        if (selectTiles.Count == 1)
        {
            return;
        }

        bool isLinked = TwoSameCheck();
        AudioManager.instance.PlayEffect(isLinked ? BattleSounds.Clear : "eff_battle_NOclick");
        LinkePlayCtrl.instance.DrawLine(isLinked);
        if (isLinked)
        {
            ClearTwoSelect();
        }
        else
        {
            CancelTwoSelect();
        }
    }

    public void RemoveSelect(LinkTile tile) => selectTiles.Remove(tile);

    public void RemoveAllSelect() => Release(TileState.NORMAL);

    bool TwoSameCheck()
    {
        var board = LinkGameManager.instance;
        // The helper copies the occupancy when it is built, so each check needs a new one.
        var finder = new LinkGameHelper(board.AllItemsInfoDic2);
        bool isLinked = finder.ChekeLine(selectTiles[0].Cell, selectTiles[1].Cell);
        (board.LinkeLinePath, board.CornerList) = (finder.LinkeLinePath, finder.CornerList);
        return isLinked;
    }

    void CancelTwoSelect() => RemoveAllSelect();

    // Both cells are freed first, or a bomb could take its own partner.
    void ClearTwoSelect()
    {
        selectTiles.ForEach(tile => LinkGameManager.instance.DelALllLinkItemsByXY(tile.X, tile.Y));
        Release(TileState.DELETE);
    }

    void Release(TileState state)
    {
        // The list is copied and emptied first, since ChangeState can come back through a bomb's
        // power to RemoveSelect while the tiles are being walked.
        List<LinkTile> released = [.. selectTiles];
        selectTiles.Clear();
        released.ForEach(tile => tile.ChangeState(state));
    }
}
