namespace Varnell.Modes;

public enum EPLACE_SHAPE
{
    NORMAL,
    DRAING,
    TOBIG,
}

/// <summary>One slot of the tray, from which the player lifts a shape and drags it onto the board.</summary>
public sealed class PlaceShape : BaseUI, IPointerDown, IPointerUp, IDrag, IEndDrag
{
    /// <summary>The shape is held above the pointer, so that a finger does not hide it.</summary>
    const float mDragOffset = 160;

    const float mOriginScale = 0.53f;
    const float MoveTime = 0.2f;
    const int InHandOrder = 2;

    public Node mShapeParent = null!;

    public ShapeRoot mShapeRoot { get; private set; } = null!;
    public EPLACE_SHAPE state { get; private set; }

    /// <summary>From the pointer to the middle of the shape in hand, in canvas units.</summary>
    public Vector2 Lift => new(0, mDragOffset + mShapeRoot.shape.GetOffsetY(mapCtrl.CellSize));

    static TileCtrl Board => TileCtrl.instance;

    Node Shape => mShapeRoot.Node;

    public static PlaceShape Create() => Kit.View<PlaceShape>(slot => Kit.Stack(234, 200, slot.mShapeParent = new Node("Rest")).With(new HitArea()));

    public void InitView(Dat_Shape shape)
    {
        mShapeRoot?.Clear();
        mShapeRoot = Templates.Get("shapeRoot").Instantiate(mShapeParent).Require<ShapeRoot>();
        mShapeRoot.Init(shape, mapCtrl.CellSize);
        Shape.Scaled(mOriginScale / 2).TweenScale(mOriginScale, MoveTime).SetEase(Ease.OutBack);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Board.LockInput)
        {
            state = EPLACE_SHAPE.TOBIG;
            Board.CheckAndHighSingle(mShapeRoot.shape);
            GlideTo(HeldAt(pointer), scale: 1);
            Shape.Sorted(InHandOrder);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Board.LockInput)
        {
            NormalState(null);
            return;
        }

        state = EPLACE_SHAPE.DRAING;
        Shape.KillTweens();
        Shape.Sorted(InHandOrder).Scaled(1).LocalPosition = HeldAt(pointer);
        Board.OnShapeDraging(mShapeRoot.FirstCellPosition, mShapeRoot);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        bool isDropped = state == EPLACE_SHAPE.DRAING && Board.OneEndDrag(mShapeRoot);
        NormalState(null);
        if (isDropped)
        {
            ZuvoruzPlayCtrl.instance.View.placeCtrl.InitSingleShape(this);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
        {
            NormalState(null);
        }
    }

    /// <summary>Sends a shape in hand back to the slot, and takes its marks off the board.</summary>
    public void NormalState(object? obj)
    {
        if (state == EPLACE_SHAPE.NORMAL)
        {
            return;
        }

        state = EPLACE_SHAPE.NORMAL;
        Board.ClearAllPreview();
        Board.ShowOnlyPutPreview([]);
        mShapeRoot.shapeItems.ForEach(item => item.ChangeState(WoodTileState.Normal));
        GlideTo(Vector2.Zero, mOriginScale);
    }

    protected override void OnFirstFrame() => AddUIEvent(UIEventID.REFRESH_SHAPE, NormalState);

    Vector2 HeldAt(PointerEvent pointer) => mShapeParent.ToLocal(pointer.WorldPosition) + Lift;

    void GlideTo(Vector2 position, float scale)
    {
        Shape.KillTweens();
        Shape.TweenLocalMove(position, MoveTime);
        Shape.TweenScale(scale, MoveTime);
    }
}
