/*
 * Plays the raid screen through a Driver on a seeded save: the player pays to call a boss, then
 * fights it or catches it. Start fixes what there is to pay with, and the called boss stays in the
 * session, where the later steps find it. The other tests check the boss draw alone, and the boss
 * list against the enemies and fighters it names.
 */
using Korvana.Game.Launch;

namespace Korvana.Tests.Launch;

public class RaidTests
{
    /// <summary>
    /// 999 TamGold is one short of the 1,000 a boss costs, so paying in gold is refused and only
    /// energy can call one.
    /// </summary>
    private static Driver Start(int energy, int balls) => LaunchRig.Start(file =>
    {
        file.SetItem(RaidRules.Energy, energy);
        file.SetItem(RaidRules.CaptureBall, balls);
        file.Set(AccountColumn.Conta_TamGold, 999);
    });

    [Fact]
    public void A_raid_calls_a_boss_who_can_be_fought_or_caught_without_a_fight()
    {
        using var game = Start(energy: 1000, balls: 1);
        game.Open(Telas.Raid);
        Assert.False(game.Sight.CanPress("usarCaptureBall"));
        Assert.False(game.Sight.CanPress("chamarLutaRaid"));

        game.Press("usarPorGold");
        game.Expect("You need 1,000 TamGold and have 999.");
        game.Press("OK");

        // A first draw of 100 or more needs a second: 105 then 3 gives slot 9 + 3 = 12, whose boss
        // is enemy 187.
        game.Dice.Script(105, 3);
        game.Press("usarPorItem");
        var boss = game.Session.CarregarInfoRaid;
        var enemy = game.Saves.Main.LoadEnemy(187);
        Assert.Equal((187, enemy.Fighter, 0), (boss.battleCod, boss.codCaptureBallUsar, game.Saves.Main.carregarItens(RaidRules.Energy)));
        game.Expect("RARE BOSS");
        Assert.Equal(1, game.Game.Preferences.Get("_pontosRaid"));

        game.Arrange(saves => saves.Main.Execute($"UPDATE Inimigos SET Inim_HP = 1, Inim_DEF = 0"));
        game.Press("chamarLutaRaid");
        Assert.Equal((187, Telas.Raid, 0), (game.Foe().Cod, game.Session.Selecao.linkMapa, game.Session.Vitoria.tipoMoeda));
        var (account, leader) = (game.Stored(), game.Saves.Main.LoadSlot(1).Fighter);
        game.FightAndReturn();
        Assert.Equal((Telas.Raid, account.Stamina + 1), (game.Screen, game.Stored().Stamina));
        Assert.True(game.Saves.Main.LoadSlot(1).Fighter.Stats.Attack > leader.Stats.Attack);

        var (reserve, catalogue) = (game.Saves.Main.CountReserve(), game.Saves.Main.LoadFighter(enemy.Fighter).Stats);
        game.Dice.Script(999);
        game.Press("usarCaptureBall");

        var caught = game.Saves.Main.LoadReserve().Single(fighter => fighter.Code == enemy.Fighter && fighter.Equipment == 1);
        Assert.Equal((reserve + 1, 0), (game.Saves.Main.CountReserve(), game.Saves.Main.carregarItens(RaidRules.CaptureBall)));
        Assert.Equal(catalogue.Ki, caught.Stats.Ki);
        Assert.Equal(catalogue.Attack * 5, caught.Stats.Attack);

        // With a ball in hand again, the closed buttons must come from the boss being gone, not
        // from a missing ball.
        game.Arrange(saves => saves.Main.SetItem(RaidRules.CaptureBall, 1));
        game.Open(Telas.Raid);
        Assert.False(game.Sight.CanPress("usarCaptureBall"));
        Assert.False(game.Sight.CanPress("chamarLutaRaid"));
    }

    [Fact]
    public void A_capture_without_a_ball_grants_nothing()
    {
        // Calling the boss takes 1,000 energy. The failed capture must leave the other 1,000 and
        // the reserve untouched.
        using var game = Start(energy: 2000, balls: 0);
        game.Open(Telas.Raid);
        game.Press("usarPorItem");
        var reserve = game.Saves.Main.CountReserve();
        game.Press("usarCaptureBall");
        game.Expect("You need a capture ball");
        Assert.Equal((reserve, 1000), (game.Saves.Main.CountReserve(), game.Saves.Main.carregarItens(RaidRules.Energy)));
    }

    /// <summary>
    /// Below 100 a single draw picks the slot by tens, (draw - 1) / 10: 90 gives 8, 91 gives 9, and
    /// 0 stays at 0. From 100 on, the slot is 9 plus the second draw, held at 15, so 5 gives 14
    /// while 6 and 10 both give 15.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 0)]
    [InlineData(new[] { 10 }, 0)]
    [InlineData(new[] { 11 }, 1)]
    [InlineData(new[] { 90 }, 8)]
    [InlineData(new[] { 91 }, 9)]
    [InlineData(new[] { 99 }, 9)]
    [InlineData(new[] { 100, 1 }, 10)]
    [InlineData(new[] { 109, 2 }, 11)]
    [InlineData(new[] { 100, 5 }, 14)]
    [InlineData(new[] { 100, 6 }, 15)]
    [InlineData(new[] { 100, 10 }, 15)]
    public void The_boss_slot_follows_the_draws(int[] draws, int slot)
    {
        var dice = new ScriptedDice(0);
        dice.Script(draws);
        Assert.Equal(slot, RaidRules.Draw(dice));
    }

    [Fact]
    public void Every_boss_slot_names_an_enemy_whose_fighter_can_be_caught()
    {
        using var game = LaunchRig.Start();
        var bosses = Raid.Of(game.Game.Host.Content).Bosses;
        Assert.Equal(RaidRules.Slots, bosses.Length);
        Assert.All(bosses, boss => Assert.NotNull(game.Saves.Main.FindFighter(game.Saves.Main.LoadEnemy(boss).Fighter)));
    }
}
