namespace Varnell.Modes;

/// <summary>What a cell of the block board holds.</summary>
public enum CellState
{
    Normal,
    Preview,
}
