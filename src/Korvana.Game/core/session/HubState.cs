namespace Korvana.Game.Core;

/// <summary>What the hub loads, or is told, for the other screens.</summary>
public sealed class HubState
{
    /// <summary>The account's <see cref="StoryMarker"/>.</summary>
    public string dialogo { get; set; } = "";

    /// <summary>The account type: 2 Vip Premium, 3 Vip Plus.</summary>
    public int tipoContaVerifica { get; set; }

    /// <summary>The home planet, which picks the item that an enemy drops.</summary>
    public int planetaVerifica { get; set; }

    /// <summary>The screen that a battle returns to.</summary>
    public string linkMapa { get; set; } = Telas.Principal;

    /// <summary>One of the <see cref="Factions"/>.</summary>
    public int meuTime { get; set; }

    /// <summary>The news may show; false once the player has closed it.</summary>
    public bool verificaNoticia { get; set; } = true;

    /// <summary>The tasks of the hub's first start in this run have begun.</summary>
    public bool atualizar { get; set; }

    /// <summary>Network time said Friday, Saturday or Sunday.</summary>
    public bool EventDay { get; set; }

    public int qtdePersoReserva { get; set; }

    /// <summary>How often the girl with the orbs was met, as the map last read it.</summary>
    public int dialogoHistoria { get; set; }
}
