/*
 * Covers three screens reached outside the story: the training towers, the time travel missions
 * and the wishes of Lumvira. A tower takes a ticket at launch and keeps the prizes won until the
 * player picks them there, even across a failed save. A mission compares the stamina with its need
 * but spends none, and a wish takes energy and grants its prize. Each test starts from its own
 * seeded save and reads the result back from the save, the session or the screen.
 */
using Korvana.Game.Launch;
using Microsoft.Data.Sqlite;

namespace Korvana.Tests.Launch;

public class TrainingAndWishTests
{
    [Fact]
    public void A_tower_fight_takes_a_ticket_at_once_and_comes_back_to_its_tower()
    {
        using var game = LaunchRig.Start(file => file.SetItem(4, 1));
        game.Open(Telas.Treino_Torre);
        game.Press("Floor 3");
        game.Press("musculoTorre");

        var session = game.Session;
        Assert.Equal((223, BattleMode.Training, ContinueCurrency.TowerTicket), (game.Foe().Cod, session.Mode.tipoResultadoBattle, session.Vitoria.tipoMoeda));
        Assert.Equal((Telas.Treino_Torre, 0, 1), (session.Selecao.linkMapa, game.Saves.Main.carregarItens(4), game.Game.Preferences.Get("qtdeMuscle")));

        // The only ticket is gone, so the second launch must be refused, and qtdeMuscle must stay
        // at 1 because it counts fights started.
        game.Settle();
        game.Open(Telas.Treino_Torre);
        game.Press("musculoTorre");
        game.Expect("You need 1 Muscle");
        Assert.Equal(1, game.Game.Preferences.Get("qtdeMuscle"));
    }

    [Fact]
    public void Each_tower_fight_won_offers_one_of_three_prizes_back_at_its_tower()
    {
        // Three tickets cover the three fights below: one fled, which earns nothing, and two won,
        // which leave two prizes waiting.
        using var game = LaunchRig.Start(file => file.SetItem(74, 3));
        Launch();
        game.FightAndReturn(flee: true);
        Assert.False(game.Sight.CanPress("item01"));

        Launch();
        // The foe is weakened in the session and not in the table, so this has to follow Launch,
        // which puts the foe there.
        game.Session.Dados_Batalha._Inimigo = game.Foe() with { HP = 1 };
        game.Settle();
        game.Fight();
        // The second win comes before any return to the tower, so the prizes queue: one is on
        // offer and "1 more wait" counts the other.
        game.Go("repetirTirsen");
        game.Fight();
        game.Go("voltarMapa");
        game.Expect("1 more wait");

        // A prize that cannot be saved waits, and so does one left for later.
        var (before, tickets, energy) = (game.Stored(), Held(TournamentRules.TournamentTicket), Held(TournamentPrizes.VillainEnergy));
        // The open transaction of a second connection holds SQLite's write lock, so the game
        // cannot save the prize. Without pooling, leaving the block really closes the connection
        // and frees the lock.
        using (var other = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, SaveFiles.MainName)};Pooling=False"))
        {
            other.Open();
            using var held = other.BeginTransaction();
            game.Press("premioRank02");
            game.Press("Fechar");
        }

        // Waiting prizes do not lock the player in: the way out can be pressed, and the tower
        // offers the same two on return.
        Assert.True(game.Sight.CanPress("entrarInicio"));
        game.Open(Telas.Treino_Tirsen);
        game.Expect("1 more wait");
        game.Press("premioRank02");
        game.Press("OK");
        game.Press("item02");
        game.Press("OK");
        Assert.False(game.Sight.CanPress("item01"));
        var after = game.Stored();
        // The two picks together pay the currencies here and one tournament ticket. The unchanged
        // VillainEnergy shows that the prizes not picked are not paid.
        Assert.Equal((before.Ruvels + 10_000, before.TamSilver + 30, before.TamGold + 2), (after.Ruvels, after.TamSilver, after.TamGold));
        Assert.Equal((tickets + 1, energy), (Held(TournamentRules.TournamentTicket), Held(TournamentPrizes.VillainEnergy)));

        game.Open(Telas.Treino_Nimbrel);
        Assert.False(game.Sight.CanPress("item01"));

        int Held(int item) => game.Saves.Main.carregarItens(item);

