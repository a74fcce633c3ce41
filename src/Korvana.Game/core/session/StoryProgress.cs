namespace Korvana.Game.Core;

/// <summary>Story points as they were last read, the chapter last chosen, and the difficulty, which is not stored.</summary>
public sealed class StoryProgress
{
    public int qtdePontos { get; set; }

    /// <summary>The entry last chosen in the story screen's chapter list, which the screen shows again when a battle returns.</summary>
    public int capitulo { get; set; }

    /// <summary>From 1.</summary>
    public int dificuldade { get; set => field = Math.Max(1, value); } = 1;
}
