namespace Dovoru.Platform;

/// <summary>All that decides how a laid-out text is painted. The outline's width and drop are shares of the font size.</summary>
readonly record struct TextLook(
    Color Color, bool IsBold, Color Outline, float OutlineWidth, float OutlineDrop, Color Shadow, Vector2 ShadowOffset);
