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
        if (selectTiles is [var first, var second])
        {
            TwoSameCheck(first, second);
        }
    }

    public void RemoveSelect(LinkTile tile) => selectTiles.Remove(tile);

    public void RemoveAllSelect() => Release(TileState.NORMAL);

    void TwoSameCheck(LinkTile first, LinkTile second)
    {
        var finder = new LinkGameHelper(LinkGameManager.instance.AllItemsInfoDic2);
        bool isLinked = finder.ChekeLine(first.Cell, second.Cell);
        AudioManager.instance.PlayEffect(isLinked ? BattleSounds.Clear : "eff_battle_NOclick");
        LinkLine.ShowLineEffect(finder.LinkeLinePath, isLinked, LinkePlayCtrl.instance.LineRoot);
        if (isLinked)
        {
            ClearTwoSelect();
        }
        else
        {
            RemoveAllSelect();
        }
    }

    // Both cells are freed first, or a bomb could take its own partner.
    void ClearTwoSelect()
    {
        selectTiles.ForEach(tile => LinkGameManager.instance.DelALllLinkItemsByXY(tile.Cell.x, tile.Cell.y));
        Release(TileState.DELETE);
    }

    void Release(TileState state)
    {
        List<LinkTile> released = [.. selectTiles];
        selectTiles.Clear();
        released.ForEach(tile => tile.ChangeState(state));
    }
}
