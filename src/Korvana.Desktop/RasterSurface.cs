/*
 * Draws with Skia into an SDL surface in main memory, then copies that to the window's own
 * surface. Draw fills and copies the buffer and Present puts the result on screen, so Present has
 * to follow Draw.
 */
using SDL;
using static SDL.SDL3;

namespace Korvana.Desktop;

/// <summary>Draws on the processor, where there is no OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;

    public void Draw(Action<SKCanvas, int, int> draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return;
        }

        // The buffer is kept between frames and remade only when the window's size differs;
        // destroying the initial null does nothing.
        if (pixels is null || (pixels->w, pixels->h) != (target->w, target->h))
        {
            SDL_DestroySurface(pixels);
            pixels = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        // Bgra8888 is how XRGB8888 lies in memory on a little-endian processor, so Skia writes
        // straight into the buffer.
        var format = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        draw(surface.Canvas, format.Width, format.Height);
        SDL_BlitSurface(pixels, null, target, null);
    }

    public void Present() => SDL_UpdateWindowSurface(window);

    public void Dispose() => SDL_DestroySurface(pixels);
}
