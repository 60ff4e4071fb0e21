/*
 * Ties a board cell's occupant to its node, and turns the board's ChangeState calls into virtual
 * methods through a table filled in the constructor. Subclasses override only the states they
 * react to; the rest do nothing, except Delete, which scores and destroys the node.
 * TileCtrl.RecycleTile empties the cell before it asks for Delete, so Holds is already false while
 * the tile is being removed.
 */
namespace Varnell.Modes;

/// <summary>What occupies a cell of the block board. The board says when it is previewed, removed or set off; the tile says how.</summary>
public abstract class BaseTile
{
    protected const string AppearMotion = "A_bonb_appear";

    const float GlideTime = 0.15f;

    public readonly TileType tileType;
    public readonly Node obj;

    protected readonly Image img;
    protected readonly Node img_preview;
    protected readonly Animator anim;

    readonly Dictionary<WoodTileState, Action> stateCtrl = [];
    Tween? moveTween;

    protected BaseTile(TileType tileType, Node obj, AVec2 cellPos)
    {
        (this.tileType, this.obj) = (tileType, obj);
        img = obj.Find("img_icon")!.Require<Image>();
        img_preview = obj.Find("img_preview")!;
        anim = img.Node.Require<Animator>();
        GlideInto(cellPos);
        StateInit();
    }

    public AVec2 CellPos { get; private set; }

    protected static TileCtrl Board => TileCtrl.instance;
    protected static PropCtrl Props => ZuvoruzPlayCtrl.instance.propCtrl;

    public void ChangeState(WoodTileState state) => stateCtrl[state]();

    public virtual void UpdateTile(AVec2 cellPos, SpecialTileType subtype) => GlideInto(cellPos);

    protected virtual void NormalState()
    {
    }

    protected virtual void PreviewState()
    {
    }

    protected virtual void SkillState()
    {
    }

    protected virtual void DeleteState()
    {
        moveTween?.Kill();
        // EndGameGame sets IsOver before it empties the board, so that sweep adds no scores. The
        // parent is passed because it is the cell's node, which outlives obj.
        if (!Board.IsOver)
        {
            Props.StartAddScore(obj.Parent!);
        }

        obj.Destroy();
    }

    void GlideInto(AVec2 cellPos)
    {
        CellPos = cellPos;
        // Zero is the parent's origin, so the tile settles on whichever cell holds obj. Neither
        // the parent nor tileMap is changed here; a caller that moves a tile must see to both.
        moveTween = obj.TweenLocalMove(Vector2.Zero, GlideTime);
    }

    void StateInit()
    {
        // Each entry binds to the override of the actual class. The base constructor only stores
        // them, so no override runs before its subclass is ready.
        stateCtrl[WoodTileState.Normal] = NormalState;
        stateCtrl[WoodTileState.Preview] = PreviewState;
        stateCtrl[WoodTileState.Delete] = DeleteState;
        stateCtrl[WoodTileState.Skill] = SkillState;
    }

    [Template("item_tile")]
    static Node Build() => Kit.Stack(mapCtrl.CellSize, mapCtrl.CellSize,
        BlockLook.Face().With(new Button(), new Animator(
            new Motion(AppearMotion)
                .Scale("", (0, 0), (0.2f, 1.3f, Ease.OutBack), (0.35f, 1.1f), (0.5f, 1.35f), (0.62f, 1.15f), (0.8f, 1.5f)))),
        BlockLook.Light("img_preview", Color.White));
}
