namespace Dovoru.Platform;

/// <summary>Limits the drawing and the hits of a subtree to its node's rectangle.</summary>
public sealed class Clip : Component;
