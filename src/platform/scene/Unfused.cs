namespace Dovoru.Platform;

/// <summary>
/// Blends and moves as the numerics library does, but always multiplying and adding apart. The library's own forms fuse the
/// multiply and the add where the processor can, and the native build, made for any x64 processor, never does, so the two
/// builds, and machines with and without the instruction, would place and tint by a different last bit. These are the same in
/// every build and on every processor. The game and the platform may not call the library's forms.
/// </summary>
public static class Unfused
{
    public static float Lerp(float from, float to, float amount) => from * (1 - amount) + to * amount;

    public static Vector2 Lerp(Vector2 from, Vector2 to, float amount) => from * (1 - amount) + to * amount;

    public static Vector2 Lerp(Vector2 from, Vector2 to, Vector2 amount) => from * (Vector2.One - amount) + to * amount;

    public static Vector2 Transform(Vector2 point, Matrix3x2 matrix) =>
        new(point.X * matrix.M11 + point.Y * matrix.M21 + matrix.M31, point.X * matrix.M12 + point.Y * matrix.M22 + matrix.M32);
}
