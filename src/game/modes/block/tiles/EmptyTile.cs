namespace Varnell.Modes;

/// <summary>Blocks a cell for the opponent's stone. It is unseen itself; the stone and its countdown are effects that bear its name.</summary>
public sealed class EmptyTile : BaseTile
{
    public EmptyTile(Node obj, AVec2 cellPos) : base(obj, cellPos) => obj.SetActive(false);

    public string MarkName => $"{CellPos.x}_{CellPos.y}";

    protected override void DeleteState()
    {
        Props.HideMarks(MarkName);
        obj.Destroy();
    }
}
