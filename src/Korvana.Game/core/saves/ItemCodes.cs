namespace Korvana.Game.Core;

/// <summary>The items that the rules of more than one part of the game name.</summary>
public static class ItemCodes
{
    /// <summary>Villain energy, a common prize.</summary>
    public const int VillainEnergy = 9;

    /// <summary>Energy, which wins drop and the raid and the wishes spend.</summary>
    public const int Energy = 34;

    /// <summary>A ticket to Nimbrel's training, which also pays to fight on in the towers.</summary>
    public const int NimbrelTicket = 71;

    /// <summary>A ticket to Tirsen's training, which also pays to fight again after a win.</summary>
    public const int TirsenTicket = 74;

    /// <summary>A capture ball.</summary>
    public const int CaptureBall = 95;
}
