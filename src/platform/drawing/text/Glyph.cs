using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>One character of one typeface. Lengths are in ems, and a space has no shape.</summary>
sealed record Glyph(SKTextBlob? Shape, float Advance, float ExtraWeight, bool IsMissing);
