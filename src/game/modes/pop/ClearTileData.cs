namespace Varnell.Modes;

/// <summary>Who cleared a triple in the pop race, and its face.</summary>
public sealed record ClearTileData(int playerId, string tileId);
