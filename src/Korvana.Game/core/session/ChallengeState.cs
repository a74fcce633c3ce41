namespace Korvana.Game.Core;

/// <summary>The challenger who turned up last.</summary>
public sealed class ChallengeState
{
    /// <summary>Its enemy code.</summary>
    public int numeroSort { get; set; }

    /// <summary>What the last of Hesdrom's challengers said.</summary>
    public string descrConversa { get; set; } = "";
}
