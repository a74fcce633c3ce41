namespace Korvana.Game.Battle;

/// <summary>What every kind of battle does before its first turn.</summary>
public static class BattleSetUp
{
    private const int OrdinaryTracks = 5;
    private const int TimeTravelTrack = 5;
    private const int TournamentTrack = 6;

    /// <summary>Starts from a new battle state, and takes the fighters and the first enemy from the hand-over.</summary>
    public static void Begin(Session session)
    {
        session.NewFight();
        var (state, handOver) = (session.Inicio_Batalha, session.Dados_Batalha);
        foreach (var slot in Slots.FirstLine)
        {
            state._persoPrincipal[slot] = new LiveFighter(session.Dados._perso[slot], handOver._perso[slot]);
        }

        var enemy = handOver._Inimigo;
        (state._InimigoBackup_HP, state._InimigoBackup_Ataque, enemy.Defesa) = (enemy.HP, enemy.Ataque, enemy.DefesaBackup);
    }

    public static string Music(string linkMapa, Dice dice) => "Musica/Batalha_" + (dice.Range(0, OrdinaryTracks), linkMapa) switch
    {
        (_, Telas.Viagem_Tempo) => TimeTravelTrack,
        (_, Telas.Torneio or Telas.Torneio_Arena) => TournamentTrack,
        var (drawn, _) => drawn,
    };
}
