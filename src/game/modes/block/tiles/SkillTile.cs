namespace Varnell.Modes;

/// <summary>A lit bomb. It goes off when its fuse has burnt, when it is tapped, or when a clear catches it.</summary>
public sealed class SkillTile : BaseTile
{
    const float FuseTime = 0.8f;

    public SkillTile(Node obj, AVec2 cellPos) : base(obj, cellPos)
    {
        img.Sprite = BlockLook.LitBomb;
        img.IsHittable = true;
        img.Node.Require<Button>().Clicked.Add(OnTileClick);
        img.Node.Require<Animator>().Play(AppearMotion);
        img.CallAfter(FuseTime, SkillState);
    }

    public void OnTileClick()
    {
        if (!Board.LockInput)
        {
            SkillState();
        }
    }

    protected override void SkillState() => Board.StartBom(this);
}
