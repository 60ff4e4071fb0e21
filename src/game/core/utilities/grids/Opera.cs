namespace Varnell.Core.Grids;

/// <summary>One move of a path search: a cell that was opened or closed.</summary>
public record struct Opera(int x, int y, bool isOpen, bool isClose);
