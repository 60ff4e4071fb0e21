namespace Varnell.Modes;

/// <summary>A shape's stone, which flies at the opponent when it is cleared, or its bomb, which is then lit.</summary>
public sealed class SpecialTile : BaseTile
{
    SpecialTileType tileSubType;

    public SpecialTile(Node obj, AVec2 cellPos, SpecialTileType SpTile) : base(TileType.Special, obj, cellPos) => Become(SpTile);

    public override void UpdateTile(AVec2 cellPos, SpecialTileType subtype)
    {
        base.UpdateTile(cellPos, subtype);
        Become(subtype);
    }

    protected override void SkillState()
    {
        if (tileSubType == SpecialTileType.Bom)
        {
            Board.OnClearBomTile(this);
        }
        else if (tileSubType == SpecialTileType.Stone)
        {
            Props.StartStone(PlayerType.Player, this);
            Board.RecycleTile(this);
        }
    }

    void Become(SpecialTileType subtype) => (tileSubType, img.Sprite) = (subtype, BlockLook.Block(subtype));
}
