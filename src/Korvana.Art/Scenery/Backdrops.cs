namespace Korvana.Art.Scenery;

/// <summary>The full-screen places, painted from the scene files. <paramref name="figures"/> supplies the fighters who pose in some.</summary>
public sealed class Backdrops(ContentFolder content, IResourceSource figures) : IResourceSource
{
    public IEnumerable<string> Paths => SceneBook.Of(content).Scenes;

    public Picture? FindPicture(string path) => path.After(SceneBook.ScenePrefix) is not null && SceneBook.Of(content).Find(path) is { } scene
        ? new Picture(SceneKit.Width, SceneKit.Height, canvas => new ScenePainter(canvas, SceneBook.Of(content), figures).Paint(scene))
        : null;
}
