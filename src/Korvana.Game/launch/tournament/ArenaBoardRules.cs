namespace Korvana.Game.Launch;

/// <summary>How a fight of the universe arena moves the run, and what a run pays at its end.</summary>
public static class ArenaBoardRules
{
    public const int WinsToEnd = 70;
    public const int MostLost = 10;

    private static readonly string[] Taunts =
    [
        "Vamos lá Universo 7",
        "Acabe com os Guerrerios do universo 6",
        "Vamos acabar com todos!",
        "Meus guerrerios são os melhores",
        "Vamos lá Fulgam enfrente meus guerreiros",
        "...",
    ];

    public static Goods[] FightPrize { get; } = TournamentRules.Prize(1000, 5, 1);

    public static int TauntCount => Taunts.Length;

    public static string Falas(int draw) => Taunts[draw];

    /// <summary>A loss costs one point more than the stake and twice the stake in time.</summary>
    public static void Lost(ArenaRun run, int lostCount)
    {
        (run.pontos, run.tempo, run.desconto) = (run.pontos - (run.desconto + 1), run.tempo - 2 * run.desconto, 0);
        if (lostCount - 2 is >= 0 and < ArenaRun.Fighters and var fallen)
        {
            run.InimigosUniversoMeuMorte[fallen] = true;
        }
    }

    /// <summary>A win brings two points more than the stake and costs the stake in time; the beaten enemy is struck off.</summary>
    public static void Won(ArenaRun run)
    {
        (run.pontos, run.tempo, run.desconto) = (run.pontos + run.desconto + 2, run.tempo - run.desconto, 0);
        if (run.Morte.TryGetValue(run.qualVetor, out var fallen) && run.qualPosicao is >= 0 and < ArenaRun.Fighters)
        {
            fallen[run.qualPosicao] = true;
        }

        run.qtdeInimigosDerrotados++;
        if (run.InimigosDestruit.Count < ArenaRun.MostBeaten)
        {
            run.InimigosDestruit.Add(run.codInimigoDestroy);
        }
    }

    public static int Survivors(bool[] fallen) => fallen.Count(beaten => !beaten);

    /// <summary>When time is up the player wins unless some enemy universe kept more standing; a tie wins.</summary>
    public static bool verQuemGanha(ArenaRun run)
    {
        var ours = Survivors(run.InimigosUniversoMeuMorte);
        return ours >= run.Morte.Values.Select(Survivors).Append(ours).Max();
    }

    /// <summary>A negative score costs, but never more than the account has.</summary>
    public static Goods[] RunPrize(int pontos, bool won) => won
        ? TournamentRules.Prize(pontos * 50_000L, pontos * 5L, pontos / 2)
        : TournamentRules.Prize(pontos * 25_000L, pontos * 3L, pontos / 3);

    public static string TimeLabel(int tempo) => tempo >= 10 ? $"Time: 00:{tempo}" : $"Time: 00:0{tempo}";
}
