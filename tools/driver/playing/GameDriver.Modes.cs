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

    /// <summary>Enters a mode and waits until its countdown is over.</summary>
    public void StartBattle(int mode)
    {
        this.EnterBattle(mode);
        this.WaitForBattle();
    }

    /// <summary>The same from the lobby, through the battle page and the matching.</summary>
    public void MatchByClicks(int mode)
    {
        this.OpenBattlePage();
        Click($"Mode{mode}/Play");
        Click("BattleMatchUI/Match");
        this.WaitForBattle();
    }

    public void ClickBattleProp(string itemId) =>
        Click(Scene.Root.GetAllBelow<PropItem>().Single(prop => prop.itemId == itemId).button.Node);

    public void Tap(params IEnumerable<Tile> tiles) => tiles.ToList().ForEach(tile => ClickAt(PointOf(tile.icon.Node)));

    /// <summary>Three alike of a plain face in the pop race, or none.</summary>
    public List<PopTile> FindTriple() =>
    [
        .. PopTilesInReach.Where(tile => !TileHelper.IsBuffTile(tile.TileID)).GroupBy(tile => tile.TileID)
            .FirstOrDefault(face => face.Count() >= PopTileCtrl.Triple)?.Take(PopTileCtrl.Triple) ?? [],
    ];

    /// <summary>Takes three alike, each once it has landed, since a falling tile ignores a tap. False when no triple is in reach.</summary>
    public bool PopTriple()
    {
        const int MostTaps = 5;
        var triple = FindTriple();
        foreach (var tile in triple)
        {
            for (int taps = 0; !PopPlayCtrl.instance.TileCtrl.IsSelected(tile) && !tile.Cleared(); taps++)
            {
                if (taps == MostTaps)
                {
                    throw new DriverException($"The pop tile {tile.Node.Name} takes no tap.");
                }

                WaitUntil(() => tile.CurState == TileState.NORMAL, "a tile of the triple to land");
                Tap(tile);
            }
        }

        return triple.Count > 0;
    }

    /// <summary>The shape of the tray that fits lowest on the block board, and the cell for its first.</summary>
    public (PlaceShape Slot, AVec2 Cell) FindLowestDrop() => ZuvoruzPlayCtrl.instance.View.placeCtrl.view
        .SelectMany(slot => TileCtrl.instance.tileMap.PlacesFor(slot.shape), (slot, cell) => (slot, cell))
        .MinBy(drop => drop.slot.shape.CellsAt(drop.cell).Average(cell => cell.y));

    /// <summary>Where the pointer must be for the first cell of a slot's shape to hang over a cell of the board.</summary>
    public static Vector2 PointToDrop(PlaceShape slot, AVec2 cell) =>
        PointOf(ZuvoruzPlayCtrl.instance.mapCtrl[cell].obj) - slot.Lift - slot.shape.GetRenderPos(0, 0, mapCtrl.CellSize);

    /// <summary>Lifts a slot's shape and holds it over a cell. Gives the pointer's place, for the release.</summary>
    public Vector2 HoldShape(PlaceShape slot, AVec2 cell)
    {
        Press(PointOf(slot.Node));
        MoveTo(PointOf(slot.Node) + new Vector2(0, mapCtrl.CellSize));
        MoveTo(PointToDrop(slot, cell));
        return PointToDrop(slot, cell);
    }

    public void DropShape()
    {
        var (slot, cell) = FindLowestDrop();
        Release(HoldShape(slot, cell));
    }

    static bool IsUnderItsMiddle(Node tile) => tile.GetAbove<Clip>()!.Node.WorldRect.Contains(tile.WorldPosition);
}
