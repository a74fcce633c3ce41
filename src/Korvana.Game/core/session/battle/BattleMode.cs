namespace Korvana.Game.Core;

/// <summary>The values of <see cref="ModeState.tipoResultadoBattle"/>: what kind of fight is on, and afterwards how it ended.</summary>
public static class BattleMode
{
    public const int None = 0;
    public const int CupWon = 2;
    public const int TournamentLost = 3;
    public const int Training = 9;

    /// <summary>The ladder's ten rungs are this and the nine codes after it.</summary>
    public const int FirstRung = 10;
    public const int OneToOne = 20;
    public const int Christmas = 21;
    public const int UniverseArena = 50;
    public const int UniverseArenaWon = 500;
    public const int UniverseArenaLost = 555;
    public const int GodArena = 8888;
    public const int Infinity = 9998;
    public const int TournamentArena = 9999;
}

/// <summary>What a battle tells the arena, tournament and challenge screens.</summary>
public sealed class ModeState
{
    /// <summary>A <see cref="BattleMode"/>.</summary>
    public int tipoResultadoBattle { get; set; }

    /// <summary>The strength of the infinity battle: one more for each enemy that entered.</summary>
    public int aumentaForca { get; set; } = 1;

    /// <summary>The infinity battle's prize is waiting.</summary>
    public bool ganhouBattleInfinity { get; set; }

    /// <summary>Goes up by one for each defeat in the universe arena.</summary>
    public int qtdeMeusPerso { get; set; } = 1;

    /// <summary>Wins since the warden's last challenge.</summary>
    public int somandoWarden { get; set; }

    /// <summary>Training fights won and saved, by the screen that they return to, until that screen pays their prizes.</summary>
    public Dictionary<string, int> TrainingWins { get; } = [];

    public bool IsInfinity => tipoResultadoBattle == BattleMode.Infinity;

    /// <summary>Notes a win for the screen that the battle returns to. Every ending of the infinity battle is one.</summary>
    public void Won(string linkMapa)
    {
        ganhouBattleInfinity |= IsInfinity;
        tipoResultadoBattle = (linkMapa, tipoResultadoBattle) switch
        {
            (_, BattleMode.Infinity) => BattleMode.None,
            (Telas.Torneio, <= BattleMode.Training) => BattleMode.CupWon,
            (Telas.Torneio_Arena, BattleMode.UniverseArena) => BattleMode.UniverseArenaWon,
            _ => tipoResultadoBattle,
        };
    }

    /// <summary>Notes a win once it is saved.</summary>
    public void Saved(string linkMapa)
    {
        if (tipoResultadoBattle == BattleMode.Training)
        {
            TrainingWins[linkMapa] = TrainingWins.GetValueOrDefault(linkMapa) + 1;
        }
    }

    /// <summary>Notes a defeat or a flight, which leaves no arena prize waiting.</summary>
    public void Lost(string linkMapa)
    {
        qtdeMeusPerso += (linkMapa, tipoResultadoBattle) is (Telas.Torneio_Arena, BattleMode.UniverseArena) ? 1 : 0;
        tipoResultadoBattle = (linkMapa, tipoResultadoBattle) switch
        {
            (Telas.Torneio, _) => BattleMode.TournamentLost,
            (Telas.Torneio_Arena, BattleMode.UniverseArena) => BattleMode.UniverseArenaLost,
            (_, BattleMode.GodArena or BattleMode.TournamentArena) => BattleMode.None,
            _ => tipoResultadoBattle,
        };
    }
}
