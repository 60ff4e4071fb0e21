namespace Varnell.Battles;

/// <summary>
/// One side's tray. It orders the taken tiles, moves them to their slots, and clears a triple once all three have
/// arrived.
/// </summary>
public sealed class ClearItems<T> where T : BoardTile<T>
{
    public const int CONST_MAXCOUNT = 7;

    const float SlotScale = 0.64f;

    /// <summary>World units a second.</summary>
    const float MoveSpeed = 18;

    const float SwellGrowth = 1.1f;
    const float SwellSeconds = 0.1f;
    const float ShrinkSeconds = 0.2f;

    readonly List<T> items = [];
    readonly TilesByType<T> analyzeTils = new();
    Tween? layout;

    /// <summary>A triple has gone; carries its world position and its type.</summary>
    public event Action<Vector2, int>? OnClearOne;

    /// <summary>The tiles have come to rest, and fill the tray without a triple.</summary>
    public event Action? OnPlayerDead;

    /// <summary>In slot order. Tiles that are being cleared have left it.</summary>
    public List<T> Items => items;

    /// <summary>As of the last take or clear.</summary>
    public TilesByType<T> AnalyzeTiles => analyzeTils;

    public List<int> Types => items.ConvertAll(tile => tile.mType);

    public int Count() => items.Count;

    public bool IsFull() => TrayRule.IsLost(Types, CONST_MAXCOUNT);

    public int FindToIdx(int type) => TrayRule.PlaceFor(Types, type);

    public void UpdateItem(int idx, T obj)
    {
        items.Insert(idx, obj);
        AnalyzeItems();
    }

    /// <summary>Replaces the layout that is under way. A tile beyond the last slot waits where it is until a clear makes room.</summary>
    public void MoveToBoard(Node toBoard)
    {
        layout?.Kill();
        var moves = Tweens.Sequence(this).OnComplete(ReportIfFull);
        layout = moves;
        foreach (var (index, tile) in items.Index())
        {
            if (toBoard.Find($"pos{index + 1}") is not { } slot)
            {
                continue;
            }

            var seconds = Vector2.Distance(tile.Node.WorldPosition, slot.WorldPosition) / MoveSpeed;
            tile.UpdateZOrder(BattleOrder.FirstTrayTile + index);
            moves.Insert(0, tile.Node.TweenScale(SlotScale, seconds))
                .Insert(0, tile.Node.TweenMove(slot.WorldPosition, seconds).SetEase(Ease.OutCirc))
                .InsertCallback(seconds, () => Arrive(tile, toBoard));
        }
    }

    /// <summary>The first three equal neighbours, or nothing.</summary>
    public List<T> FindDelets() => TrayRule.FirstTriple(items, Types);

    /// <summary>Starts to clear the first triple, if all of it has arrived.</summary>
    public bool Deletes(Node toBoard)
    {
        var triple = FindDelets();
        if (triple.Count == 0 || triple.Exists(tile => tile.mMoveState != ETileMoveState.End))
        {
            return false;
        }

        var clear = Tweens.Sequence(this).OnComplete(() => FinishClear(triple, toBoard));
        foreach (var tile in triple)
        {
            items.Remove(tile);
            tile.mIsDelete = true;
            clear.Insert(0, tile.Node.TweenScale(tile.Node.Scale * SwellGrowth, SwellSeconds))
                .Insert(SwellSeconds, tile.Node.TweenScale(0, ShrinkSeconds));
        }

        AudioManager.instance.PlayEffect(BattleSounds.Clear);
        return true;
    }

    /// <summary>Gives up the last three tiles, for the caller to send back to the board.</summary>
    public List<T> Relive()
    {
        var last = items.TakeLast(TrayRule.Triple).ToList();
        items.RemoveAll(last.Contains);
        return last;
    }

    public void AnalyzeItems()
    {
        analyzeTils.Clear();
        analyzeTils.AddUncovered(items);
    }

    /// <summary>Empties the tray. Clears that are under way end here, and score nothing.</summary>
    public void ClearAll()
    {
        Tweens.Kill(this);
        items.ForEach(tile => tile.Node.Destroy());
        items.Clear();
        analyzeTils.Clear();
    }

    void Arrive(T tile, Node toBoard)
    {
        tile.mMoveState = ETileMoveState.End;
        Deletes(toBoard);
    }

    void ReportIfFull()
    {
        if (IsFull())
        {
            OnPlayerDead?.Invoke();
        }
    }

    void FinishClear(List<T> triple, Node toBoard)
    {
        var (position, type) = (triple[1].Node.WorldPosition, triple[0].mType);
        triple.ForEach(tile => tile.Node.Destroy());
        OnClearOne?.Invoke(position, type);
        MoveToBoard(toBoard);
        AnalyzeItems();
    }
}
