/*
 * Opens links through SDL and turns quitting into a flag for the main loop.
 */
using Korvana.Game.Core;
using static SDL.SDL3;

namespace Korvana.Desktop;

public sealed class DesktopPlatform : IPlatform
{
    public bool Quitting { get; set; }

    public void OpenUrl(string address) => SDL_OpenURL(address);

    public void Quit() => Quitting = true;
}
