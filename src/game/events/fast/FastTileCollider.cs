namespace Varnell.Events;

/// <summary>A tile of the fast mode. A press lifts a copy, which follows the pointer from tile to tile until it is released.</summary>
public sealed class FastTileCollider : BoardTile<FastTileCollider>, IColliderPointer
{
    /// <summary>In world units, before any scaling.</summary>
    public const float Side = TileLook.Side * Enlarged;

    /// <summary>Chosen so that a tile at the tray's scale fills its slot.</summary>
    const float Enlarged = 1.4f;

    const string TemplateName = "FastTile";
    const int LiftedGuideOrder = 1100;
    const float Swell = 1.1f;
    const float SwellSeconds = 0.1f;

    /// <summary>The game has one touch: this is the board tile that it lifted last, for as long as it is down.</summary>
    static FastTileCollider? touched;

    /// <summary>The tile has arrived in the tray.</summary>
    public bool mIsMoveEnd;

    public bool mIsGuideTile;

    static FastTileGame FastGame => FastTileGame.mInstance;

    /// <summary>The fast mode is always played with the first theme.</summary>
    public static Sprite? FaceOf(int type) => TileThemes.FaceOf(Constant.ITEM_ID_THEMEID, type);

    /// <summary>Ends the touch and removes its floating copy.</summary>
    public static void DropTouch()
    {
        touched?.DestoryNewTile();
        touched = null;
    }

    [Template(TemplateName)]
    public static Node Build()
    {
        var tile = TileLook.Build().With(new FastTileCollider());
        var view = tile.Require<SpriteView>();
        view.Size = new Vector2(TileLook.Side, TileLook.Side + TileLook.Thickness) * Enlarged;
        view.Offset *= Enlarged;
        view.FaceSize *= Enlarged;
        view.FaceOffset *= Enlarged;
        tile.Require<BoxCollider>().Size *= Enlarged;
        return tile;
    }

    public override void RefreshStype() => View.Face = FaceOf(mType);

    public override void OnTouchBegin()
    {
        if (!FastGame.IsStartGame || IsGrey || !IsOnBoard)
        {
            return;
        }

        DropTouch();
        (touched, mNewObj) = (this, Lift(TemplateName, FastGame.mNodeGame, Swell, SwellSeconds));
        if (mIsGuideTile)
        {
            mNewObj.UpdateZOrder(LiftedGuideOrder, SortLayer.Top);
        }

        AudioManager.instance.PlayEffect("eff_connect_move");
    }

    public override void OnTouchEnd()
    {
        if (mNewObj is { } copy && FastGame.IsStartGame && !FastGame.IsFullClears())
        {
            mNewObj = null;
            Node.SetActive(false);
            FastGame.OnTileMouseUpHandle(mType, copy);
        }

        DropTouch();
    }

    /// <summary>The tile's last animation, at whose end it is destroyed.</summary>
    public Tween Vanish()
    {
        mIsDelete = true;
        return Tweens.Sequence().Append(Node.TweenScale(Node.Scale * Swell, SwellSeconds)).Append(Node.TweenScale(0, 0.2f))
            .OnComplete(Node.Destroy);
    }

    public void OnColliderPress() => OnTouchBegin();

    public void OnColliderEnter()
    {
        if (touched is not null)
        {
            OnTouchBegin();
        }
    }

    public void OnColliderLeave() => OnTouchCancel();

    public void OnColliderRelease() => touched?.OnTouchEnd();
}
