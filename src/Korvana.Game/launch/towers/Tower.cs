namespace Korvana.Game.Launch;

/// <summary>A training tower: its screen, the ticket that each fight takes and the currency that continues it.</summary>
/// <param name="Key">Its entry in the content file.</param>
/// <param name="Operation">The name of its fight button.</param>
/// <param name="Counts">Its fights are counted in a preference.</param>
/// <param name="Capped">Tickets above the tournament's most are cut back at each visit.</param>
public sealed record Tower(string Screen, string Key, string Operation, int Ticket, int tipoMoeda, bool Counts, bool Capped)
{
    public const string File = "screens/towers.yaml";

    /// <summary>Its bouts are continued with Nimbrel tickets.</summary>
    public static Tower Muscle { get; } = new(Telas.Treino_Torre, "muscle", "musculoTorre", 4, ContinueCurrency.TowerTicket, true, false);

    public static Tower Tirsen { get; } = new(Telas.Treino_Tirsen, "tirsen", "TreinoTirsen", ItemCodes.TirsenTicket, ContinueCurrency.TirsenTicket, false, true);

    public static Tower Nimbrel { get; } =
        new(Telas.Treino_Nimbrel, "nimbrel", "TreinoNimbrel", ItemCodes.NimbrelTicket, ContinueCurrency.TowerTicket, false, true);

    public static IReadOnlyList<Tower> All { get; } = [Muscle, Tirsen, Nimbrel];

    public TowerGround Ground(ContentFolder content) => content.Yaml<Dictionary<string, TowerGround>>(File)[Key];
}

/// <summary>A tower as a designer writes it down.</summary>
public sealed record TowerGround
{
    public string Title { get; init; } = "";

    public string Backdrop { get; init; } = "";

    public string Heading { get; init; } = "";

    public string Note { get; init; } = "";

    public Fight[] Floors { get; init; } = [];

    /// <summary>What the tower's prize control pays.</summary>
    public int Ruvels { get; init; }

    public int Silver { get; init; }

    public int Gold { get; init; }

    public Goods[] Prize => TournamentRules.Prize(Ruvels, Silver, Gold);
}
