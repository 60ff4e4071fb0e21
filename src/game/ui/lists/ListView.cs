namespace Varnell.Ui;

/// <summary>A horizontal or vertical list that recycles its rows as it scrolls, and can snap to one row at a time.</summary>
public class ListView : Component, IBeginDrag, IEndDrag
{
    const int RowsWhenOneIsVisible = 5;

    public OnItemLoadedHandler? onItemLoaded;
    public OnItemSelectedHandler? onItemSelected;
    public ScrollView _scrollRect = null!;

    /// <summary>Extra content length: in all, and how much of it lies before the first row.</summary>
    public float _totalContentExpand, _leftContentExpand;

    public ScrollOrientation _scrollOrientation;
    public float _spacing;

    /// <summary>One row fills the view.</summary>
    public bool _fitItemToViewport;

    /// <summary>A drag ends on a row instead of gliding.</summary>
    public bool _centerOnItem;

    /// <summary>The share of a row that a drag must exceed to change the row.</summary>
    public float _changeItemDragFactor = 0.2f;

    /// <summary>The live rows in screen order.</summary>
    [NotCopied]
    readonly List<ListItemBase> _itemsList = [];
    float _itemSize;
    int _itemsTotal;
    int _itemsVisible;
    int _currentItemIndex;
    Vector2 _dragInitialPosition;

    public delegate void OnItemLoadedHandler(ListItemBase item);

    public delegate void OnItemSelectedHandler(ListItemBase item);

    public enum ScrollOrientation
    {
        HORIZONTAL = 0,
        VERTICAL = 1,
    }

    public enum ScrollDirection
    {
        NEXT = 0,
        PREVIOUS = 1,
    }

    public float leftContentExpand => _leftContentExpand;
    public IReadOnlyList<ListItemBase> Rows => _itemsList;
    public Node _viewport => _scrollRect.Viewport;
    public Node _content => _scrollRect.Content;

    bool IsVertical => _scrollOrientation == ScrollOrientation.VERTICAL;
    int Axis => IsVertical ? 1 : 0;
    float Pitch => _itemSize + _spacing;

    /// <summary>The way from one row to the next.</summary>
    Vector2 Onward => IsVertical ? -Vector2.UnitY : Vector2.UnitX;

    /// <summary>Makes the rows for that many items, in place of any earlier ones.</summary>
    public void Create(int items, ListItemBase listItemPrefab)
    {
        DestroyRows();
        _itemsTotal = items;
        _itemSize = _fitItemToViewport ? GetViewportSize() : listItemPrefab.Size[Axis];
        _itemsVisible = (int)MathF.Ceiling(GetViewportSize() / _itemSize);
        ShapeContent();

        int rows = Math.Min(items, _itemsVisible <= 1 ? RowsWhenOneIsVisible : 2 * _itemsVisible);
        for (int index = 0; index < rows; index++)
        {
            _itemsList.Add(MakeRow(listItemPrefab));
            Fill(_itemsList[index], index);
        }

        Recycle();
    }

    public void ReloadData() => Array.ForEach([.. _itemsList], row => row.OnDataChanged?.Invoke());

    /// <summary>Destroys the rows and scrolls to the top.</summary>
    public void Destroy()
    {
        _scrollRect.VerticalPosition = 1;
        DestroyRows();
    }

    /// <summary>Brings a row to the start of the view at the end of this frame.</summary>
    public void CenterOnItem(int index)
    {
        if (Node.IsActive)
        {
            StartRoutine(CenterAtFrameEnd(index));
        }
    }

    /// <summary>The content's position that brings a row to the start of the view.</summary>
    public Vector2 GetCeterOnItemPositon(int index) => -Onward * Pitch * index;

    public void MoveToLocation(float location, float duration)
    {
        if (_itemsList.Count > 0)
        {
            var end = Vector2.Zero.WithElement(Axis, location);
            Tweens.To(() => _content.AnchoredPosition, position => _content.AnchoredPosition = position, end, duration, _content);
        }
    }

    public float GetViewportSize() => _viewport.Size[Axis];

    public float GetContentPosition() => _content.AnchoredPosition[Axis];

    public float GetDragDelta(Vector2 initial, Vector2 current) => Vector2.Dot(current - initial, Onward);

    /// <summary>Moves rows from end to end until about half of the spare ones lie on each side of the view.</summary>
    public void Recycle()
    {
        while (GetScrollDirection() == ScrollDirection.NEXT)
        {
            NextItem();
        }

        while (GetScrollDirection() == ScrollDirection.PREVIOUS)
        {
            PreviousItem();
        }
    }

