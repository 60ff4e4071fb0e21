namespace Varnell.Meta;

/// <summary>A rank list as the server sends it.</summary>
public sealed class AllRankData; // PENDING: the list
