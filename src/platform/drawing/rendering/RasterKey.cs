namespace Dovoru.Platform;

/// <summary>Names one image of an artwork: plain at a size in pixels, or that image stretched by its slices and shaded.</summary>
readonly record struct RasterKey(Artwork Art, Vector2 Pixels, Vector2 StretchedTo = default, Shade Shade = default)
{
    public bool IsPlain => StretchedTo == default;

    // Keys are hashed several times for each command, and the sizes tell nearly all of them apart.
    public override int GetHashCode() => HashCode.Combine(Art, Pixels.X, StretchedTo.X, Shade.Tint.G);
}
