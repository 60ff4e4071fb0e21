namespace Dovoru.Platform;

/// <summary>
/// How a picture's colours are changed: first greyed, then multiplied by the tint, then moved towards white by
/// <paramref name="Brighten"/>.
/// </summary>
public readonly record struct Shade(Color Tint, bool IsGrey = false, float Brighten = 0)
{
    /// <summary>How much red, green and blue add to the brightness that the eye sees.</summary>
    internal static Vector3 Luminance => new(0.299f, 0.587f, 0.114f);

    public static Shade None => new(Color.White);

    internal Shade WithoutAlpha => this with { Tint = Tint.WithAlpha(1) };

    public static implicit operator Shade(Color tint) => new(tint);

    internal Color Apply(Color color)
    {
        if (IsGrey)
        {
            float grey = Vector3.Dot(new Vector3(color.R, color.G, color.B), Luminance);
            color = new Color(grey, grey, grey, color.A);
        }

        color *= Tint;
        return Color.Lerp(color, Color.White.WithAlpha(color.A), Brighten);
    }
}
