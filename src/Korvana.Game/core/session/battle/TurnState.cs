namespace Korvana.Game.Core;

/// <summary>What the commands of a battle share between turns.</summary>
public sealed class TurnState
{
    /// <summary>The current blow, as it is shown.</summary>
    public decimal somar { get; set; }

    /// <summary>The enemy's skills and specials feed their target.</summary>
    public bool absorberLigado { get; set; }

    /// <summary>The enemy's skills and specials do nothing.</summary>
    public bool hipnoseLigado { get; set; }

    /// <summary>The double stands by the acting fighter, and takes part in its next command.</summary>
    public bool clone02 { get; set; }

    /// <summary>Counts the redraws of the KI bar; the buff counter decays on the first four.</summary>
    public int somaKi { get; set; } = 1;
}
