namespace Varnell.Ui;

/// <summary>A row object of a <see cref="TableView"/>, numbered in the order of making.</summary>
public sealed record TableCell(int uid, Node obj);
