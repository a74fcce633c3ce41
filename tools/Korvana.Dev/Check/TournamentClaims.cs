/*
 * Checks the tournament, towers, time travel, raid and wishes against the catalogue and against
 * the sizes fixed in their rules classes. Many tournament tables hold only enemy codes, so Fights
 * puts each one into a copy of the fight that uses it and sends that through the shared Fight
 * check. Tickets and energy are reported as spends and rewards as grants, which lets the audit
 * match costs to sources. Pays is the common test for the cup's and the ladder's prize rows.
 */
using Korvana.Game.Launch;

namespace Korvana.Dev;

/// <summary>What the tournament, the towers, time travel, the raid and the wishes refer to.</summary>
internal static class TournamentClaims
{
    public static void Fights(Audit audit)
    {
        var (tournament, file) = (Tournament.Of(audit.Content), Tournament.File);
        foreach (var (number, table) in tournament.StoryTables)
        {
            // The copy keeps the ladder's background and return screen and changes only the
            // enemies; the loaded content stays as it was.
            audit.Fight($"{file}: storyTables: {number}", tournament.Ladder with { codInimigo = table });
        }

        // The sorted keys must equal 1, 2, 3 and so on up to CupTables: with 3 tables, keys 1, 2
        // and 4 fail although there are three of them.
        audit.Require(tournament.StoryTables.Keys.Order().SequenceEqual(Enumerable.Range(1, tournament.CupTables)), $"{file}: storyTables",
            "the tables are numbered from 1 with no gap, for the cup fights them in turn");
        foreach (var rung in TournamentRules.Ladder.Where(rung => !tournament.StoryTables.ContainsKey(rung.Table)))
        {
            // The loop's filter has already picked out the rungs whose table is missing, so each
            // one reached is a failure.
            audit.Require(false, $"{file}: storyTables", $"rung {rung.Number + 1} fights table {rung.Table}, and there is none");
        }

        foreach (var universe in ArenaRun.Universes)
        {
            // A universe with no table gets an empty one, so its absence is reported by the length
            // claim instead of stopping the audit with an exception.
            var (place, table) = ($"{file}: universeTables: {universe}", tournament.UniverseTables.GetValueOrDefault(universe, []));
            audit.Require(table.Length == ArenaRun.Fighters, place, $"universe {universe} needs an opponent for each of ten places");
            audit.Fight(place, tournament.Arena.Fight with { codInimigo = table });
        }

        foreach (var (number, range) in tournament.OneToOneRanges.Index())
        {
            var place = $"{file}: oneToOneRanges: place {number + 1}";
            // The pattern takes exactly two numbers, the first above 0 and not greater than the
            // second: [5, 9] and [5, 5] pass, while [5], [0, 5] and [9, 5] fail.
            audit.Require(range is [> 0 and var least, var most] && least <= most, place, "a place draws from its lowest enemy to its highest");
            // Only the two ends of the range are claimed as enemies here, not the codes between
            // them.
            audit.Fight(place, tournament.OneToOne with { codInimigo = [.. range] });
        }

        audit.Require(tournament.OneToOneRanges.Length is > 0 and <= Dados_Batalha.LongestLine, $"{file}: oneToOneRanges",
            $"the line has from 1 to {Dados_Batalha.LongestLine} places");
        audit.Require(tournament.Taunts.Length > 0, $"{file}: taunts", "a fight needs a taunt to draw");
        foreach (var (number, taunt) in tournament.Taunts.Index())
        {
            audit.Require(!string.IsNullOrWhiteSpace(taunt), $"{file}: taunts: {number + 1}", "a taunt says something");
        }

        // There must be at least one prize and fewer prizes than tables: with 6 tables, 1 to 5
        // prizes pass and 6 fail.
        audit.Require(tournament.CupPrizes.Length is > 0 && tournament.CupPrizes.Length < tournament.CupTables, $"{file}: cupPrizes",
            "the cup pays a prize for each story rank but the last table's");
        // Cup ranks are labelled from 0, as they are indexed, while the ladder's rungs below are
        // labelled from 1.
        tournament.CupPrizes.Index().ToList().ForEach(prize => Pays(audit, $"{file}: cupPrizes: rank {prize.Index}", prize.Item));
        audit.Require(tournament.RungPrizes.Length == TournamentRules.Ladder.Count, $"{file}: rungPrizes",
            $"the ladder pays a prize for each of its {TournamentRules.Ladder.Count} rungs");
        tournament.RungPrizes.Index().ToList().ForEach(prize => Pays(audit, $"{file}: rungPrizes: rung {prize.Index + 1}", prize.Item));

        audit.Fight($"{file}: christmas", tournament.Christmas);
        // A null first table becomes an empty list, so the fight check still runs and can report
        // on it.
        audit.Fight($"{file}: cup", tournament.Cup with { codInimigo = [.. tournament.CupTable(0) ?? []] });
        audit.Fight($"{file}: arena", tournament.Arena.Fight with { codInimigo = [.. tournament.UniverseTables.Values.FirstOrDefault([])] });
        audit.Require(tournament.Arena.Stakes.Length == ArenaRun.Fighters, file, "the arena needs a stake for each of ten places");
        audit.Spends(file, TournamentRules.TournamentTicket, TournamentRules.ArenaTicket);
        audit.Grants(file, TournamentPrizes.TirsenTicket, TournamentPrizes.VillainEnergy, TournamentPrizes.ChristmasReward,
            TournamentPrizes.CaptureBall);
    }