        // Opens the tower each time, so that a launch works from whatever screen the last fight
        // left.
        void Launch()
        {
            game.Open(Telas.Treino_Tirsen);
            game.Press("TreinoTirsen");
        }
    }

    /// <summary>
    /// The first two rows sit on either side of the cap, 501 being cut and 500 left alone; the
    /// third tower keeps all 900.
    /// </summary>
    [Theory]
    [InlineData(Telas.Treino_Tirsen, 74, 501, 500)]
    [InlineData(Telas.Treino_Nimbrel, 71, 500, 500)]
    [InlineData(Telas.Treino_Torre, 4, 900, 900)]
    public void A_tower_cuts_a_hoard_of_its_tickets(string screen, int ticket, int held, int kept)
    {
        using var game = LaunchRig.Start(file => file.SetItem(ticket, held));
        game.Open(screen);
        Assert.Equal(kept, game.Saves.Main.carregarItens(ticket));
    }

    [Fact]
    public void A_time_travel_mission_asks_for_stamina_and_spends_none()
    {
        using var game = LaunchRig.Start(file => file.Set(AccountColumn.Conta_Stamina, 15));
        // The faction is set before the Renegade screen is opened, to match it.
        game.Session.Selecao.meuTime = Factions.Renegade;
        game.Open(Telas.Viagem_Renegade);
        game.Press("The wrong war");
        game.Press("chamarLuta");
        game.Expect("You need 60 stamina and have 15.");
        game.Press("OK");

        // This mission starts with the same 15 stamina, and 15 are still stored afterwards:
        // stamina is a threshold here, not a price.
        game.Press("Paradox road");
        game.Press("chamarLuta");
        Assert.Equal((258, "Batalha_022", 15), (game.Foe().Cod, game.Session.Inicio_Batalha._imagemFundoBatalha, game.Stored().Stamina));
    }

    [Fact]
    public void A_wish_spends_its_energy_grants_its_prize_and_reads_the_meter_again()
    {
        // 60,250 is the price of both wishes together: the first takes 250 and leaves exactly the
        // 60,000 the other needs.
        using var game = LaunchRig.Start(file => file.SetItem(LumviraRules.Energy, 60_250));
        var before = game.Stored();
        game.Open(Telas.Lumvira);
        game.Press("FazerPedido");
        game.Expect("Você Ganhou 5000 Ruvels");
        game.Press("OK");
        Assert.Equal((before.Ruvels + 5000, 60_000), (game.Stored().Ruvels, game.Saves.Main.carregarItens(LumviraRules.Energy)));
        game.Expect("60000");

        var reserve = game.Saves.Main.CountReserve();
        game.Press("FazerPedido#7");
        game.Press("OK");
        // The energy is now 0, so this press must be refused; the reserve below has grown by one
        // fighter, not two.
        game.Press("FazerPedido#7");
        game.Expect("You need 60,000 energy");
        var granted = game.Saves.Main.LoadReserve().Where(fighter => fighter.Code == LumviraRules.WishedFighter).ToList();
        Assert.Equal((reserve + 1, 0), (game.Saves.Main.CountReserve(), game.Saves.Main.carregarItens(LumviraRules.Energy)));
        Assert.Contains(granted, fighter => fighter.Stats == LumviraRules.WishedStats && fighter.Points == LumviraRules.WishedPoints);
    }

    [Fact]
    public void A_negative_energy_count_is_mended_to_five_thousand()
    {
        // Opening the screen is enough to mend the count, and the mended value is saved as well as
        // shown.
        using var game = LaunchRig.Start(file => file.SetItem(LumviraRules.Energy, -40));
        game.Open(Telas.Lumvira);
        game.Expect("5000");
        Assert.Equal(LumviraRules.Mended, game.Saves.Main.carregarItens(LumviraRules.Energy));
    }

    /// <summary>
    /// The upper end of each step belongs to it: 20 still gives 0.5 and 21 gives 1. The rows take
    /// both sides of each step, and 0 alone gives no size.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, .5f)]
    [InlineData(20, .5f)]
    [InlineData(21, 1f)]
    [InlineData(100, 1f)]
    [InlineData(101, 2f)]
    [InlineData(500, 2f)]
    [InlineData(501, 3f)]
    [InlineData(1000, 3f)]
    [InlineData(1001, 4f)]
    [InlineData(5000, 4f)]
    [InlineData(5001, 5f)]
    [InlineData(10_000, 5f)]
    [InlineData(10_001, 6f)]
    [InlineData(50_000, 6f)]
    [InlineData(50_001, 7f)]
    public void The_ball_grows_in_steps_with_the_energy(int energy, float scale) => Assert.Equal(scale, LumviraRules.Scale(energy));
}
