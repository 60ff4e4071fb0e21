namespace Varnell.Core.Grids;

/// <summary>A cell of a grid.</summary>
public record struct AVec2(int x, int y);
