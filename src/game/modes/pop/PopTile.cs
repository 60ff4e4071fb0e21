/*
 * Carries one tile through its states: at rest, selected, falling, vanishing and removed, each
 * with its own OnInit method. Pos is the tile's index in the layer's list and fixes its Home on
 * the board. A tap selects the tile and hands it to PopTileCtrl, which releases it or deletes it
 * with its triple. A deleted tile keeps its entry until its clear motion is over; then it empties
 * the entry and goes back to the pool.
 */
namespace Varnell.Modes;

/// <summary>A tile of the pop race.</summary>
public sealed class PopTile : Tile
{
    const string ClearMotion = "A_num_F_ani";
    const float ClearEffectTime = 0.58f;
    const float SelectTime = 0.1f;
    const float SelectedScale = 1.1f;

    public Node body = null!;
    public Node selectEffect = null!;
    public Node scoreEffect = null!;
    public Animator scaleAnim = null!;

    /// <summary>Holds the ink and its countdown.</summary>
    public Node objEffect = null!;

    /// <summary>Set once the tile has been inked, which happens to no tile twice.</summary>
    public Node? ObjInk { get; set; }

    public Label textScore => new ScoreAnim(scoreEffect).score;

    static Vector2 SelectedLift => new(-10, 10);
    static PopPlayCtrl Play => PopPlayCtrl.instance;

    /// <summary>
    /// Pos 16 is column 2 of row 2, so its home is (189, -189); rows count downwards.
    /// </summary>
    Vector2 Home => new Vector2(Pos % PopConstant.MAP_WIDTH, -(Pos / PopConstant.MAP_WIDTH)) * PopConstant.TILE_OFFSET;

    public override void Init(TileMap map, int layer, int pos, string tileID)
    {
        base.Init(map, layer, pos, tileID);
        TakePlace(pos);
        // A pooled tile may come from its clear motion and still hold its old ink, so both are
        // reset here.
        scaleAnim.Stop();
        body.SetScale(1);
        ObjInk = null;
        ModeEffects.HideAll(objEffect);
    }

    /// <summary>Leaves the state alone, and moves only a tile that is at rest.</summary>
    public void Refresh(TileMap map, int layer, int pos, string tileID)
    {
        (Map, Layer, TileID) = (map, layer, tileID);
        // A falling tile takes the new place at once but is not moved; it settles at its Home on
        // landing.
        TakePlace(pos);
        RefreshTileSprite();
        Node.BringToFront();
        if (CurState == TileState.NORMAL)
        {
            Node.LocalPosition = Home;
        }
    }

    /// <summary>Takes a new place in the list. A tile that is already cleared keeps vanishing where it is.</summary>
    public void DropTile(int pos)
    {
        // Even a vanishing tile must take the new place, since OnInitRemove finds its entry by Pos
        // and would otherwise leave it in the list.
        TakePlace(pos);
        if (!Cleared())
        {
            ChangeState(TileState.MOVING);
        }
    }

    public void OnClick()
    {
        if (CurState == TileState.NORMAL)
        {
            OnNormalClick();
        }
    }

    public void OnNormalClick()
    {
        AudioManager.instance.PlayEffect(BattleSounds.Lift);
        // The state has to change before the check: a third tile is deleted inside it, and
        // selecting it afterwards would undo that.
        ChangeState(TileState.SELECT);
        Play.TileCtrl.DoNormalCheck(this);
    }

    public void OnDeleteTile()
    {
        // A punch reaches its tiles one by one, so a tile that was tapped or began to fall in the
        // meantime is spared.
        if (CurState == TileState.NORMAL)
        {
            ChangeState(TileState.DELETE);
        }
    }

    protected override void OnInitNormal()
    {
        selectEffect.SetActive(false);
        button.IsInteractable = true;
        // The tweens of the lift must stop first, or they would pull the tile away from the scale
        // and place set next.
        Node.KillTweens();
        Node.SetScale(1);
        Node.LocalPosition = Home;
    }

    protected override void OnInitSelect()
    {
        selectEffect.SetActive(true);
        button.IsInteractable = false;
        Node.BringToFront();
        Node.TweenScale(SelectedScale, SelectTime);
        Node.TweenLocalMove(Home + SelectedLift, SelectTime);
    }

    protected override void OnInitMove()
    {
        Node.KillTweens();
        // A selected tile can fall too. It is still in the selection then, so it lands selected
        // and is lifted again.
        Node.TweenLocalMove(Home, PopConstant.TIME_MOVE).SetEase(Ease.OutBounce)
            .OnComplete(() => ChangeState(Play.TileCtrl.IsSelected(this) ? TileState.SELECT : TileState.NORMAL));
    }

    protected override void OnInitDelete()
    {
        base.OnInitDelete();
        Node.KillTweens();
        selectEffect.SetActive(false);
        ModeEffects.HideAll(objEffect);
        EffectManager.instance.ShowEffect(ModeEffects.PopClear, ClearEffectTime, Node.WorldPosition, Map!.rootTrans);
        // Without a face the tile shows the burst but no score, and sets no timer, so it never
        // reaches REMOVE or the pool.
        if (TileID.Length > 0)
        {
            new ScoreAnim(scoreEffect).SetText();
            scoreEffect.SetActive(true);
            scaleAnim.Play(ClearMotion);
            CallAfter(PopConstant.TIME_CLEAR, () => ChangeState(TileState.REMOVE));
        }
    }

    protected override void OnInitRemove()
    {
        scoreEffect.SetActive(false);
        // Only the tile's own entry is emptied, and a Pos beyond the list is harmless. Null keeps
        // the list's length, so the other tiles' places stay valid until the drop.
        if (Map?.layers[Layer].tiles is { } grid && grid.ElementAtOrDefault(Pos) == this)
        {
            grid[Pos] = null;
            Map = null;
            Play.Factory.RecycleTile(this);
        }
    }

    void TakePlace(int pos) => (Pos, Node.Name) = (pos, $"tile{pos}");

    [Template(PopConstant.TILE_ASSET_NAME)]
    static Node Build() => Kit.View<PopTile>(tile =>
    {
        tile.button = new Button();
        tile.button.Clicked.Bind(tile.OnClick);
        // The motion is given TIME_CLEAR, the same time that OnInitDelete waits before it removes
        // the tile.
        tile.scaleAnim = new Animator(Vanishing(ClearMotion, "Tile", PopConstant.TIME_CLEAR));
        return Kit.Stack(PopConstant.TILE_OFFSET, PopConstant.TILE_OFFSET,
            tile.body = Kit.Tile(tile.icon = Kit.Picture(), 92).At(0, -3).Holding(tile.selectEffect = SelectionFrame()),
            tile.objEffect = new Node("Effects"),
            tile.scoreEffect = ModeEffects.ScorePopUp().Inactive()).With(tile.button, tile.scaleAnim, new HitArea());
    });
}
