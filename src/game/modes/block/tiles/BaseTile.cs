namespace Varnell.Modes;

/// <summary>What occupies a cell of the block board. The board says when it is previewed, removed or set off; the tile says how.</summary>
public abstract class BaseTile
{
    protected const string AppearMotion = "A_bonb_appear";

    const float GlideTime = 0.15f;

    public readonly Node obj;

    protected readonly Image img;

    protected BaseTile(Node obj, AVec2 cellPos)
    {
        (this.obj, CellPos) = (obj, cellPos);
        img = obj.Find("img_icon")!.Require<Image>();
        obj.TweenLocalMove(Vector2.Zero, GlideTime);
    }

    public AVec2 CellPos { get; }

    protected static TileCtrl Board => TileCtrl.instance;
    protected static PropCtrl Props => ZuvoruzPlayCtrl.instance.View.propCtrl;

    public void ChangeState(WoodTileState state)
    {
        switch (state)
        {
            case WoodTileState.Delete:
                DeleteState();
                break;
            case WoodTileState.Skill:
                SkillState();
                break;
            default:
                PreviewState(state == WoodTileState.Preview);
                break;
        }
    }

    protected virtual void PreviewState(bool isPreviewed)
    {
    }

    protected virtual void SkillState()
    {
    }

    protected virtual void DeleteState()
    {
        if (!Board.IsOver)
        {
            Props.StartAddScore(obj.Parent!);
        }

        obj.Destroy();
    }

    [Template("item_tile")]
    static Node Build() => Kit.Stack(mapCtrl.CellSize, mapCtrl.CellSize,
        BlockLook.Face().With(new Button(), new Animator(
            new Motion(AppearMotion).Scale("", (0, 0), (0.2f, 1.3f, Ease.OutBack), (0.35f, 1.1f), (0.5f, 1.35f), (0.62f, 1.15f), (0.8f, 1.5f)))),
        BlockLook.Light("img_preview", Color.White));
}
