using SkiaSharp;

namespace Dovoru.Tools;

/// <summary>Steps a game and draws it as the software window does, into a bitmap.</summary>
sealed class BenchWindow : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    readonly GameHost host;
    readonly SceneRenderer scene;
    readonly Renderer? ownRenderer;
    readonly SKSurface surface = NewSurface();

    /// <param name="renderer">One that outlives this window, with the images that it has made.</param>
    public BenchWindow(GameHost host, Renderer? renderer = null)
    {
        this.host = host;
        scene = new SceneRenderer(host, renderer ?? (ownRenderer = new Renderer()));
        host.Resize(Width, Height);
    }

    public int FramesDrawn { get; private set; }

    public static SKSurface NewSurface() => SKSurface.Create(Skia.Format(Width, Height));

    /// <summary>One step, with only what changed redrawn.</summary>
    public void Frame()
    {
        host.Step();
        if (scene.Prepare(new Vector2(Width, Height)))
        {
            scene.Renderer.Paint(surface.Canvas);
            FramesDrawn++;
        }
    }

    public void FullFrame()
    {
        scene.Renderer.Invalidate();
        Frame();
    }

    public void Dispose()
    {
        ownRenderer?.Dispose();
        surface.Dispose();
    }
}
