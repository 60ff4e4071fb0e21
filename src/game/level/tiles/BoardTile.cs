namespace Varnell.Levels;

/// <summary>
/// A tile of a layered board. A tile on the board never moves: a touch makes a floating copy of it, and when that copy leaves
/// for the tray the tile is only hidden, so that it can be shown again.
/// </summary>
public abstract class BoardTile<TTile> : Component where TTile : BoardTile<TTile>
{
    const int LiftedOrder = 999;

    /// <summary>The index of the tile's layer.</summary>
    public int mSelfIdx;

    public bool IsGrey;
    public int mType = 1;
    public bool mIsDelete;
    public ETileMoveState mMoveState = ETileMoveState.None;
    public bool mIsDisClick;

    /// <summary>A hint brought this tile or completed its group, so neither an undo nor another hint takes it.</summary>
    public bool mIsTips;

    /// <summary>On a copy, the board tile that it stands for.</summary>
    public TTile? mTarget;

    /// <summary>On a board tile, its copy while a finger holds it.</summary>
    public TTile? mNewObj;

    /// <summary>On a board tile, itself while a finger holds it.</summary>
    public TTile? mTargetTile;

    [NotCopied]
    readonly List<BoxCollider> overLapColliders = new(capacity: 16);

    BoxCollider boxCollider2D = null!;

    public SpriteView View { get; private set; } = null!;

    public bool IsOnBoard => Node.IsActiveSelf;

    /// <summary>The world position at which to aim, since the tile's layer may still be flying in.</summary>
    public Vector2 RestingPlace => Node.Parent?.Parent?.Get<TileLayers<TTile>>()?.RestingPlaceOf((TTile)this) ?? Node.WorldPosition;

    /// <summary>The tile takes a touch even where a widget lies under the finger.</summary>
    public virtual bool IsAboveWidgets => false;

    public void Init() => mSelfIdx = GetParentIdx();

    public int GetParentIdx() => Node.Parent is { Parent: not null } layer ? layer.SiblingIndex : -1;

    public void SetType(int id)
    {
        mType = id;
        RefreshStype();
    }

    /// <summary>Shows the type in the player's current theme.</summary>
    public virtual void RefreshStype() => View.Face = TileThemes.FaceOf(mType) ?? View.Face;

    /// <summary>Without a layer the tile stays on its own.</summary>
    public void UpdateZOrder(int order, SortLayer? layer = null) =>
        Node.Sorting = new Sorting(order, layer ?? Node.Sorting?.Layer ?? SortLayer.Default);

    public void RefreshCovering()
    {
        SetOverLapColliders();
        if (IsCollider() && !isTopObj())
        {
            SetGray();
        }
        else
        {
            Reset();
        }
    }

    public void SetOverLapColliders() => boxCollider2D.FindOverlaps(overLapColliders);

    public bool IsCollider() => overLapColliders.Count > 0;

    public bool isTopObj()
    {
        foreach (var other in overLapColliders)
        {
            if (other.Node.Get<TTile>()?.mSelfIdx > mSelfIdx)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A tile that lies exactly under another is not drawn: on a deep board that is more than half of them.</summary>
    public void HideIfBuried()
    {
        var isBuried = false;
        foreach (var other in overLapColliders)
        {
            isBuried |= other.IsRunning && other.Node.WorldPosition == Node.WorldPosition && other.Node.Get<TTile>()?.mSelfIdx > mSelfIdx;
        }

        View.IsEnabled = !isBuried;
    }

    public virtual void SetGray() => (IsGrey, View.Color) = (true, TileLook.Covered);

    public void Reset() => (IsGrey, View.Color) = (false, Color.White);

    public abstract void OnTouchBegin();

    public abstract void OnTouchEnd();

    public void OnTouchCancel() => DestoryNewTile();

    /// <summary>For a host whose mouse is not a finger.</summary>
    public void OnMouseDown() => UnlessTouched(OnTouchBegin);

    /// <inheritdoc cref="OnMouseDown"/>
    public void OnMouseUp() => UnlessTouched(OnTouchEnd);

    /// <inheritdoc cref="OnMouseDown"/>
    public void OnMouseExit() => UnlessTouched(OnTouchCancel);

    /// <summary>Makes a copy that swells above the board, and neither covers other tiles nor takes touches.</summary>
    protected TTile Lift(string template, Node parent, float growth, float seconds)
    {
        var copy = Templates.Get(template).Instantiate(parent).Require<TTile>();
        copy.Node.WorldPosition = Node.WorldPosition;
        copy.Node.Scale = Node.WorldScale / parent.WorldScale;
        copy.UpdateZOrder(LiftedOrder);

        // After a change to a theme with fewer types, a tile of an endless level may have only the face that it is showing.
        copy.View.Face = View.Face;
        copy.SetType(mType);
        copy.mIsDisClick = true;
        copy.mTarget = (TTile)this;
        copy.boxCollider2D.IsEnabled = false;
        copy.Node.TweenScale(copy.Node.Scale * growth, seconds);
        return copy;
    }

    public void DestoryNewTile()
    {
        if (mNewObj.IsAlive())
        {
            mNewObj.Node.KillTweens();
            mNewObj.Node.Destroy();
        }

        (mNewObj, mTargetTile) = (null, null);
    }

    /// <summary>Flies a copy back to its board tile, which then shows again in its place. The speed is in units a second.</summary>
    public Tween FlyBack(float speed, Ease ease = Ease.OutQuad)
    {
        var (home, place) = (mTarget!.Node, mTarget.RestingPlace);
        var seconds = Vector2.Distance(Node.LocalPosition, Node.Parent!.ToLocal(place)) / speed;
        return Tweens.Sequence()
            .Append(Node.TweenMove(place, seconds).SetEase(ease))
            .Join(Node.TweenScale(home.WorldScale / Node.Parent.WorldScale, seconds))
            .AppendCallback(() =>
            {
                home.SetActive(true);
                Node.SetActive(false);
                Node.Destroy();
            });
    }

    protected override void OnWake() => (View, boxCollider2D) = (Node.Require<SpriteView>(), Node.Require<BoxCollider>());

    static void UnlessTouched(Action react)
    {
        if (Input.Touches.IsEmpty)
        {
            react();
        }
    }
}
