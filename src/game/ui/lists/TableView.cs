namespace Varnell.Ui;

/// <summary>A vertical list of equal rows that owns only a screenful of row objects, and refills them as it scrolls.</summary>
public class TableView : Component, IBeginDrag, IDrag, IEndDrag
{
    public ScrollView scrollRect = null!;
    public Node _itemBase = null!;
    public OnRender? onRender;
    public OnScrollFinish? onScrollFinish;

    /// <summary>The room above the first row (x) and below the last (y).</summary>
    public Vector2 padding;

    public float _itemH;
    public float _offsetItemH;

    /// <summary>How many rows are made beyond those that fit.</summary>
    public int _cacheNum = 2;

    /// <summary>Whether later rows are drawn above earlier ones.</summary>
    public bool isLast;

    readonly SortedDictionary<int, TableCell> _items = [];
    readonly Queue<TableCell> _cacheItems = [];
    float _itemtotalH;
    float _itemCenterOffset;
    int _maxItemNum;
    int _dataLen;
    int _startId;
    int _endId;
    float distance;

    public delegate void OnRender(int row, Node cell, int uid);

    public delegate void OnScrollFinish(int delta);

    Node rectContent => scrollRect.Content;

    int ScrolledRow => Math.Clamp((int)MathF.Floor((rectContent.AnchoredPosition.Y - _itemCenterOffset) / _itemtotalH), 0, _dataLen);

    public void Init(int dataLen, OnRender callBack)
    {
        onRender = callBack;
        InitParam();
        for (int uid = 0; uid < _maxItemNum; uid++)
        {
            _cacheItems.Enqueue(new TableCell(uid, _itemBase.Copy(rectContent).Sized(_itemBase.SizeDelta.X, _itemH).Inactive()));
        }

        SetData(dataLen);
    }

    public void InitParam()
    {
        _itemtotalH = _itemH + _offsetItemH;
        _itemCenterOffset = _itemH * (1 - _itemBase.Pivot.Y);
        _maxItemNum = (int)MathF.Ceiling(scrollRect.Viewport.Height / _itemtotalH) + _cacheNum;

        // The rows of an earlier Init would otherwise lie under the new ones for ever.
        foreach (var cell in _items.Values.Concat(_cacheItems))
        {
            cell.obj.Inactive().Destroy();
        }

        _items.Clear();
        _cacheItems.Clear();
    }

    /// <summary>Takes a new number of rows and draws them from where the list is scrolled to.</summary>
    public void SetData(int dataLen)
    {
        _dataLen = dataLen;
        rectContent.Height = _itemtotalH * dataLen - _offsetItemH + padding.X + padding.Y;
        float farthest = Math.Max(rectContent.Height - scrollRect.Viewport.Height, 0);
        rectContent.AnchoredPosition = rectContent.AnchoredPosition with { Y = Math.Min(rectContent.AnchoredPosition.Y, farthest) };
        Rrefresh(ScrolledRow);
    }

    public void Rrefresh(int startIdx)
    {
        _startId = startIdx;
        Refresh();
    }

    public void RrefreshCur() => Refresh();

    /// <summary>Fills the shown rows again without moving anything.</summary>
    public void RefreshCur()
    {
        foreach (var (row, cell) in _items.ToArray())
        {
            onRender?.Invoke(row, cell.obj, cell.uid);
        }
    }

    public void Refresh() => ShowRows(keepsShownRows: false);

    public void SetEndIdx() => _endId = Math.Min(_dataLen, _startId + _maxItemNum);

    /// <summary>Takes effect at the next <see cref="Init"/>.</summary>
    public void SetHeight(float height) => _itemH = height;

    public void RegOnScrollCB(OnScrollFinish? cb) => onScrollFinish = cb;

    public void OnBeginDrag(PointerEvent pointer) => distance = 0;

    public void OnEndDrag(PointerEvent pointer) => distance = 0;

    public void OnDrag(PointerEvent pointer)
    {
        distance += Math.Abs(pointer.Delta.Y);
        if (distance > _itemH / 2)
        {
            onScrollFinish?.Invoke((int)pointer.Delta.Y);
        }
    }

    protected override void OnFirstFrame() => scrollRect.Scrolled.Add(OnScroll);

    void OnScroll(Vector2 position)
    {
        if (_maxItemNum > 0 && ScrolledRow != _startId)
        {
            _startId = ScrolledRow;
            ShowRows(keepsShownRows: true);
        }
    }

    void ShowRows(bool keepsShownRows)
    {
        SetEndIdx();
        foreach (int row in _items.Keys.Where(row => !keepsShownRows || row < _startId || row >= _endId).ToArray())
        {
            _items.Remove(row, out var cell);
            _cacheItems.Enqueue(cell!);
        }

        for (int row = _startId; row < _endId; row++)
        {
            SetSibling((_items.GetValueOrDefault(row) ?? AddOneItem(row)).obj);
        }

        foreach (var spare in _cacheItems)
        {
            spare.obj.SetActive(false);
        }
    }

    TableCell AddOneItem(int row)
    {
        var cell = _items[row] = _cacheItems.Dequeue();
        cell.obj.At(0, -_itemtotalH * row - padding.X - _itemCenterOffset).SetActive(true);
        onRender?.Invoke(row, cell.obj, cell.uid);
        return cell;
    }

    void SetSibling(Node obj) => obj.SiblingIndex = isLast ? int.MaxValue : 0;
}
