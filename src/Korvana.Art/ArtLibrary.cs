/*
 * Answers each lookup by asking the sources in the order the constructor adds them; the first
 * result that is not null wins, and null means that none had one. Effect samples are instead
 * joined from all the sources.
 */
using Korvana.Art.Audio;
using Korvana.Art.Effects;
using Korvana.Art.Icons;

namespace Korvana.Art;

/// <summary>Everything the game shows and plays, by resource path. Each family of paths has a source of its own.</summary>
public sealed class ArtLibrary : IResourceSource
{
    private readonly List<IResourceSource> sources = [];

    public ArtLibrary(ContentFolder content)
    {
        // The order matters twice: earlier sources win, and the two that receive this library get
        // it half filled, so a lookup from their constructors would reach only the sources added
        // before them.
        sources.Add(new SoundSource(content));
        sources.Add(new Scenery.Backdrops(content, this));
        sources.Add(new IconSource(content));
        sources.Add(new Figures.FigureArt(content, this));
        sources.Add(new EffectSource(content));
    }

    public Picture? FindPicture(string path) => First(source => source.FindPicture(path));

    public IFigure? FindFigure(string path) => First(source => source.FindFigure(path));

    public IEffect? FindEffect(string path) => First(source => source.FindEffect(path));

    public Sound? FindSound(string path) => First(source => source.FindSound(path));

    public IEnumerable<string> EffectSamples => sources.SelectMany(source => source.EffectSamples);

    private T? First<T>(Func<IResourceSource, T?> find)
        where T : class => sources.Select(find).FirstOrDefault(found => found is not null);
}
