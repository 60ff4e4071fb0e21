namespace Dovoru.Tools;

public sealed partial class GameDriver
{
    /// <summary>The pop tiles that a click would take now.</summary>
    public List<PopTile> PopTilesInReach =>
        [.. PopPlayCtrl.instance.Map.Tiles.Where(tile => tile.CurState == TileState.NORMAL && IsUnderItsMiddle(tile.Node))];

    /// <summary>The pairs of one face on the link-up board that can be joined now, or those that cannot.</summary>
    public IEnumerable<(LinkTile First, LinkTile Second)> LinkPairs(bool areJoinable = true)
    {
        var tiles = LinkGameManager.instance.OccupiedTiles;
        var finder = new LinkGameHelper(LinkGameManager.instance.AllItemsInfoDic2);
        return from first in tiles.Index()
               from second in tiles.Skip(first.Index + 1)
               where second.TileID == first.Item.TileID && finder.ChekeLine(first.Item.Cell, second.Cell) == areJoinable
               select (first.Item, second);
    }

    public void Tap(params IEnumerable<Tile> tiles) => tiles.ToList().ForEach(tile => ClickAt(PointOf(tile.icon.Node)));

    /// <summary>Taps three alike of a plain face in the pop race; false when none are in reach.</summary>
    public bool PopTriple()
    {
        var alike = PopTilesInReach.Where(tile => !TileHelper.IsBuffTile(tile.TileID)).GroupBy(tile => tile.TileID)
            .FirstOrDefault(face => face.Count() >= PopTileCtrl.Triple);
        Tap(alike?.Take(PopTileCtrl.Triple) ?? []);
        return alike is not null;
    }

    /// <summary>Lifts a slot's shape and holds its first cell over a cell of the block board. Gives the pointer's place.</summary>
    public Vector2 HoldShape(PlaceShape slot, AVec2 cell)
    {
        var toFirstCell = slot.Lift + slot.mShapeRoot.shape.GetRenderPos(0, 0, mapCtrl.CellSize);
        var pointer = PointOf(ZuvoruzPlayCtrl.instance.mapCtrl[cell].obj) - toFirstCell;
        Press(PointOf(slot.Node));
        MoveTo(PointOf(slot.Node) + new Vector2(0, mapCtrl.CellSize));
        MoveTo(pointer);
        return pointer;
    }

    /// <summary>Drops a shape of the tray as low on the block board as one fits; false when none does.</summary>
    public bool DropShape()
    {
        var moves = from slot in ZuvoruzPlayCtrl.instance.View.placeCtrl.view
                    from place in TileCtrl.instance.tileMap.PlacesFor(slot.mShapeRoot.shape)
                    orderby slot.mShapeRoot.shape.CellsAt(place).Average(cell => cell.y)
                    select (slot, place);
        if (moves.ToList() is not [var (lowest, anchor), ..])
        {
            return false;
        }

        Release(HoldShape(lowest, anchor));
        return true;
    }

    private static bool IsUnderItsMiddle(Node tile) => tile.GetAbove<Clip>()!.Node.WorldRect.Contains(tile.WorldPosition);
}
