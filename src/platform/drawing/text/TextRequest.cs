namespace Dovoru.Platform;

/// <summary>All that decides where the characters of a text go. A side of <paramref name="Room"/> that is 0 sets no limit.</summary>
readonly record struct TextRequest(
    string Text, string Font, string Language, float FontSize, float MinFontSize, float LineSpacing, bool Wrap, bool IsRich, Vector2 Room);
