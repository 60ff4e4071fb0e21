namespace Dovoru.Platform;

/// <summary>Keeps a child out of its parent's row, column or grid, as a background or a badge needs.</summary>
public sealed class IgnoreLayout : Component;
