namespace Dovoru.Platform;

/// <summary>
/// The one view on the world, fitted to the window. There are three spaces: world units (y up, origin in the middle), screen
/// points (canvas units from the view's bottom left) and window pixels (from the window's top left).
/// </summary>
public sealed class Camera
{
    public const float DesignWidth = 768;
    public const float DesignHeight = 1366;
    public const float WidestWidth = 1024;
    public const float CanvasUnitsPerWorldUnit = 100;

    Vector2 screenSize = new(DesignWidth, DesignHeight);
    Rect viewport = new(0, 0, DesignWidth, DesignHeight);

    /// <summary>What is visible, in canvas units.</summary>
    public static Vector2 ScreenSize => Current.screenSize;

    /// <summary>The part of the screen that nothing covers; a desktop window has no notch.</summary>
    public static Rect SafeArea => new(Vector2.Zero, ScreenSize);

    /// <summary>What is visible, in world units.</summary>
    public static Rect View => Rect.Around(Vector2.Zero, ScreenSize / CanvasUnitsPerWorldUnit);

    /// <summary>Where the view lies in the window, in pixels. A very wide window has bars beside it.</summary>
    public static Rect Viewport => Current.viewport;

    static Camera Current => GameHost.Current.Camera;

    public static Vector2 ScreenToWorld(Vector2 screenPoint) => (screenPoint - ScreenSize / 2) / CanvasUnitsPerWorldUnit;

    public static Vector2 WorldToScreen(Vector2 worldPoint) => worldPoint * CanvasUnitsPerWorldUnit + ScreenSize / 2;

    public static Vector2 PixelToScreen(Vector2 pixel) =>
        new Vector2(pixel.X - Viewport.Min.X, Viewport.Max.Y - pixel.Y) * ScreenSize / Viewport.Size;

    /// <summary>A taller window keeps the design's width, a wider one its height.</summary>
    internal void Fit(int pixelWidth, int pixelHeight)
    {
        var window = new Vector2(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        float pixelsPerUnit = MathF.Min(window.X / DesignWidth, window.Y / DesignHeight);
        float shownWidth = MathF.Min(window.X, MathF.Floor(WidestWidth * pixelsPerUnit));
        viewport = new Rect(MathF.Floor((window.X - shownWidth) / 2), 0, MathF.Max(shownWidth, 1), window.Y);
        screenSize = viewport.Size / pixelsPerUnit;
    }
}
