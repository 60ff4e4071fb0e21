namespace Varnell.Core;

/// <summary>Visits one item of a list and answers whether the search is over.</summary>
public delegate bool SearchList<T>(T item);
