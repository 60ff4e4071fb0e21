/*
 * Shows one tile and keeps the board's occupancy in step with its state. ChangeState leads to the
 * OnInit methods: normal occupies the cell, shadowed frees it, and delete runs the face's power
 * and the vanishing routine. Clicks go to LinkTileCtrl, which decides whether a pair is deleted or
 * released. Bombs and ink come from LinkePlayCtrl through Explode and Darken, and both rely on
 * Withdraw to free the cell, drop the selection and block clicks.
 */
namespace Varnell.Modes;

/// <summary>A tile of the link-up board.</summary>
public sealed class LinkTile : Tile
{
    const string VanishMotion = "Vanish";
    const float FrameTime = 0.25f;

    public Node selectPic = null!;
    public Node EffectObj = null!;
    public Animator vanish = null!;

    /// <summary>The power of a special face, which runs when the tile is deleted.</summary>
    public Action? action;

    DelayedCall? BombCoroutine;
    DelayedCall? InkCoroutine;

    public int X { get; set; }
    public int Y { get; set; }
    public AVec2 Cell => new(X, Y);

    static LinkePlayCtrl Play => LinkePlayCtrl.instance;

    [Template(LinkConst.TIELASSETNAME)]
    public static Node Create() => Kit.View<LinkTile>(tile =>
    {
        tile.button = new Button();
        tile.button.Clicked.Bind(tile.OnClick);
        tile.vanish = new Animator(Vanishing(VanishMotion, "Face/Tile", LInkConst.LineWaitSecond));
        tile.EffectObj = Effect.Of(Effect.Flash(190, Palette.Sunlight), Effect.Spray(ParticleStyle.Burst with { Count = 7 }, "star"));
        return new Node().With(tile.button, tile.vanish).Holding(Kit.Stack(LInkConst.OFFSET_X, LInkConst.OFFSET_Y,
            Kit.Tile(tile.icon = Kit.Picture(), 82).At(0, -4).Holding(tile.selectPic = SelectionFrame()),
            tile.EffectObj.Inactive()).Named("Face").With(new HitArea()).At(LInkConst.EffectOffSet_x, LInkConst.EffectOffSet_y));
    });

    public void OnClick()
    {
        if (CurState == TileState.SELECT)
        {
            ChangeState(TileState.NORMAL);
            Play.TileCtrl.RemoveSelect(this);
        }
        else if (CurState == TileState.NORMAL)
        {
            AudioManager.instance.PlayEffect(BattleSounds.Lift);
            // The state changes before the check, as DoNormalCheck may move this tile on to NORMAL
            // or DELETE at once.
            ChangeState(TileState.SELECT);
            Play.TileCtrl.DoNormalCheck(this);
        }
    }

    /// <summary>A bomb takes the tile: its cell is free at once, and it goes a moment later.</summary>
    public void Explode()
    {
        // The state stays as it is until the delayed call, so it is the disabled button that keeps
        // clicks out meanwhile.
        Withdraw();
        selectPic.SetActive(true);
        Node.ShakePosition(LInkConst.TileWaitSecond, new Vector2(5), vibrato: 20);
        BombCoroutine = CallAfter(LInkConst.TileWaitSecond, () => ChangeState(TileState.DELETE));
    }

    /// <summary>Ink darkens the tile for a while, in which lines may cross it.</summary>
    public void Darken()
    {
        ChangeState(TileState.SHADOWED);
        InkCoroutine = CallAfter(LInkConst.INKTILECDs, () => ChangeState(TileState.NORMAL));
    }

    public void Remove()
    {
        // The slot is emptied, not removed, so the Pos of later tiles still fits. Clearing Map
        // afterwards makes a second call do nothing.
        Map?.layers[Layer].tiles[Pos] = null;
        Map = null;
    }

    protected override void OnInitNormal()
    {
        button.IsInteractable = true;
        selectPic.SetActive(false);
        icon.Color = Dovoru.Platform.Color.White;
        LinkGameManager.instance.SetOccupied(Cell, true);
    }

    protected override void OnInitSelect() => selectPic.SetActive(true);

    protected override void OnInitShadowed()
    {
        Withdraw();
        selectPic.SetActive(false);
        icon.Color = Dovoru.Platform.Color.Rgb(0xff0000);
    }

    protected override void OnInitDelete()
    {
        base.OnInitDelete();
        // Two bombs taken by a blast get here as well, and can set off another one.
        action?.Invoke();
        BombCoroutine?.Cancel();
        // A call left pending would return the tile to normal and occupy its cell again.
        InkCoroutine?.Cancel();
        StartRoutine(Vanish());
    }

    protected override void OnInitRemove() => Remove();

    void Withdraw()
    {
        LinkGameManager.instance.DelALllLinkItemsByXY(X, Y);
        Play.TileCtrl.RemoveSelect(this);
        button.IsInteractable = false;
    }

    IEnumerator<Wait> Vanish()
    {
        EffectObj.SetActive(true);
        vanish.Play(VanishMotion);
        yield return Wait.Seconds(FrameTime);
        selectPic.SetActive(false);
        yield return Wait.Seconds(LInkConst.TileWaitSecond - FrameTime);
        Node.SetActive(false);
        // Runs for each tile that goes. The last two may both find the board cleared, but
        // ChangeState ignores the second OVER.
        Play.BisFinishGame();
    }
}
