namespace Korvana.Engine;

/// <summary>A screen on its way in. While its activation is held its pictures are baked, and the old screen stays.</summary>
public sealed class ScreenLoad
{
    /// <summary>A held load gets no further than this.</summary>
    public const float Ready = .9f;

    internal ScreenLoad(string name, Screen screen, bool held) => (Name, Screen, ActivationAllowed) = (name, screen, !held);

    public string Name { get; }

    /// <summary>0 to 1; 1 once the screen has replaced the old one.</summary>
    public float Progress { get; internal set; }

    public bool ActivationAllowed { get; set; }

    internal Screen Screen { get; }

    internal int? PicturesToBake { get; set; }
}
