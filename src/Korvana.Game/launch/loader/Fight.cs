namespace Korvana.Game.Launch;

/// <summary>A fight as a designer writes it down under content/screens.</summary>
public sealed record Fight
{
    /// <summary>A name for the player; without one, the enemy's is shown.</summary>
    public string Title { get; init; } = "";

    /// <summary>One to ten enemies in fighting order.</summary>
    public int[] codInimigo { get; init; } = [];

    /// <summary>The screen that the battle returns to.</summary>
    public string nomeMapa { get; init; } = Telas.Principal;

    /// <summary>The name of a picture under "Mapa/".</summary>
    public string nomeFundoBatalha { get; init; } = "Batalha_001";

    /// <summary>The rank cap. Without one, that of the last fight holds.</summary>
    public int? qtdeRank { get; init; }

    /// <summary>The story points that it asks for.</summary>
    public int pontosHistoria { get; init; }

    /// <summary>The stamina that it asks for, which is never spent.</summary>
    public int qtdeNivel { get; init; }

    /// <summary>The same fight with another enemy at the head of the line.</summary>
    public Fight Against(int enemy) => this with { codInimigo = [enemy, .. codInimigo.Skip(1)] };
}

/// <summary>All that one press of a fight button asks for.</summary>
public sealed record FightOrder(Loader Loader, Fight Fight)
{
    public Goods Price { get; init; }

    /// <summary>Above 0, the launch pays a story point and this much stamina.</summary>
    public int StoryStamina { get; init; }

    /// <summary>Above 0, the pick of the fight already paid a story point and this much stamina, before the launch.</summary>
    public int StaminaPaidAhead { get; init; }

    /// <summary>What entering the fight pays the account, at the launch or before it.</summary>
    public EntryGains Entry => StoryStamina > 0 ? new(1, StoryStamina) : StaminaPaidAhead > 0 ? new(1, StaminaPaidAhead) : default;

    /// <summary>A <see cref="BattleMode"/>. Without one the code stays, unless it is the infinity battle's.</summary>
    public int? Mode { get; init; }

    /// <summary>A <see cref="ContinueCurrency"/>.</summary>
    public int tipoMoeda { get; init; }

    /// <summary>Further gates and writes, run in the launch's transaction before the price is paid.</summary>
    public Action<SaveFile>? Also { get; init; }

    /// <summary>Another slot row than the player's first heads the team, and takes its gains.</summary>
    public SlotRef? Leader { get; init; }

    /// <summary>Seconds for a taunt or a title card before the loading picture comes.</summary>
    public double Delay { get; init; }
}
