/*
 * Moves one shape between its slot and the player's hand, and offers it to the board when it is
 * let go. Pointer events set the state and pointer position through Handle, and RefreshState turns
 * the state into motion: pick up, follow or return. FollowPointer leaves the board's verdict in
 * isCanPut, which OnEndDrag reads before it asks the board to take the shape. InitView must come
 * first, since pointer handling uses mShapeRoot without a null check.
 */
namespace Varnell.Modes;

/// <summary>One slot of the tray, from which the player lifts a shape and drags it onto the board.</summary>
public sealed class PlaceShape : BaseUI, IPointerDown, IPointerUp, IDrag, IEndDrag
{
    /// <summary>Room for a resting shape of five cells.</summary>
    public const float Height = 220;

    /// <summary>The shape is held above the pointer, so that a finger does not hide it.</summary>
    const float mDragOffset = 160;

    /// <summary>
    /// At rest a cell measures 76 * 0.53, about 40 units, so five in a column take about 201 of the
    /// slot's 220.
    /// </summary>
    const float mOriginScale = 0.53f;
    const float mSize = mapCtrl.CellSize;
    const float MoveTime = 0.2f;
    const int InHandOrder = 2;

    public Node mShapeParent = null!;

    ShapeItem mFirstShapeItem = null!;
    Tween? mclickTween;
    Vector2 pointerAt;
    bool isCanPut;

    public Dat_Shape shape => mShapeRoot.shape;
    public ShapeRoot mShapeRoot { get; private set; } = null!;
    public EPLACE_SHAPE state { get; private set; }

    /// <summary>From the pointer to the middle of the shape in hand, in canvas units.</summary>
    public Vector2 Lift => new(0, mDragOffset + shape.GetOffsetY(mSize));

    static TileCtrl Board => TileCtrl.instance;

    Node ShapeNode => mShapeRoot.Node;
    /// <summary>
    /// The pointer is converted to the slot's own space, then lifted. A shape whose cells span x
    /// from 0 to 2 has a centre offset of -1, so it hangs 160 + 76 = 236 above the pointer.
    /// </summary>
    Vector2 HeldAt => mShapeParent.ToLocal(pointerAt) + Lift;

    public static PlaceShape Create() =>
        Kit.View<PlaceShape>(slot => Kit.Stack(234, Height, slot.mShapeParent = new Node("Rest")).With(new HitArea()));

    public void InitView(Dat_Shape newShape)
    {
        Clear();
        mShapeRoot = ShapeCtrl.GetShapeTrans(newShape, mSize, out mFirstShapeItem, mShapeParent);
        ShapeNode.Scaled(mOriginScale / 2).TweenScale(mOriginScale, MoveTime).SetEase(Ease.OutBack);
    }

    public void ChangeShapeGray(bool isGray) => mShapeRoot.ChangeShapeGray(isGray);

    public void OnPointerDown(PointerEvent pointer) => Handle(pointer, EPLACE_SHAPE.TOBIG);

    public void OnDrag(PointerEvent pointer) => Handle(pointer, EPLACE_SHAPE.DRAING);

    public void OnEndDrag(PointerEvent pointer)
    {
        // The drop comes before NormalState, which clears isCanPut and starts the glide home,
        // while the board still needs the cells' positions where they were released.
        bool isDropped = isCanPut && Board.OneEndDrag(mShapeRoot);
        NormalState(null);
        if (isDropped)
        {
            ZuvoruzPlayCtrl.instance.placeCtrl.InitSingleShape(this);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // The end of a drag belongs to OnEndDrag; a return from here could clear isCanPut before
        // the drop is tried.
        if (!pointer.IsDragging)
        {
            NormalState(null);
        }
    }

    /// <summary>Sends a shape in hand back to the slot, and takes its marks off the board.</summary>
    public void NormalState(object? obj)
    {
        if (state != EPLACE_SHAPE.NORMAL)
        {
            state = EPLACE_SHAPE.NORMAL;
            RefreshState();
        }
    }

    protected override void OnFirstFrame() => AddUIEvent(UIEventID.REFRESH_SHAPE, NormalState);

    void Clear()
    {
        mclickTween?.Kill();
        mShapeRoot?.Clear();
    }

    void Handle(PointerEvent pointer, EPLACE_SHAPE inHand)
    {
        // A lock that falls in mid-drag sends the shape home at the next pointer event, and with
        // isCanPut cleared a release then drops nothing.
        if (Board.LockInput)
        {
            NormalState(null);
            return;
        }

        (state, pointerAt) = (inHand, pointer.WorldPosition);
        RefreshState();
    }

    void RefreshState()
    {
        // Stops the last glide and scaling, including the growth begun in InitView, which would
        // otherwise pull against the new motion.
        ShapeNode.KillTweens();
        switch (state)
        {
            case EPLACE_SHAPE.TOBIG:
                PickUp();
                break;
            case EPLACE_SHAPE.DRAING:
                FollowPointer();
                break;
            default:
                ReturnToSlot();
                break;
        }
    }

    void PickUp()
    {
        Board.CheckAndHighSingle(mShapeRoot, isView: true);
        ShapeNode.Sorted(InHandOrder);
        GlideTo(HeldAt, scale: 1);
    }

    void FollowPointer()
    {
        // Scale and position are set at once, not tweened, because the next line tests the board
        // at the first cell's world position.
        ShapeNode.Sorted(InHandOrder).Scaled(1).LocalPosition = HeldAt;
        isCanPut = Board.OnShapeDraging(mFirstShapeItem.Node.WorldPosition, mShapeRoot);
    }

    void ReturnToSlot()
    {
        isCanPut = false;
        Board.ClearAllPreview();
        Board.ShowOnlyPutPreview(false);
        TileCtrl.CheckAllShapeitemPreview(mShapeRoot.shapeItems, []);
        GlideTo(Vector2.Zero, mOriginScale);
    }

    void GlideTo(Vector2 position, float scale)
    {
        mclickTween = ShapeNode.TweenLocalMove(position, MoveTime);
        ShapeNode.TweenScale(scale, MoveTime);
    }
}
