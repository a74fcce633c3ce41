namespace Korvana.Game.Core;

/// <summary>What fighting again after a win is paid with.</summary>
public static class ContinueCurrency
{
    /// <summary>So is 1.</summary>
    public const int Ruvels = 0;
    public const int TirsenTicket = 2;
    public const int TowerTicket = 3;
}

/// <summary>What a launch paid the account for entering a fight, whatever comes of it.</summary>
public readonly record struct EntryGains(int StoryPoints, int Stamina);

/// <summary>What the end of a battle stages for the bookkeeping.</summary>
public sealed class ResultState
{
    /// <summary>Set by the launch: a <see cref="ContinueCurrency"/>. With a ticket, the battle has no defence command.</summary>
    public int tipoMoeda { get; set; }

    public long PontosTreino { get; set; }

    public decimal Level { get; set; }

    /// <summary>Coins won, or lost by a defeat.</summary>
    public decimal Ruvels { get; set; }

    /// <summary>The price of a continue in coins.</summary>
    public decimal repetirRuvels { get; set; }

    public int codItem { get; set; }

    /// <summary>Set by the launch. The end of the fight shows it among its own gains and clears it, so a continue adds none.</summary>
    public EntryGains Entry { get; set; }
}