    /// <summary>A prize pays something, and nothing below 0.</summary>
    private static void Pays(Audit audit, string place, PrizeRow prize) =>
        audit.Require(prize is { Ruvels: >= 0, Silver: >= 0, Gold: >= 0 } && prize.Goods.Any(goods => goods.Amount > 0), place,
            "a prize pays something, and nothing below 0");

    public static void Towers(Audit audit)
    {
        foreach (var tower in Tower.All)
        {
            var ground = tower.Ground(audit.Content);
            audit.Pictures($"{Tower.File}: {tower.Key}", Paths.Backdrop(ground.Backdrop));
            audit.Spends($"{Tower.File}: {tower.Key}", tower.Ticket);
            foreach (var floor in ground.Floors)
            {
                audit.Fight($"{Tower.File}: {tower.Key}: {floor.Title}", floor);
                // The floor's own screen name decides where its fight returns, so it must be the
                // screen of the tower that holds it; Fight only checks that such a screen exists.
                audit.Require(floor.nomeMapa == tower.Screen, $"{Tower.File}: {tower.Key}", "a floor returns to its own tower");
            }
        }

        // Both time travel screens share one content type, and the screen name selects which
        // ground is loaded.
        foreach (var screen in new[] { Telas.Viagem_Tempo, Telas.Viagem_Renegade })
        {
            var ground = TimeTravelGround.Of(audit.Content, screen);
            audit.Pictures($"{TimeTravelGround.File}: {screen}", Paths.Backdrop(ground.Backdrop));
            ground.Fights.ToList().ForEach(fight => audit.Fight($"{TimeTravelGround.File}: {screen}: {fight.Title}", fight));
        }
    }

    public static void RaidAndWishes(Audit audit)
    {
        var raid = Raid.Of(audit.Content);
        audit.Require(raid.Bosses.Length == RaidRules.Slots, Raid.File, $"the raid needs {RaidRules.Slots} boss slots");
        // The boss slots hold enemy codes alone, so they are checked inside a copy of the raid's
        // fight; the line is a complete fight already.
        audit.Fight($"{Raid.File}: fight", raid.Fight with { codInimigo = raid.Bosses });
        audit.Fight($"{Raid.File}: line", raid.Line);
        audit.Spends(Raid.File, RaidRules.Energy, RaidRules.CaptureBall);
        foreach (var wish in Wishes.Of(audit.Content).wishes)
        {
            // The kind must lie from 1 to 7, both included, and the energy price must be above 0;
            // failing either one gives the same message.
            audit.Require(wish.tipoPedido is >= 1 and <= 7 && wish.valorEnergia > 0, Wishes.File, $"wish {wish.tipoPedido} needs a prize from 1 to 7 and a price");
        }
    }
}
