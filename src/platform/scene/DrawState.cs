namespace Dovoru.Platform;

/// <summary>What a graphic inherits from the tree: its space (node to world units), group alpha, clip (world units) and greying.</summary>
public readonly record struct DrawState(Matrix3x2 World, float Alpha, Rect Clip, bool IsGrey);
