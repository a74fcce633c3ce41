using Korvana.Game.Launch;

namespace Korvana.Dev;

/// <summary>The first fight of another mode, as a player reaches it from the hub.</summary>
/// <param name="Menu">The hub menu that holds the mode's tile.</param>
/// <param name="Presses">What starts the fight; "a|b" presses the first of the two that can be pressed.</param>
/// <param name="Fights">False for a mode that grants without a fight: it is tried, but not counted among the fights.</param>
/// <param name="Mirrored">Its foe is forged from the whole first line, so a player goes in with the strongest alone beside two weak ones.</param>
/// <param name="Patient">
/// Its foe is drawn and then kept: a player who is shown long odds against it leaves it for later and comes back stronger.
/// </param>
public sealed record ModeTrial(string Mode, string Menu, string[] Presses, bool Fights = true, bool Mirrored = false, bool Patient = false)
{
    /// <summary>The infinity battle never ends in defeat: its first fight is won when the first foe falls.</summary>
    public bool Endless => Mode == "Infinity battle";
}

/// <summary>
/// From the middle of the story on, the first fight of each other mode, tried once by a player who goes there from the hub.
/// A mode that is not open yet is tried again after each later round, until it opens or the story ends.
/// </summary>
public sealed class ModeTrials(Driver game, Campaign campaign, Func<(bool Won, int Commands)> fight, Action hub, Func<Action> leadAlone)
{
    /// <summary>The story marker half-way: four comics read, three to come.</summary>
    public const int From = 5;

    public static IReadOnlyList<ModeTrial> All { get; } =
    [
        new("Battle arena", "abrirArena", ["Battle arena", "TipoTamSilver"], Mirrored: true),
        new("Hesdrom's challenge", "abrirArena", ["Hesdrom's challenge", "chamarLuta"]),
        new("Tournament cup", "abrirTorneio", ["Tournament", "Cups", "Story Cup", "chamarLutaTorneio01"]),
        new("One to one", "abrirTorneio", ["Tournament", "Cups", "One to One", "one_To_One"]),
        new("Tournament ladder", "abrirTorneio", ["Tournament", "Ladder", FirstOpenRung]),
        new("Tournament arena", "abrirTorneio", ["Tournament", "Arenas", "Tournament Arena", "EntrarTorneioArena"]),
        new("Universe arena", "abrirTorneio", ["Tournament", "Arenas", "Universe Arena", "EntrarTorneioArena", Weakest, "TorneioEspecial"]),
        new("Muscle tower", "abrirTorneio", ["Muscle tower", "Floor 1", "musculoTorre"]),
        new("Tirsen's training", "abrirTorneio", ["Tirsen's training", "Warm-up", "TreinoTirsen"]),
        new("Nimbrel's training", "abrirTorneio", ["Nimbrel's training", "TreinoNimbrel"]),
        new("Raid", "abrirRaid", ["Raid", $"{RaidFight}|usarPorItem|usarPorGold", RaidFight], Patient: true),
        new("Travel in time", "abrirDesafios", ["escolherTime#1", "EntrarViagemParalela", "chamarLuta"]),
        new("Time Watch", "abrirDesafios", ["Time Watch", "chamarLuta"]),
        new("Daily boss", "", ["btBossBattle", "TipoBoss"]),
        new("Energy ball", "abrirRaid", ["Energy ball", "FazerPedido#1"], Fights: false),

        // Last, as its levels would make the others easy.
        new("Infinity battle", "abrirArena", ["Infinity battle", "TipoInfinityBattle"]),
    ];

    private const int Energy = 34;
    private const string RaidFight = "chamarLutaRaid";
    private const string LongOdds = "LONG ODDS";
    private const int InfinityEntry = 300;

    /// <summary>On the ladder, the first rung whose button can be pressed: each asks for a leader of its own rarity.</summary>
    private const string FirstOpenRung = "the first open rung";

    /// <summary>On a board of opponents, the one whose power the catalogue puts lowest, as a player would pick.</summary>
    private const string Weakest = "the weakest opponent";

    private readonly List<ModeTrial> waiting = [.. All];
    private readonly Dictionary<ModeTrial, string> why = [];
    private readonly List<ModeTrial> won = [];
    private bool begun;

    /// <summary>The TamGold that the player keeps for the infinity battle's entry until it has been tried.</summary>
    public int GoldKept => waiting.Any(trial => trial.Endless) ? InfinityEntry : 0;

    /// <summary>Tries the modes still waiting, once the story has come half-way.</summary>
    public void TryWaiting()
    {
        var marker = campaign.Account().StoryMarker;
        if (waiting.Count == 0 || string.CompareOrdinal(marker, StoryMarker.Dialogo(From)) < 0)
        {
            return;
        }

        if (!begun)
        {
            var account = campaign.Account();
            campaign.Say($"  the first fight of each other mode, from half-way through the story, at {campaign.Played:h\\:mm\\:ss} "
                + $"({account.TamGold:N0} TamGold, {account.TamSilver:N0} TamSilver, {account.Ruvels:N0} Ruvels, "
                + $"{game.Saves.Main.carregarItens(Energy):N0} Energy):");
        }

        foreach (var trial in waiting.ToList())
        {
            if (Try(trial) is { } outcome)
            {
                waiting.Remove(trial);
                campaign.Say($"    {trial.Mode}: {outcome}" + (begun ? $" (at {marker}, {campaign.Played:h\\:mm\\:ss})" : ""));
            }
            else if (!begun)
            {
                campaign.Say($"    {trial.Mode}: {why[trial]}, tried again later");
            }
        }

        begun = true;
    }

