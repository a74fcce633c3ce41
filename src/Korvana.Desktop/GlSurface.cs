/*
 * Lets Skia draw into an SDL window through OpenGL. AskForAttributes has to run before the window
 * is created, as SDL applies the attributes then. TryCreate returns null where OpenGL or Skia
 * fails, so the caller can fall back, and after that each frame is a Draw followed by a Present.
 */
using SDL;
using static SDL.SDL3;

namespace Korvana.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureBudget = 32 << 20;

    private SKSurface? surface;
    private (int Width, int Height) size;

    public static void AskForAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // Some loaders answer every name; Skia would then call EGL functions that are not there.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        skia.SetResourceCacheLimit(TextureBudget);
        return new GlSurface(window, context, skia);
    }

    public void Draw(Action<SKCanvas, int, int> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // The surface is tied to one size, so it is rebuilt when the window's pixels change.
        if (surface is null || size != (width, height))
        {
            surface?.Dispose();
            // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom, hence
            // the origin below.
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            (surface, size) = (SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), (width, height));
            // Allows 40 bytes a pixel but never less than TextureBudget: 1920 x 1080 gives
            // 82,944,000, while 800 x 600 stays at 33,554,432.
            skia.SetResourceCacheLimit(Math.Max(TextureBudget, 40L * width * height));
        }

        if (surface is not null)
        {
            draw(surface.Canvas, width, height);
            skia.Flush();
        }
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        // Skia frees its OpenGL objects here, so the context must outlive both the surface and
        // skia.
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
