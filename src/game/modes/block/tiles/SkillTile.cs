namespace Varnell.Modes;

/// <summary>A lit bomb. It goes off when its fuse has burnt, when it is tapped, or when a clear catches it.</summary>
public sealed class SkillTile : BaseTile
{
    const float FuseTime = 0.8f;

    readonly Button btn;
    SpecialTileType tileSubType;

    public SkillTile(Node obj, AVec2 cellPos, SpecialTileType SpTile) : base(TileType.Skill, obj, cellPos)
    {
        Become(SpTile);
        img.IsHittable = true;
        btn = img.Node.Require<Button>();
        EngineHelper.AddClick(btn, OnTileClick);
        anim.Play(AppearMotion);
        img.CallAfter(FuseTime, SkillState);
    }

    public override void UpdateTile(AVec2 cellPos, SpecialTileType subtype)
    {
        base.UpdateTile(cellPos, subtype);
        Become(subtype);
    }

    public void OnTileClick()
    {
        if (!Board.LockInput)
        {
            SkillState();
        }
    }

    /// <summary>A bomb that has gone off keeps its node until the frame ends, so only the board can tell.</summary>
    protected override void SkillState()
    {
        if (tileSubType == SpecialTileType.Bom && Board.Holds(this))
        {
            TileCtrl.OnClickBom(obj.WorldPosition);
            Board.StartBom(this);
        }
    }

    void Become(SpecialTileType subtype) => (tileSubType, img.Sprite) = (subtype, BlockLook.Lit(subtype));
}
