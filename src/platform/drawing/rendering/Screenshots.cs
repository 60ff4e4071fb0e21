using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>
/// Renders the running game to PNG without a window. Keep one for many pictures: it remembers the art that it has rasterised.
/// </summary>
public sealed class Screenshots : IDisposable
{
    readonly Renderer renderer = new(isSynchronous: true);
    readonly DrawList list = new();

    /// <summary>
    /// The present frame at the size that was last given to <see cref="GameHost.Resize"/>, without the bars of a very wide window.
    /// </summary>
    public byte[] Take(GameHost host)
    {
        list.Clear();
        host.Walker.Draw(list);
        return Take(list, Camera.View, Camera.Viewport.Size);
    }

    /// <summary>The part of a list that lies in <paramref name="view"/>, at a size in pixels.</summary>
    public byte[] Take(DrawList commands, in Rect view, Vector2 size)
    {
        renderer.Prepare(commands, view, new Rect(Vector2.Zero, size), size);
        using var bitmap = Skia.NewBitmap(size);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        renderer.PaintAll(surface.Canvas);
        return Skia.EncodePng(bitmap);
    }

    public void Dispose() => renderer.Dispose();
}
