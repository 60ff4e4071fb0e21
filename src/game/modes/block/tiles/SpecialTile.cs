namespace Varnell.Modes;

/// <summary>A shape's stone, which flies at the opponent when it is cleared, or its bomb, which is then lit.</summary>
public sealed class SpecialTile : BaseTile
{
    readonly SpecialTileType tileSubType;

    public SpecialTile(Node obj, AVec2 cellPos, SpecialTileType SpTile) : base(obj, cellPos)
    {
        tileSubType = SpTile;
        img.Sprite = BlockLook.Block(SpTile);
    }

    protected override void SkillState()
    {
        if (tileSubType == SpecialTileType.Bom)
        {
            Board.OnClearBomTile(this);
        }
        else
        {
            Props.StartStone(PlayerType.Player, this);
            Board.RecycleTile(this);
        }
    }
}