    /// <summary>How many of the modes' first fights were won, and what kept the others.</summary>
    public string Summary()
    {
        var fights = All.Where(trial => trial.Fights).ToList();
        var lost = fights.Where(trial => !won.Contains(trial) && !waiting.Contains(trial)).Select(trial => trial.Mode);
        var shut = fights.Where(waiting.Contains).Select(trial => $"{trial.Mode} ({why.GetValueOrDefault(trial, "not tried")})");
        return $"modes: {won.Count(trial => trial.Fights)} of {fights.Count} first fights won"
            + (lost.Any() ? "; lost: " + string.Join(", ", lost) : "")
            + (shut.Any() ? "; never started: " + string.Join(", ", shut) : "");
    }

    /// <summary>Each mode whose first fight a mid-story team did not win: lost, or never started before the story ended.</summary>
    public IEnumerable<string> Faults() => All.Where(trial => trial.Fights && !won.Contains(trial)).Select(trial => waiting.Contains(trial)
        ? $"The first fight of {trial.Mode} never started: {why.GetValueOrDefault(trial, "not tried")}."
        : $"The first fight of {trial.Mode} was lost from half-way through the story.");

    /// <summary>How the mode's first fight went, or null if it did not start.</summary>
    private string? Try(ModeTrial trial)
    {
        hub();
        var restore = trial.Mirrored ? leadAlone() : () => { };
        try
        {
            return Enter(trial);
        }
        finally
        {
            restore();
        }
    }

    private string? Enter(ModeTrial trial)
    {
        var energy = game.Saves.Main.carregarItens(Energy);
        if (trial.Menu != "")
        {
            game.Press(trial.Menu);
        }

        foreach (var presses in trial.Presses)
        {
            if (game.Screen == Telas.Batalha)
            {
                break;
            }

            if (presses == Weakest)
            {
                if (game.Stage.ScreenView is not UniverseArenaView board)
                {
                    why[trial] = "no fight started" + Need();
                    return null;
                }

                PickWeakest(board);
                continue;
            }

            if (presses == FirstOpenRung)
            {
                if (FirstOpen() is not { } rung)
                {
                    why[trial] = "no rung can be entered" + Need();
                    return null;
                }

                game.Go(rung);
                game.Wait(1);
                game.Settle();
                continue;
            }

            if (presses.Split('|').FirstOrDefault(game.Sight.CanPress) is not { } name)
            {
                why[trial] = $"not offered, {presses} cannot be pressed" + Need();
                return null;
            }

            if (trial.Patient && name == trial.Presses[^1] && game.Sight.Shows(LongOdds))
            {
                why[trial] = "the odds against the foe drawn are long, so it is kept for later";
                return null;
            }

            game.Go(name);
            game.Wait(1);
            game.Settle();
        }

        if (!trial.Fights)
        {
            var spent = energy - game.Saves.Main.carregarItens(Energy);
            if (spent <= 0)
            {
                why[trial] = "no wish made" + Need();
                return null;
            }

            won.Add(trial);
            return $"no fight; the first wish granted for {spent:N0} Energy";
        }

        if (game.Screen != Telas.Batalha)
        {
            why[trial] = "no fight started" + Need();
            return null;
        }

        var gold = campaign.Account().TamGold;
        var (victory, commands) = fight();
        if (trial.Endless)
        {
            // Its prize, paid on the way back, is ten TamGold for each foe reached.
            var reached = (campaign.Account().TamGold - gold) / 10;
            victory = reached > 1;
            if (victory)
            {
                won.Add(trial);
            }

            return $"{reached - 1} foes beaten in {commands} commands";
        }

        if (victory)
        {
            won.Add(trial);
        }

        return victory ? $"won in {commands} commands" : $"lost after {commands} commands";
    }

    /// <summary>Chooses each rung's card in turn until one can be fought, and names its button.</summary>
    private string? FirstOpen()
    {
        foreach (var rung in TournamentRules.Ladder)
        {
            game.Press($"Rung {rung.Number + 1}");
            if (game.Sight.CanPress(rung.Operation))
            {
                return rung.Operation;
            }
        }

        return null;
    }

    private void PickWeakest(UniverseArenaView board)
    {
        // The run's opening notice stands over the board.
        if (game.Sight.CanPress("OK"))
        {
            game.Press("OK");
        }

        var file = game.Saves.Main;
        var weakest = board.Cells.Where(cell => !cell.Beaten).MinBy(cell => file.FindEnemy(cell.Enemy)?.Power ?? long.MaxValue)
            ?? throw new DriverException($"The board has no opponent left.\n{game.Sight}");
        game.Press(weakest.Name);
        game.Settle();
    }

    /// <summary>What the screen says is missing, if it says so: the refusal that stands open, or a button's note.</summary>
    private string Need()
    {
        var refusal = game.Stage.ScreenView?.VisibleNodes().OfType<ShortagePanel>().SelectMany(panel => panel.VisibleNodes().OfType<Label>())
            .Select(label => label.Text).LastOrDefault(text => text.Length > 20);
        var note = game.Sight.Texts.LastOrDefault(text => text.Contains("need", StringComparison.OrdinalIgnoreCase));
        return (refusal ?? note) is { } why ? ": " + why : "";
    }
}
