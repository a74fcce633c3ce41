namespace Korvana.Art.Scenery;

/// <summary>The full-screen places, painted from the scene files; fighters pose in some of them.</summary>
public sealed class Backdrops(ContentFolder content, IResourceSource figures) : IResourceSource
{
    public IEnumerable<string> Paths => Book.Scenes;

    private SceneBook Book => SceneBook.Of(content);

    public Picture? FindPicture(string path) => path.After(SceneBook.ScenePrefix) is not null && Book.Find(path) is { } scene
        ? new Picture(SceneKit.Width, SceneKit.Height, canvas => new ScenePainter(canvas, Book, figures).Paint(scene))
        : null;
}
