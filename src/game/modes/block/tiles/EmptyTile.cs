namespace Varnell.Modes;

/// <summary>Blocks a cell for the opponent's stone. It is unseen; the stone and its countdown are effects named after the cell.</summary>
public sealed class EmptyTile : BaseTile
{
    public EmptyTile(Node obj, AVec2 cellPos) : base(TileType.Empty, obj, cellPos) => obj.SetActive(false);

    protected override void DeleteState()
    {
        TileCtrl.ClearBomDebuff(this);
        obj.Destroy();
    }
}
