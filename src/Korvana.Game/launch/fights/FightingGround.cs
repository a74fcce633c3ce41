namespace Korvana.Game.Launch;

/// <summary>The fights of a planet, as a designer writes them down.</summary>
public sealed record FightingGround
{
    public const string Terra = "screens/terra.yaml";

    public string Title { get; init; } = "";

    /// <summary>The name of a picture under "Mapa/".</summary>
    public string Backdrop { get; init; } = "";

    /// <summary>Those who stand on it, each a fight of its own.</summary>
    public Fight[] Fights { get; init; } = [];

    /// <summary>The ten who roam it; its button fights one of them.</summary>
    public Fight Roaming { get; init; } = new();
}
