namespace Dovoru.Tools;

/// <summary>Plays block placement at an ordinary pace and one move at a time: it packs shapes tightly, and overlooks some places.</summary>
sealed class BlockPlayer(GameDriver game, RandomSource random)
{
    const float SecondsPerShape = 3;
    const int OverlookedPercent = 30;

    static BlockGrid<BaseTile> Grid => TileCtrl.instance.tileMap;

    public void PlayToTheEnd()
    {
        var view = ZuvoruzPlayCtrl.instance.View;
        while (!game.TryWaitUntil(() => view.Phase == BattlePhase.Over, SecondsPerShape))
        {
            var noticed = view.placeCtrl.view
                .SelectMany(slot => Grid.PlacesFor(slot.shape), (slot, cell) => (slot, cell))
                .Where(_ => random.Range(0, 100) >= OverlookedPercent).ToList();
            if (noticed.Count > 0 && !TileCtrl.instance.LockInput)
            {
                var (slot, cell) = noticed.MaxBy(drop => Merit([.. drop.slot.shape.CellsAt(drop.cell)]));
                game.Release(game.HoldShape(slot, cell));
            }
        }
    }

    /// <summary>Full lines count most, then how many sides lie against tiles or the frame.</summary>
    static (int Cleared, int Touching) Merit(List<AVec2> cells) =>
        (Grid.FullLines(cells).Count, cells.SelectMany(Beside).Count(side => !Grid.CheckCellPos(side)));

    static AVec2[] Beside(AVec2 cell) =>
        [new(cell.x - 1, cell.y), new(cell.x + 1, cell.y), new(cell.x, cell.y - 1), new(cell.x, cell.y + 1)];
}
