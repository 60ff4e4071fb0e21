using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>A rounded box with a gradient from top to bottom. It needs no file, so it can be drawn before any art is loaded.</summary>
public sealed class Box(Vector2 size, float radius, Color top, Color bottom) : Artwork
{
    public override Vector2 Size => size;

    internal override bool Recurs => false;

    public bool Matches(Vector2 otherSize, float otherRadius, Color otherTop, Color otherBottom) =>
        (size, radius, top, bottom) == (otherSize, otherRadius, otherTop, otherBottom);

    internal override void Paint(SKCanvas canvas)
    {
        using var gradient = SKShader.CreateLinearGradient(
            default, new SKPoint(0, size.Y), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient, IsAntialias = radius > 0 };
        float corner = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2);
        canvas.DrawRoundRect(0, 0, size.X, size.Y, corner, corner, paint);
    }
}
