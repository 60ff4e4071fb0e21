using System.Collections;

namespace QZFramework;

/// <summary>
/// A vertical grid that scrolls by moving and refilling its own few rows, glides after a flick and springs back at its ends.
/// </summary>
public class QZVerticalTableView : Component, IBeginDrag, IDrag, IEndDrag, IWheel
{
    const int MostContainers = 100;
    const float LongestFlick = 0.15f;
    const float SpringSeconds = 0.2f;
    const float WheelStep = 90;

    public Action<int>? OnUpdateCell;
    public Action<int, Node, IList>? OnInitCell;

    /// <summary>The size of one row.</summary>
    public Vector2 mContentSize;

    public Node mCellTemplate = null!;
    public Vector2 mOffset;

    /// <summary>Colours and numbers the rows.</summary>
    public bool IsDebug;

    /// <summary>The row containers, top first.</summary>
    readonly List<Node> mCelles = [];
    IList mData = Array.Empty<object>();
    int mInterval;
    int mCellCount;

    /// <summary>The data row in the top container.</summary>
    int mUpdateBottomIdx;
    float mDragTime;

    /// <summary>Kept from the last move, since a mouse has mostly stopped by the frame of its release.</summary>
    float lastDelta;

    /// <summary>The data row in the bottom container.</summary>
    int mUpdateUpIdx => mUpdateBottomIdx + mCelles.Count - 1;

    float RowHeight => mContentSize.Y;
    float TopRest => (Node.Height - RowHeight) / 2;

    /// <summary>How far the rows must move to close a gap at either end; 0 when there is none.</summary>
    float Overscroll
    {
        get
        {
            float scrolled = mCelles.Count == 0 ? 0 : mCelles[0].LocalPosition.Y - TopRest + mUpdateBottomIdx * RowHeight;
            return Math.Clamp(scrolled, 0, Math.Max(mCellCount * RowHeight - Node.Height, 0)) - scrolled;
        }
    }

    /// <summary>Takes the items, <paramref name="interval"/> to a row, and makes the containers.</summary>
    public void SetData<T>(List<T> data, int interval)
    {
        (mData, mInterval, mUpdateBottomIdx) = (data, interval, 0);
        mCellCount = (data.Count + interval - 1) / interval;
        mCelles.ForEach(cell => cell.Destroy());
        mCelles.Clear();
        int containers = RowHeight > 0 ? (int)MathF.Ceiling(Node.Height / RowHeight) + 1 : 0;
        if (containers <= MostContainers)
        {
            InitCell(containers);
        }
    }

    /// <summary>Puts a copy of the row template in each container and fills it.</summary>
    public void Bind()
    {
        int row = 0;
        foreach (var container in mCelles)
        {
            var content = mCellTemplate.Copy(container);
            content.LocalPosition = mOffset;
            content.SetActive(true);
            if (content.Get<QZVerticalTableCell>() is { } cell)
            {
                OnInitCell?.Invoke(row, content, mData);
                cell.UpdateCell(row++, mInterval, mData);
            }
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        Tweens.Kill(this);
        mDragTime = 0;
    }

    public void OnDrag(PointerEvent pointer) => MoveCells(lastDelta = pointer.Delta.Y);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (mDragTime is > 0 and <= LongestFlick && mUpdateBottomIdx > 0)
        {
            InertiaScroll(mDragTime, lastDelta);
        }
        else
        {
            BackCells();
        }
    }

    public void OnWheel(PointerEvent pointer)
    {
        Tweens.Kill(this);
        MoveCells(-pointer.Wheel * WheelStep);
        MoveCells(Overscroll);
    }

    protected override void OnStep() => mDragTime += Clock.DeltaTime;

    void InitCell(int containers)
    {
        for (int index = 0; index < containers; index++)
        {
            mCelles.Add(CreateCell(index).At(0, TopRest - index * RowHeight));
        }
    }

    Node CreateCell(int idx)
    {
        var container = Scene.Create($"Cell{idx}", Node).Sized(mContentSize.X, RowHeight);
        if (IsDebug)
        {
            container.Add(new Image { Color = new Color(Rng.ForLooks.Value, Rng.ForLooks.Value, Rng.ForLooks.Value) });
            EngineHelper.SetTextContent(Node.Find("Text")?.Copy(container), idx);
        }

        return container;
    }

    void InertiaScroll(float time, float distance) => Glide(distance / time, 1 - time).OnComplete(BackCells);

    void BackCells() => Glide(Overscroll, SpringSeconds);

    Tween Glide(float distance, float seconds)
    {
        float covered = 0;
        return Tweens.To(() => covered, now =>
        {
            MoveCells(now - covered);
            covered = now;
        }, distance, seconds, this);
    }

    void MoveCells(float distance)
    {
        mCelles.ForEach(cell => cell.LocalPosition += new Vector2(0, distance));
        UpdateCellPosition();
    }

    void UpdateCellPosition()
    {
        while (mCelles.Count > 0 && mCelles[0].LocalPosition.Y > TopRest + RowHeight && mUpdateUpIdx < mCellCount - 1)
        {
            mUpdateBottomIdx++;
            Reuse(mCelles[0], mCelles.Count - 1);
        }

        while (mUpdateBottomIdx > 0 && mCelles[0].LocalPosition.Y < TopRest)
        {
            mUpdateBottomIdx--;
            Reuse(mCelles[^1], 0);
        }
    }

    /// <summary>Moves a container to the other end of the stack and fills it for that place.</summary>
    void Reuse(Node container, int place)
    {
        container.LocalPosition += new Vector2(0, (place == 0 ? 1 : -1) * mCelles.Count * RowHeight);
        mCelles.Remove(container);
        mCelles.Insert(place, container);
        int row = mUpdateBottomIdx + place;
        OnUpdateCell?.Invoke(row);
        container.GetAllBelow<QZVerticalTableCell>().ForEach(cell => cell.UpdateCell(row, mInterval, mData));
    }
}
