namespace Korvana.Desktop;

/// <summary>The window's pixels.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Gives <paramref name="draw"/> a canvas and its size in pixels.</summary>
    void Draw(Action<SKCanvas, int, int> draw);

    void Present();
}
