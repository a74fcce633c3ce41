using Korvana.Game.Launch;

namespace Korvana.Dev;

/// <summary>What the tournament, the towers, time travel, the raid and the wishes refer to.</summary>
internal static class TournamentClaims
{
    public static void Fights(Audit audit)
    {
        var tournament = Tournament.Of(audit.Content);
        var (cups, universes) = (Enumerable.Range(1, TournamentRules.CupTables), ArenaRun.Universes);
        foreach (var table in cups.Select(TournamentRules.torneioHistoriaRank).Concat(universes.Select(TournamentRules.torneioEspecialUniverso)))
        {
            audit.Fight($"{Tournament.File}: ladder", tournament.Ladder with { codInimigo = [.. table] });
        }

        audit.Fight($"{Tournament.File}: christmas", tournament.Christmas with { codInimigo = [.. TournamentRules.Christmas] });
        audit.Fight($"{Tournament.File}: oneToOne", tournament.OneToOne with { codInimigo = [1, 121] });
        audit.Fight($"{Tournament.File}: cup", tournament.Cup with { codInimigo = [.. TournamentRules.torneioHistoriaRank(1)] });
        audit.Fight($"{Tournament.File}: arena", tournament.Arena.Fight with { codInimigo = [.. TournamentRules.torneioEspecialUniverso(2)] });
        audit.Require(tournament.Arena.Stakes.Length == ArenaRun.Fighters, Tournament.File, "the arena needs a stake for each of ten places");
        audit.Spends(Tournament.File, TournamentRules.TournamentTicket, TournamentRules.ArenaTicket);
        audit.Grants(Tournament.File, TournamentPrizes.TirsenTicket, TournamentPrizes.VillainEnergy, TournamentPrizes.ChristmasReward,
            TournamentPrizes.CaptureBall);
    }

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
                audit.Require(floor.nomeMapa == tower.Screen, $"{Tower.File}: {tower.Key}", "a floor returns to its own tower");
            }
        }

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
        audit.Fight($"{Raid.File}: fight", raid.Fight with { codInimigo = raid.Bosses });
        audit.Fight($"{Raid.File}: line", raid.Line);
        audit.Spends(Raid.File, RaidRules.Energy, RaidRules.CaptureBall);
        foreach (var wish in Wishes.Of(audit.Content).wishes)
        {
            audit.Require(wish.tipoPedido is >= 1 and <= 7 && wish.valorEnergia > 0, Wishes.File, $"wish {wish.tipoPedido} needs a prize from 1 to 7 and a price");
        }
    }
}
