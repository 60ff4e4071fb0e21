namespace Varnell.Core;

/// <summary>The column holds the id of a player-visible text.</summary>
public sealed class TextIdAttribute : RefersToAttribute<TLanguage>;