    /// <summary>Refills the first row with the item after the last row's, if there is one.</summary>
    public void NextItem()
    {
        if (_itemsList is [.., var last] && last.Index < _itemsTotal - 1)
        {
            RecycleItem(ScrollDirection.NEXT);
        }
    }

    /// <summary>Refills the last row with the item before the first row's, if there is one.</summary>
    public void PreviousItem()
    {
        if (_itemsList is [{ Index: > 0 }, ..])
        {
            RecycleItem(ScrollDirection.PREVIOUS);
        }
    }

    /// <summary>The end at which a row is wanted; null when the rows are where they should be.</summary>
    public ScrollDirection? GetScrollDirection()
    {
        if (_itemsList.Count == 0)
        {
            return null;
        }

        float scrolled = -Vector2.Dot(_content.AnchoredPosition, Onward) - _leftContentExpand;
        int spareBefore = (_itemsList.Count - _itemsVisible - 1) / 2;
        int wantedFirst = Math.Clamp((int)MathF.Floor(scrolled / Pitch) - spareBefore, 0, _itemsTotal - _itemsList.Count);
        return (wantedFirst - _itemsList[0].Index) switch
        {
            > 0 => ScrollDirection.NEXT,
            < 0 => ScrollDirection.PREVIOUS,
            _ => null,
        };
    }

    public void ItemLoaded(ListItemBase item, bool clear = false)
    {
        onItemLoaded?.Invoke(item);
        onItemLoaded = clear ? null : onItemLoaded;
    }

    public void ItemSelected(ListItemBase item, bool clear = false)
    {
        onItemSelected?.Invoke(item);
        onItemSelected = clear ? null : onItemSelected;
    }

    public void HandleOnSelectedHandler(ListItemBase item) => ItemSelected(item);

    void IBeginDrag.OnBeginDrag(PointerEvent pointer) => OnDragBegin(pointer);

    void IEndDrag.OnEndDrag(PointerEvent pointer) => OnDragEnd(pointer);

    public void OnDragBegin(PointerEvent pointer) => _dragInitialPosition = pointer.Position;

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!_centerOnItem)
        {
            return;
        }

        float delta = GetDragDelta(_dragInitialPosition, pointer.Position);
        if (_itemsList.Count > 0 && Math.Abs(delta) > _itemSize * _changeItemDragFactor)
        {
            _currentItemIndex = Math.Clamp(_currentItemIndex - Math.Sign(delta), 0, _itemsTotal - 1);
        }

        CenterOnItem(_currentItemIndex);
    }

    protected override void OnWake() => _scrollRect.Scrolled.Add(_ => Recycle());

    void ShapeContent()
    {
        (_scrollRect.IsVertical, _scrollRect.IsHorizontal) = (IsVertical, !IsVertical);
        _scrollRect.HasInertia &= !_centerOnItem;
        LayAcrossStart(_content, Math.Max(_totalContentExpand + Pitch * _itemsTotal - _spacing, 0));
        _content.Pivot = IsVertical ? Anchor.Top : Anchor.Left;
    }

    /// <summary>Anchors a node along the edge at which the list starts.</summary>
    void LayAcrossStart(Node node, float length)
    {
        (node.AnchorMin, node.AnchorMax) = IsVertical ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        node.SizeDelta = Vector2.Zero.WithElement(Axis, length);
    }

    ListItemBase MakeRow(ListItemBase template)
    {
        var row = template.Node.Copy(_content).Scaled(1).Require<ListItemBase>();
        LayAcrossStart(row, _itemSize);
        row.onSelected = HandleOnSelectedHandler;
        row.Node.SetActive(true);
        return row;
    }

    void RecycleItem(ScrollDirection direction)
    {
        bool isNext = direction == ScrollDirection.NEXT;
        var row = isNext ? _itemsList[0] : _itemsList[^1];
        int index = row.Index + (isNext ? _itemsList.Count : -_itemsList.Count);
        _itemsList.Remove(row);
        _itemsList.Insert(isNext ? _itemsList.Count : 0, row);
        row.Node.SiblingIndex = isNext ? int.MaxValue : 0;
        Fill(row, index);
    }

    void Fill(ListItemBase row, int index)
    {
        row.Index = index;
        row.Position = Onward * (_leftContentExpand + _itemSize / 2 + Pitch * index);
        ItemLoaded(row);
    }

    void DestroyRows()
    {
        _itemsList.ForEach(row => row.Node.Inactive().Destroy());
        _itemsList.Clear();
    }

    IEnumerator<Wait> CenterAtFrameEnd(int index)
    {
        yield return Wait.EndOfFrame;
        if (_itemsList.Count > 0)
        {
            _content.AnchoredPosition = GetCeterOnItemPositon(index);
            Recycle();
        }
    }
}
