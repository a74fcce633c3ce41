namespace Korvana.Engine;

/// <summary>
/// Turns resource paths into pictures, figures, effects and sounds; null means "no such path".
/// Finding a fighter's picture lays its drawing out, which takes milliseconds; the rest of the work happens when the result is
/// painted or synthesised. Any method may be called from any thread.
/// </summary>
public interface IResourceSource
{
    Picture? FindPicture(string path) => null;

    IFigure? FindFigure(string path) => null;

    IEffect? FindEffect(string path) => null;

    Sound? FindSound(string path) => null;

    /// <summary>Effects that between them draw in every way that effects do.</summary>
    IEnumerable<string> EffectSamples => [];
}
