using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dovoru.Desktop;

/// <summary>The game's one window, with the best way of drawing in it that works here.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfScreenHeight = 0.9f;
    const int FallbackHeight = 960;
    const int SmallestWidth = 216;
    const int SmallestHeight = 384;
    const string IconPath = "textures_static/app/icon";

    readonly IPresenter presenter;
    Task<SKBitmap?>? icon;

    public GameWindow((int Width, int Height)? size, RendererChoice choice)
    {
        StartVideo();
        var (width, height) = size ?? DefaultSize();
        bool triesGl = choice == RendererChoice.Gl || (choice == RendererChoice.Auto && GlPresenter.MayHaveHardware);
        presenter = (triesGl ? OpenWithGl(width, height, allowEmulation: choice == RendererChoice.Gl) : null)
            ?? OpenWithSoftware(width, height);
        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);

        // In the background, because the first SVG is slow. It also warms the parser up for the game's own art.
        icon = Task.Run(() => Assets.TrySprite(IconPath) is { } sprite ? sprite.Rasterise(sprite.Size) : null);
    }

    /// <summary>SDL's name for the layout of our bitmaps.</summary>
    public static SDL_PixelFormat PixelFormat => SKImageInfo.PlatformColorType == SKColorType.Bgra8888
        ? SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
        : SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public SDL_Window* Handle { get; private set; }

    public string RendererName => presenter.Name;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Pixels to one unit of the mouse's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>The window is hidden until then, so that it doesn't flash up when the game cannot start.</summary>
    public void Show() => SDL_ShowWindow(Handle);

    public void Present(Renderer renderer, Vector2 size) => presenter.Present(renderer, (int)size.X, (int)size.Y);

    public void ShowIconOnceReady()
    {
        if (icon is { IsCompletedSuccessfully: true, Result: { } bitmap })
        {
            var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, PixelFormat, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
            bitmap.Dispose();
            icon = null;
        }
    }

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Starts SDL's video, and gives false, with SDL stopped again, where there is no display to show anything on.</summary>
    public static bool TryStartVideo()
    {
        SDL_SetAppMetadata(App.ProductName, App.Version, "dovoru");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Without a display SDL falls back on a driver that shows nothing, which is of use only to someone who asked for it.
        bool isDriverChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            && (isDriverChosen || SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev")))
        {
            return true;
        }

        SDL_Quit();
        return false;
    }

    static void StartVideo()
    {
        if (!TryStartVideo())
        {
            throw new StartupException("There is no display to open a window on. Start the game from a desktop session, or set DISPLAY.");
        }
    }

    static (int Width, int Height) DefaultSize()
    {
        SDL_Rect screen;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen) ? (int)(screen.h * ShareOfScreenHeight) : FallbackHeight;
        return ((int)MathF.Round(height * Camera.DesignWidth / Camera.DesignHeight), height);
    }

    static SDL_Window* Create(int width, int height, SDL_WindowFlags extra = 0) => SDL_CreateWindow(
        App.ProductName,
        width,
        height,
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN | extra);

    IPresenter? OpenWithGl(int width, int height, bool allowEmulation)
    {
        GlPresenter.RequestFormat();
        Handle = Create(width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = Handle is null ? null : GlPresenter.TryCreate(Handle, allowEmulation);
        if (gl is null && Handle is not null)
        {
            SDL_DestroyWindow(Handle);
        }

        return gl;
    }

    SoftwarePresenter OpenWithSoftware(int width, int height)
    {
        Handle = Create(width, height);
        return Handle is not null
            ? new SoftwarePresenter(Handle)
            : throw new StartupException($"Cannot open a window ({SDL_GetError()}). Try a smaller one with --window 540x960.");
    }
}
