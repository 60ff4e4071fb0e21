namespace Varnell.Core;

/// <summary>Visits one item of a list, with its position.</summary>
public delegate void SearchListWithId<T>(T item, int index);
