namespace Korvana.Game.Core;

/// <summary>What the hub loads, or is told, for the other screens.</summary>
public sealed class HubState
{
    /// <summary>The account's <see cref="StoryMarker"/>.</summary>
    public string dialogo { get; set; } = "";

    /// <summary>The account type: 2 VIP premium, 3 VIP plus.</summary>
    public int tipoContaVerifica { get; set; }

    /// <summary>The home planet, which picks the item that an enemy drops.</summary>
    public int planetaVerifica { get; set; }

    /// <summary>The screen that a battle returns to.</summary>
    public string linkMapa { get; set; } = Telas.Principal;

    /// <summary>The faction: 0 none, 1 patroller, 2 breaker.</summary>
    public int meuTime { get; set; }
}
