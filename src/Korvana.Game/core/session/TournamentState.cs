namespace Korvana.Game.Core;

/// <summary>What the tournament screen read at its last visit, for its own gates and those of the arenas.</summary>
public sealed class TournamentState
{
    /// <summary>The story cup's prizes received, which picks the cup's line.</summary>
    public int qtdePontosRank { get; set; }

    /// <summary>The rarity code of the leader, which the ladder's rungs ask for.</summary>
    public int RankPerso1 { get; set; }

    /// <summary>Tournament tickets.</summary>
    public int qtdeItemTorneio { get; set; }

    /// <summary>Arena tickets.</summary>
    public int qtdeItemTorneio2 { get; set; }

    /// <summary>The page of the tournament screen last shown, which a return from its fights opens again.</summary>
    public int Page { get; set; }
}

/// <summary>One run of the universe arena: the time and points left, who fell on each side, and the fight under way.</summary>
public sealed class ArenaRun
{
    public const int Fighters = 10;
    public const int MostBeaten = 79;

    /// <summary>The enemy universes, in the order of their icons.</summary>
    public static IReadOnlyList<int> Universes { get; } = [2, 3, 4, 6, 9, 10, 11];

    /// <summary>The beaten fighters of each enemy universe, by their place in it.</summary>
    public Dictionary<int, bool[]> Morte { get; } = Universes.ToDictionary(universe => universe, _ => new bool[Fighters]);

    /// <summary>The catalogue codes of the player's ten arena fighters.</summary>
    public int[] InimigosUniversoMeu { get; } = new int[Fighters];

    public bool[] InimigosUniversoMeuMorte { get; } = new bool[Fighters];

    /// <summary>The enemies beaten, in the order of the wins.</summary>
    public List<int> InimigosDestruit { get; } = [];

    public int pontos { get; set; }

    public int tempo { get; set; }

    /// <summary>The stake of the fight under way: the time and points that it moves.</summary>
    public int desconto { get; set; }

    public int codInimigoDestroy { get; set; }

    public int qualVetor { get; set; }

    public int qualPosicao { get; set; }

    public int qtdeInimigosDerrotados { get; set; }

    /// <summary>A run is under way.</summary>
    public bool Running { get; set; }

    /// <summary>Starts a run with this much time and these ten fighters, everybody standing.</summary>
    public void Begin(int time, IReadOnlyList<int> fighters)
    {
        (pontos, tempo, desconto, qtdeInimigosDerrotados, Running) = (0, time, 0, 0, true);
        foreach (var fallen in Morte.Values.Append(InimigosUniversoMeuMorte))
        {
            Array.Clear(fallen);
        }

        InimigosDestruit.Clear();
        fighters.Take(Fighters).ToArray().CopyTo(InimigosUniversoMeu, 0);
    }
}

/// <summary>The boss of the raid screen's last draw.</summary>
public sealed class RaidState
{
    /// <summary>The enemy that the raid fight meets; 0 before any draw.</summary>
    public int battleCod { get; set; }

    /// <summary>The catalogue fighter that a capture grants.</summary>
    public int codCaptureBallUsar { get; set; }

    /// <summary>The boss slot of the last draw; -1 before any.</summary>
    public int Slot { get; set; } = -1;
}
