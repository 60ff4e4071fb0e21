namespace Varnell.Battles;

/// <summary>Finds the board tiles that a hint takes or a bomb blasts. Covered tiles count too.</summary>
public static class TipSearch
{
    const int Pair = 2;

    /// <summary>
    /// The tiles that complete the tray's first group for which there is room, or a whole triple for an empty tray. A pair that is
    /// completed is marked, so that a second search passes it by.
    /// </summary>
    public static List<BattleTileCollider> Find(List<BattleTileCollider> board, List<BattleTileCollider> tray)
    {
        if (tray.Count == 0)
        {
            return [.. Enumerable.Reverse(board).Where(tile => tile.mType == board[^1].mType).Take(TrayRule.Triple)];
        }

        var vacancies = ClearItems<BattleTileCollider>.CONST_MAXCOUNT - tray.Count;
        List<BattleTileCollider> found = [];
        foreach (var group in TrayRule.UnclaimedRuns(tray))
        {
            var alike = board.Where(tile => tile.mType == group[0].mType).Except(found).ToList();
            var needsOne = vacancies == 1 ? group.Count >= Pair : vacancies > 1 && group.Count == Pair;
            if (needsOne && alike.Count > 0)
            {
                group.ForEach(tile => tile.mIsTips = true);
                return [.. found, alike[0]];
            }

            if (group.Count == 1 && vacancies >= Pair)
            {
                found.AddRange(alike.Take(Pair - found.Count));
                if (found.Count == Pair)
                {
                    break;
                }
            }
        }

        return found;
    }
}
