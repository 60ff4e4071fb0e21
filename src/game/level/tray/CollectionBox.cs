namespace Varnell.Levels;

/// <summary>
/// The tray. It keeps the tapped tiles in order, moves them to their slots and answers what <see cref="TrayRule"/> says of them.
/// A tile is in the list from its tap until its clear begins, so for a moment there may be more tiles than slots.
/// </summary>
public sealed class CollectionBox : BaseUI
{
    const int ExtendedCount = LevelConst.COLLECTION_DEFAULT_COUNT + 1;
    const int FirstTileOrder = 1102;
    const float TileScale = 0.64f;

    /// <summary>World units a second.</summary>
    const float MoveSpeed = 18;

    const float GiveBackSpeed = 15;
    const float Rim = 28;

    /// <summary>The seven-slot layout, whose slots are the children "pos1" and on.</summary>
    public Node m_tItems = null!;

    /// <summary>The eight-slot layout.</summary>
    public Node m_tItemsExtra = null!;

    [NotCopied]
    readonly List<TileCollider> m_listCollectItems = [];

    [NotCopied]
    Tween? move;

    public int intMaxCount { get; private set; } = LevelConst.COLLECTION_DEFAULT_COUNT;

    public IReadOnlyList<TileCollider> Tiles => m_listCollectItems;

    public List<int> Types => m_listCollectItems.ConvertAll(tile => tile.mType);

    public bool IsMoving => move is { IsPlaying: true };

    /// <summary>The eighth slot is shown, though not yet usable, as soon as it can be bought.</summary>
    public Node tItems => intMaxCount == ExtendedCount || UnlockManager.instance.IsUnlock(UnlockID.SUBSCRIPTION) ? m_tItemsExtra : m_tItems;

    public static CollectionBox Create() => Kit.View<CollectionBox>(box => Kit.Stack(Camera.DesignWidth, 150,
        box.m_tItems = Slots(LevelConst.COLLECTION_DEFAULT_COUNT, pitch: 95).Named("Items"),
        box.m_tItemsExtra = Slots(ExtendedCount, pitch: 87).Named("ItemsExtra").Inactive()
            .Also(layout => layout.Find(SlotName(ExtendedCount - 1))!.Holding(ExtraCollectionSlot.Create()))).Named("CollectionBox"));

    public bool IsFull() => GetVacancyNumber() <= 0;

    public bool IsEmpty() => m_listCollectItems.Count == 0;

    /// <summary>Full and without a triple.</summary>
    public bool IsFullClears() => IsFull() && TrayRule.IsLost(Types, intMaxCount);

    public int GetVacancyNumber() => intMaxCount - m_listCollectItems.Count;

    public int GETCollectNumber() => m_listCollectItems.Count;

    public TileCollider? GetLastTile() => m_listCollectItems.LastOrDefault();

    public bool ContainsSameType(TileCollider objTile) => Types.Contains(objTile.mType);

    public int FindToIdx(int type) => TrayRule.PlaceFor(Types, type);

    /// <summary>The first triple, or no tiles.</summary>
    public List<TileCollider> FindDelets() => TrayRule.FirstTriple(m_listCollectItems, Types);

    /// <summary>The runs of equal tiles that no hint has touched yet.</summary>
    public List<List<TileCollider>> FindTipTile() => TrayRule.UnclaimedRuns(m_listCollectItems);

    public void SearchTiles(Action<TileCollider> fnAction) => m_listCollectItems.ForEach(fnAction);

    public void Insert(int intIdx, TileCollider objTile) => m_listCollectItems.Insert(intIdx, objTile);

    public void RemoveTile(TileCollider objTile) => m_listCollectItems.Remove(objTile);

    public void RemoveLast()
    {
        if (GetLastTile() is { } last)
        {
            RemoveTile(last);
        }
    }

    public void RemoveAll()
    {
        Node.KillTweens();
        SearchTiles(tile => tile.Node.Destroy());
        m_listCollectItems.Clear();
    }

    /// <summary>
    /// Moves every tile from where it is to its slot, and reports each arrival and the end. The previous move is abandoned and
    /// reports nothing more. A tile beyond the last slot waits on that slot.
    /// </summary>
    public void PlayMoveToBoard(Action? fnDeletes, Action? fnOnComplete)
    {
        move?.Kill();
        var moves = Tweens.Sequence(Node).OnComplete(fnOnComplete);
        move = moves;
        var layout = tItems;
        foreach (var (index, tile) in m_listCollectItems.Index())
        {
            var slot = layout.Find(SlotName(Math.Min(index, intMaxCount - 1)))!.WorldPosition;
            var seconds = Vector2.Distance(tile.Node.WorldPosition, slot) / MoveSpeed;
            tile.UpdateZOrder(FirstTileOrder + index);
            moves.Insert(0, tile.Node.TweenScale(TileScale, seconds));
            moves.Insert(0, tile.Node.TweenMove(slot, seconds).OnComplete(() =>
            {
                tile.mMoveState = ETileMoveState.End;
                fnDeletes?.Invoke();
            }));
        }
    }

    /// <summary>The revive: gives the rightmost tiles back to the board until three slots are free.</summary>
    public void PlayRelifeGame(Action? fnOnComplete)
    {
        (Game.IsPuase, Game.IsStartGame) = (true, true);
        SearchTiles(tile => tile.Reset());
        var flights = Tweens.Sequence(Node);
        while (GetVacancyNumber() < TrayRule.Triple && GetLastTile() is { } last)
        {
            RemoveLast();
            flights.Insert(0, last.FlyBack(GiveBackSpeed));
        }

        flights.OnComplete(() =>
        {
            Game.IsPuase = false;
            fnOnComplete?.Invoke();
        });
    }

    public void UnlockSlot() => intMaxCount = ExtendedCount;

    public void NormalSlot() => intMaxCount = LevelConst.COLLECTION_DEFAULT_COUNT;

    public void RefreshSlot() =>
        CommonTool.ExcuteIfElse(ShopManager.instance.cSubscriptionHelper.IsUnlockExtraSlot(), UnlockSlot, NormalSlot);

    public void RefreshCollection()
    {
        RefreshSlot();
        ShowLayout();
    }

    public void OnPurchaseSlot(object? param)
    {
        UnlockSlot();
        ShowLayout();
    }

    public void OnStartLevel(object? param) => RefreshCollection();

    protected override void OnActivated() => RefreshCollection();

    protected override void OnFirstFrame()
    {
        AddUIEvent(UIEventID.PURCHASE_SLOT, OnPurchaseSlot);
        AddUIEvent(UIEventID.START_LEVEL, OnStartLevel);
    }

    static string SlotName(int index) => $"pos{index + 1}";

    // A tile's centre is that of its top, which lies a little above the middle of its slot.
    static Node Slots(int count, float pitch) => Kit.Tray(count * pitch + 2 * Rim, 150, Enumerable.Range(0, count).Select(index =>
        new Node(SlotName(index)).At((index - (count - 1) / 2f) * pitch, 9).Holding(Kit.Slot(Math.Min(pitch - 4, 88)).At(0, -4))));

    void ShowLayout()
    {
        var shown = tItems;
        m_tItems.SetActive(shown == m_tItems);
        m_tItemsExtra.SetActive(shown == m_tItemsExtra);
        PlayMoveToBoard(null, null);
    }
}
