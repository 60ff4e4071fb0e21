namespace Varnell.Events;

/// <summary>A tile of the fast mode. A press lifts a copy of it, which follows the pointer from tile to tile until it is released.</summary>
public sealed class FastTileCollider : Component, IColliderPointer
{
    public const int TypeCount = 23;

    /// <summary>In world units, before any scaling.</summary>
    public const float Side = TileLook.Side * Enlarged;

    /// <summary>Chosen so that a tile at the tray's scale fills its slot.</summary>
    const float Enlarged = 1.4f;

    const string TemplateName = "FastTile";
    const int LiftedOrder = 999;
    const int LiftedGuideOrder = 1100;
    const float Swell = 1.1f;

    static FastTileCollider? mNewObj;
    static FastTileCollider? mTargetTile;
    static bool mIsTouchDown;

    /// <summary>The index of the tile's layer.</summary>
    public int mSelfIdx = -1;

    public bool IsGrey;
    public int mType = 1;
    public bool mIsDelete;

    /// <summary>The tile has arrived in the tray.</summary>
    public bool mIsMoveEnd;

    public bool mIsGuideTile;
    public SpriteView view = null!;
    public BoxCollider box = null!;

    [NotCopied]
    readonly List<BoxCollider> overLapColliders = [];

    static FastTileGame Game => FastTileGame.mInstance;

    bool IsFree => !IsGrey && Node.IsActive;

    /// <summary>The fast mode is always played with the first theme.</summary>
    public static Sprite? FaceOf(int type) => TileThemes.FaceOf(Constant.ITEM_ID_THEMEID, type);

    public static void DestoryNewTile()
    {
        mNewObj?.Node.Destroy();
        mNewObj = null;
    }

    [Template(TemplateName)]
    public static Node Build() => Kit.View<FastTileCollider>(tile =>
    {
        var look = TileLook.Build();
        (tile.view, tile.box) = (look.Require<SpriteView>(), look.Require<BoxCollider>());
        tile.view.Size = new Vector2(TileLook.Side, TileLook.Side + TileLook.Thickness) * Enlarged;
        tile.view.Offset *= Enlarged;
        tile.view.FaceSize *= Enlarged;
        tile.view.FaceOffset *= Enlarged;
        tile.box.Size *= Enlarged;
        return look;
    });

    public void SetType(int type) => (mType, view.Face) = (type, FaceOf(type));

    public void UpdateZOrder(int order, SortLayer? layer = null) => Node.Sorted(order, layer ?? Node.Sorting?.Layer ?? SortLayer.Default);

    public void RefreshCovering()
    {
        box.FindOverlaps(overLapColliders);
        IsGrey = !isTopObj();
        view.Color = IsGrey ? TileLook.Covered : Color.White;
    }

    /// <summary>The tile's last animation, at whose end it is destroyed.</summary>
    public Tween Vanish()
    {
        mIsDelete = true;
        return Tweens.Sequence().Append(Node.TweenScale(Node.Scale * Swell, 0.1f)).Append(Node.TweenScale(0, 0.2f)).OnComplete(Node.Destroy);
    }

    public void OnColliderPress()
    {
        if (Game.IsStartGame && IsFree)
        {
            DestoryNewTile();
            (mNewObj, mTargetTile, mIsTouchDown) = (CloneNewTile(), this, true);
        }
    }

    public void OnColliderEnter()
    {
        if (mIsTouchDown)
        {
            OnColliderPress();
        }
    }

    public void OnColliderLeave()
    {
        if (mIsTouchDown && IsFree && mTargetTile == this)
        {
            DestoryNewTile();
        }
    }

    public void OnColliderRelease()
    {
        mIsTouchDown = false;
        if (mNewObj is not { } copy || Game.IsFullClears() || !Game.IsStartGame)
        {
            DestoryNewTile();
            return;
        }

        mTargetTile!.Node.SetActive(false);
        (mNewObj, mTargetTile) = (null, null);
        Game.OnTileMouseUpHandle(copy.mType, copy);
    }

    bool isTopObj()
    {
        foreach (var other in overLapColliders)
        {
            if (other.Node.Get<FastTileCollider>()?.mSelfIdx > mSelfIdx)
            {
                return false;
            }
        }

        return true;
    }

    FastTileCollider CloneNewTile()
    {
        var copy = Templates.Get(TemplateName).Instantiate(Game.mNodeGame).Require<FastTileCollider>();
        copy.box.Detach();
        copy.SetType(mType);
        copy.UpdateZOrder(mIsGuideTile ? LiftedGuideOrder : LiftedOrder, mIsGuideTile ? SortLayer.Top : null);
        copy.Node.WorldPosition = Node.WorldPosition;
        copy.Scaled(Node.WorldScale.X).Node.TweenScale(Node.WorldScale.X * Swell, 0.1f);
        AudioManager.instance.PlayEffect("eff_connect_move");
        return copy;
    }
}
