/*
 * Paints through Skia straight into the pixels of an SDL surface, then copies the changed areas to
 * the window's own surface. Present reallocates the bitmap when the size differs, lets the
 * renderer paint, and blits and reports the same rectangles to SDL. The bitmap outlives the frame,
 * so the renderer need only repaint what changed.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dovoru.Desktop;

/// <summary>Paints into a bitmap that is kept between frames, and hands the window only the areas that changed.</summary>
sealed unsafe class SoftwarePresenter : IPresenter
{
    readonly SDL_Window* window;
    SDL_Surface* picture;
    SKSurface? surface;

    public SoftwarePresenter(SDL_Window* window)
    {
        this.window = window;

        // Left to itself, SDL would show the pixels through GL, emulated if need be. Other systems have no way around it.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows" or "offscreen")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public string Name => "software";

    public void Present(Renderer renderer, int width, int height)
    {
        if (surface is null || picture->w != width || picture->h != height)
        {
            Allocate(width, height);
        }

        renderer.Paint(surface!.Canvas);
        var target = SDL_GetWindowSurface(window);
        // Without a window surface the painted changes reach nobody, so the renderer is
        // invalidated instead of counting them as shown.
        if (target is null)
        {
            renderer.Invalidate();
            return;
        }

        // The window's surface may differ in size from the bitmap, so areas are clipped to it and
        // empty ones dropped; count can thus end below the array's length.
        var visible = new Rect(0, 0, target->w, target->h);
        var rects = stackalloc SDL_Rect[renderer.ChangedAreas.Length];
        int count = 0;
        foreach (var changed in renderer.ChangedAreas)
        {
            if (changed.Intersect(visible) is { IsEmpty: false } area)
            {
                var rect =
                    rects[count++] = new SDL_Rect { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)area.Width, h = (int)area.Height };
                SDL_BlitSurface(picture, &rect, target, &rect);
            }
        }

        SDL_UpdateWindowSurfaceRects(window, rects, count);
    }

    public void Dispose()
    {
        // The Skia surface draws into the picture's memory, so it goes first.
        surface?.Dispose();
        SDL_DestroySurface(picture);
    }

    void Allocate(int width, int height)
    {
        Dispose();
        picture = SDL_CreateSurface(width, height, GameWindow.PixelFormat);
        SDL_SetSurfaceBlendMode(picture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        surface = SKSurface.Create(Skia.Format(width, height), picture->pixels, picture->pitch);
    }
}
