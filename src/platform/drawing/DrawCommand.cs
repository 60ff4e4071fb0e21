namespace Dovoru.Platform;

/// <summary>One artwork, or one plain rectangle where there is none, as the scene asks for it.</summary>
/// <param name="Art">What to draw; null for a plain rectangle in the shade's tint.</param>
/// <param name="Rect">The place in canvas units, before <paramref name="World"/>.</param>
/// <param name="World">From canvas units to world units.</param>
/// <param name="Clip">In world units.</param>
/// <param name="Shade">The colours, with the group's alpha and grey worked in.</param>
/// <param name="SliceScale">The scale of a sprite's nine-slice edges; 0 stretches it as a whole.</param>
/// <param name="Cut">The share that is left undrawn.</param>
readonly record struct DrawCommand(Artwork? Art, Rect Rect, Matrix3x2 World, Rect Clip, Shade Shade, float SliceScale, Cut Cut);
