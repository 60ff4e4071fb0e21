/*
 * Draws frames with Skia through an OpenGL context on SDL's window. RequestFormat comes first,
 * then the window, then TryCreate, whose null sends GameWindow on to software drawing. Present
 * reuses one surface from frame to frame until the size changes. The window stays GameWindow's to
 * destroy, after Dispose here.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dovoru.Desktop;

/// <summary>Paints every changed frame in full on the graphics card.</summary>
sealed unsafe class GlPresenter : IPresenter
{
    /// <summary>
    /// Used both to request the window's format and to describe it to Skia, which must agree.
    /// </summary>
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const uint RendererName = 0x1f01;

    /// <summary>
    /// Matched as parts of the driver's name in any case, so "llvmpipe (LLVM)" counts as emulated.
    /// </summary>
    static readonly string[] Emulators = ["llvmpipe", "softpipe", "swiftshader", "software", "gdi generic", "basic render"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* glContext;
    readonly GRContext context;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlPresenter(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.context = context;
    }

    /// <summary>False where GL can only be emulated. Finding that out by loading the emulator would cost time and much memory.</summary>
    public static bool MayHaveHardware =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    public string Name => "GL";

    /// <summary>Call before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    public static GlPresenter? TryCreate(SDL_Window* window, bool allowEmulation)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
        {
            return null;
        }

        // IsEmulated asks the current context, which SDL_GL_CreateContext has just set. Allowing
        // emulation skips the question.
        using var functions = allowEmulation || !IsEmulated() ? GRGlInterface.Create(FindFunction) : null;
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        // Each swap now keeps to the display's refresh.
        SDL_GL_SetSwapInterval(1);
        return new GlPresenter(window, glContext, context);
    }

    public void Present(Renderer renderer, int width, int height)
    {
        if (target is null || target.Width != width || target.Height != height)
        {
            DropSurface();
            // Framebuffer 0 is the window's own. GL counts rows from the bottom, hence the
            // BottomLeft origin below.
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // Painted in full, since a swap needn't keep the back buffer's old content. The flush must
        // precede the swap, or Skia's pending drawing would miss this frame.
        renderer.PaintAll(surface!.Canvas);
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // From the dependent to what it rests on: Skia's objects need the GL context while they
        // are released.
        DropSurface();
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    // On X11 the loader answers for EGL functions that aren't there, and calling them crashes.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        string? name = getString is null ? null : Marshal.PtrToStringUTF8(getString(RendererName));
        // A driver that gives no name counts as emulated.
        return name is null || Emulators.Any(emulator => name.Contains(emulator, StringComparison.OrdinalIgnoreCase));
    }

    void DropSurface()
    {
        // The fields still hold the disposed objects, so a caller must replace both, as Present
        // does, or be finished, as Dispose is.
        surface?.Dispose();
        target?.Dispose();
    }
}
