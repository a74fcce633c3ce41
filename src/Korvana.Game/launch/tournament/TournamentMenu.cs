/*
 * Fills the tournament screen with one of three pages and gives each entry the action that starts
 * it. Load attaches the controllers behind those actions, wires the tabs and reopens the page kept
 * in the session. Each page method records itself as the current one, then builds its entries
 * through Offer, which previews an order without starting it. When VerificaTorneio reports a
 * refresh, the current page is built again from the session and the save file.
 */
namespace Korvana.Game.Launch;

/// <summary>The tournament screen: the ladder, the cups and the arenas, each fight shown before it is fought.</summary>
public sealed class TournamentMenu(GameContext game, TournamentView view) : Controller(game)
{
    private Escolha_Luta_Torneio launcher = null!;
    private Escolha_LutaBattleArena arenas = null!;
    private VerificaTorneio verifica = null!;
    /// <summary>
    /// Does nothing until a page is shown, so a refresh that comes earlier has no effect.
    /// </summary>
    private Action page = () => { };

    private TournamentState State => Session.VerificaTorneio;

    private Tournament Tables => Tournament.Of(Content);

    protected override void Load()
    {
        verifica = Attach(new VerificaTorneio(Game, view));
        launcher = Attach(new Escolha_Luta_Torneio(Game, view.Taunt, view.painelFalta));
        arenas = Attach(new Escolha_LutaBattleArena(Game, view.painelFalta));
        view.Ladder.Runs(ShowLadder);
        view.Cups.Runs(ShowCups);
        view.Arenas.Runs(ShowArenas);
        // The lambda looks the field up at each refresh; subscribing the field's value itself
        // would bind the empty action it holds at this point.
        verifica.Refreshed += () => page();
        Action[] pages = [ShowLadder, ShowCups, ShowArenas];
        // A kept number outside 0 to 2 opens no page.
        pages.ElementAtOrDefault(State.Page)?.Invoke();
    }

    private void ShowLadder()
    {
        (page, State.Page) = (ShowLadder, 0);
        view.ShowPage(view.Ladder, columns: 5);
        var (file, held) = (Saves.Main, State.RankPerso1);
        (view.Heading.Text, view.Leader.Text) = ("Climb the ladder", $"Your leader's rarity: {file.RarityName(held)}");
        foreach (var rung in TournamentRules.Ladder)
        {
            var rarity = file.RarityName(rung.Rarity);
            // The blocked reason tells the player beforehand; the rung's order carries its own
            // rarity check, so the two conditions must agree.
            Offer(launcher.Rung(rung), rung.Operation, () => launcher.Rank(rung), Prizes(rung.Mode),
                $"Leader: {rarity}", rung.Rarity == held ? null : $"Needs a leader of rarity {rarity}");
        }
    }

    private void ShowCups()
    {
        (page, State.Page) = (ShowCups, 1);
        view.ShowPage(view.Cups, columns: 3);
        var rank = State.qtdePontosRank;
        // The rank can pass the number of rounds, so the label caps it: rank 12 with 10 rounds
        // reads 10 of 10.
        var rounds = Tables.CupPrizes.Length;
        (view.Heading.Text, view.Leader.Text) = ("Cups and special fights", $"Cup rounds won: {Math.Min(rank, rounds)} of {rounds}");
        if (!verifica.CupClosed)
        {
            // The rank before the win picks both prize and line: rank 0 is round 1 and fights
            // story table 1.
            var prize = Prizes(BattleMode.CupWon, rank) is { Length: > 0 } paid ? paid : "No prize is left: every round is won.";
            Offer(launcher.Cup(rank), nameof(launcher.chamarLutaTorneio01), launcher.chamarLutaTorneio01, prize, $"Round {rank + 1}");
        }

        // An empty leader slot gives an empty name, which contains neither Noel nor Claus, so the
        // Christmas fight is blocked.
        var leader = Saves.Main.FindSlot(Slots.Leader)?.Fighter.Name ?? "";
        Offer(launcher.Christmas(), nameof(launcher.lutaNatal), launcher.lutaNatal,
            Prizes(BattleMode.Christmas), "Ten in a row",
            Escolha_Luta_Torneio.IsChristmasFighter(leader) ? null : "Needs a leader named Claus or Noel");
        // The real line is drawn at the press, so the preview is made from the lowest enemy of
        // each place. Its gains would mislead, and the promise over all candidates takes their
        // place.
        Offer(launcher.OneToOne(Tables.LowestOneToOne), nameof(launcher.one_To_One), launcher.one_To_One,
            Prizes(BattleMode.OneToOne), "Drawn at the gate", unknown: true,
            drawn: WinPromise.OverPlaces(Game, launcher.OneToOne, Tables.OneToOneCandidates));
    }

    private void ShowArenas()
    {
        (page, State.Page) = (ShowArenas, 2);
        view.ShowPage(view.Arenas, columns: 3);
        (view.Heading.Text, view.Leader.Text) = ("The arenas", $"Reserve fighters: {Saves.Main.CountReserve():N0}");
        // Entering begins a run and not a single fight, so the first opponent of the first
        // universe serves for the preview. The ticket is added as the price, and the leader is
        // cleared because the arena order takes it from the turn count of a run.
        var universe = launcher.Arena(ArenaRun.Universes[0], 0) with { Price = Goods.Item(TournamentRules.ArenaTicket), Leader = null };
        Offer(universe with { Fight = universe.Fight with { Title = "Universe Arena" } }, nameof(verifica.EntrarTorneioArena),
            verifica.EntrarTorneioArena, "Seventy fighters of seven universes against your ten. Each win pays; the run's end pays by its points.",
            "Four reserves join in", caption: "Enter");
        Offer(Escolha_LutaBattleArena.TournamentArena(Content), nameof(arenas.EntrarTorneioArena), arenas.EntrarTorneioArena,
            Prizes(BattleMode.TournamentArena), "Ten champions");
        Offer(Escolha_LutaBattleArena.GodArena(Content), nameof(arenas.EntrarGodArena), arenas.EntrarGodArena,
            Prizes(BattleMode.GodArena), "Ten gods");
    }

    /// <param name="drawn">For an opponent drawn at the press, what a win of any that the draw can give pays.</param>
    private void Offer(
        FightOrder order, string operation, Action run, string note, string detail, string? blocked = null, bool unknown = false,
        WinPromise? drawn = null, string caption = "Fight")
    {
        // A fight that yields no preview is left off the page.
        if (Game.Preview(order) is { } preview)
        {
            var shown = unknown ? preview with { Pays = drawn } : preview;
            view.Offer(new FightEntry(operation, run, shown, note, detail) { Blocked = blocked, Unknown = unknown, Caption = caption });
        }
    }

    /// <summary>What the settlement would add to a win of the mode, in words; empty where it would add nothing.</summary>
    private string Prizes(int mode, int storyRank = 0)
    {
        if (TournamentPrizes.Promised(Tables, mode, storyRank) is not { } promise)
        {
            return "";
        }

        var currencies = promise.Purse.Goods.Where(goods => goods.Amount > 0).Reverse().Select(goods => goods.ToString());
        // The pair holds the rare item first, but the sentence names the usual one first. Without
        // items it ends after the currencies, which are listed in the reverse of the purse's
        // order.
        return "Beside the fight's own gains, a win pays " + string.Join(", ", currencies) + (promise.Items is var (rare, usual) ? $", and {usual} or {rare}." : ".")
            + (promise.LuckyGold ? " Sometimes 1 TamGold too." : "");
    }
}
