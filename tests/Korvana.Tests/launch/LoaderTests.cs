/*
 * Checks how a fight order turns into the fighters, enemy and settings that a battle reads from
 * the session, and what launching it costs. Lineup.Perso loads an order and HandOver writes the
 * result to the session; some tests call this pair directly to compare numbers. The others go
 * through StartFight or the chamarLuta button, which also touch the saved account. LaunchRig's
 * fixed stats are the base of nearly all the expected figures.
 */
using Korvana.Game.Launch;

namespace Korvana.Tests.Launch;

public class LoaderTests
{
    [Fact]
    public void Skill_points_raise_blows_but_not_effects_and_a_missing_skill_is_blank()
    {
        using var game = LaunchRig.Start();
        var (file, row) = (game.Saves.Main, game.Saves.Main.LoadSlot(1).Fighter);
        game.Arrange(_ =>
        {
            file.StoreSlot(1, row with { ExtraSkillPoints = 9 });
            // Skills 3 and 19 get powers of 29 and 30, one apart, so the test sees a skill of 29
            // left alone beside one of 30 that is raised.
            file.Execute($"UPDATE Habilidades SET Hab_Poder = iif(Hab_Cod = 3, 29, 30) WHERE Hab_Cod IN (3, 19)");
            file.Execute(
                $"UPDATE Quorin_List SET Quorin_Hab1 = 3, Quorin_Hab2 = 3, Quorin_Hab3 = 19, Quorin_Forma2 = 99999, Quorin_Hab4 = 19");
        });

        var block = TeamFighter.Read(file, 1).Block;

        // With 9 extra points the first blow goes from 29 to 32, while the same 29 as a skill
        // stays put. The skill of 30 rises by 4 to 34, and the special of 30 by the full 9 to 39.
        Assert.Equal([32, 29, 34, 0, 39], [block.Hab01, .. block.Skills.Take(3).Select(skill => skill.Power), block.Specials[1].Power]);
        // Code 99999 has no row, and the loader answers with an empty name and no cost instead of
        // failing.
        Assert.Equal(("", 0), (block.Skills[3].Name, block.Skills[3].KiCost));
    }

    [Fact]
    public void Each_kind_of_fight_has_its_own_enemy_talents_drop_and_continue()
    {
        (Loader Loader, int Enemy, int Currency, decimal Hp, long Points, int[] Items, decimal OurAttack, bool Continues)[] cases =
        [
            (Loader.Generic, 1, 0, 530_000, 21, [11, 12, 13, 14], 130, true),
            (Loader.Map, 441, 0, 1_325_000_000_000_000, 21, [11, 12, 13, 14], 130, false),
            (Loader.Challenge, 1, 0, 10_000, 14, [47, 47, 47, 47], 130, false),
            (Loader.Story, 1, 0, 10_000, 7, [13, 13, 13, 13], 100, false),
            (Loader.Tournament, 233, 0, 10_000, 7, [14, 14, 14, 14], 130, false),
            (Loader.Tournament, 233, ContinueCurrency.TowerTicket, 10_000, 20_000_000_000, [14, 14, 14, 14], 130, false),
            (Loader.MultiEnemy, 129, 0, 10_000, 7_000_000_000, [14, 14, 14, 14], 130, false),
            (Loader.TimeTravel, 255, 0, 10_000, 6_000_000_000, [14, 14, 14, 14], 100, true),
        ];
        using var game = LaunchRig.Start();
        // Difficulty 3 turns the generic enemy's 10,000 HP into 530,000 and its 7 points into 21,
        // while a story enemy keeps both. The attack talent lifts the leader from 100 to 130,
        // except in story and time travel fights. Enemy 441 shows HP far above its row's 10,000
        // times 53, so its figures do not come from the row.
        var session = game.Session;
        (session.verificaQtdePontos.dificuldade, session.Talents.meuLvlATK, session.Dados._meuPlaneta) = (3, 3, 2);
        game.Dice.AlwaysHighest();
        foreach (var one in cases)
        {
            // All the cases share one session, so each hand-over also has to replace the drops,
            // enemy and continue flag of the case before.
            var order = new FightOrder(one.Loader, LaunchRig.Duel.Against(one.Enemy)) { tipoMoeda = one.Currency };
            Lineup.Perso(game.Game, order).HandOver(game.Game);

            Assert.Equal(one.Items, game.Foe().DropItemCods);
            Assert.Equal(
                (one.Hp, one.Points, one.OurAttack, one.Continues),
                (game.Foe().HP, game.Foe().DropPontosTreino, session.Dados_Batalha._perso[1].Ataque,
                    session.Inicio_Batalha.autorizaContinue));
        }
    }

    [Fact]
    public void A_story_fight_loads_every_move_and_its_own_enemy_over_what_the_last_fight_left()
    {
        using var game = LaunchRig.Start();
        var session = game.Session;
        Lineup.Perso(game.Game, new FightOrder(Loader.Generic, LaunchRig.Duel)).HandOver(game.Game);
        var (generic, portrait) = (session.Dados_Batalha._perso[3], game.Foe().QuorinCod);
        // The session is spoilt on purpose after the generic values are kept. Without this, a
        // story load that wrote nothing would still pass on what the generic load left.
        session.Dados_Batalha._perso[3] = new FighterBlock();
        session.Dados_Batalha._Inimigo = game.Foe() with { DefesaBackup = 1, QuorinCod = 2 };

        Lineup.Perso(game.Game, new FightOrder(Loader.Story, LaunchRig.Duel)).HandOver(game.Game);

        var story = session.Dados_Batalha._perso[3];
        Assert.Equal([.. generic.Skills, .. generic.Specials], [.. story.Skills, .. story.Specials]);
        Assert.Equal((generic.Rank, generic.HabTransform, generic.Resets), (story.Rank, story.HabTransform, story.Resets));
        Assert.Equal((500m, portrait), (game.Foe().DefesaBackup, game.Foe().QuorinCod));
        // Guards the comparison above: two portraits of 0 would be equal without proving that one
        // was loaded.
        Assert.NotEqual(0, portrait);
    }

    [Fact]
    public void A_launch_pays_once_and_clears_what_the_last_fight_left()
    {
        using var game = LaunchRig.Start(file => file.Set(AccountColumn.Conta_Adicional2, 10));
        // The mode and currency set next are leftovers of an earlier fight, which the launch has
        // to clear.
        var (session, before) = (game.Session, game.Stored());
        (session.Mode.tipoResultadoBattle, session.Vitoria.tipoMoeda) = (BattleMode.Infinity, ContinueCurrency.TowerTicket);
        var order = new FightOrder(Loader.MultiEnemy, LaunchRig.Duel with { codInimigo = [300, 301, 302], pontosHistoria = 10 })
        {
            Price = Goods.Ruvels(100),
            StoryStamina = 2,
        };

        Assert.True(game.Game.StartFight(order));
        // The first launch is already under way, so a second one is refused and must not charge
        // again.
        Assert.False(game.Game.StartFight(order));

        // One price of 100 is taken and 2 stamina are added. The fight asks for 10 story points
        // and the account holds just 10, which moves it on to 11.
        Assert.Equal(before with { Ruvels = before.Ruvels - 100, StoryPoints = 11, Stamina = before.Stamina + 2 }, game.Stored());
        Assert.Equal((BattleMode.None, 0, Telas.Raid),
            (session.Mode.tipoResultadoBattle, session.Vitoria.tipoMoeda, session.Selecao.linkMapa));
        // The codes are read from index 1, so place 3 holds the last of the three, 302.
        Assert.Equal((3, 302), (session.Inicio_Batalha.qtdeInimigosVivos, session.Dados_Batalha._Inimigo_Cod[3]));
        game.Settle();
        Assert.Equal(Telas.Batalha, game.Screen);
    }

    [Fact]
    public void A_missing_enemy_costs_nothing_and_leaves_the_session_alone()
    {
        using var game = LaunchRig.Start();
        var before = game.Stored();
        // Enemy 1 exists but 99,999 does not. One missing code refuses the whole line, before the
        // price, the stamina or the session is touched.
        var order = new FightOrder(Loader.MultiEnemy, LaunchRig.Duel with { codInimigo = [1, 99_999] })
        { Price = Goods.Ruvels(1), StoryStamina = 1 };

        Assert.False(game.Game.StartFight(order));

        Assert.Equal((before, 0, Telas.Principal), (game.Stored(), game.Foe().Cod, game.Session.Selecao.linkMapa));
        game.Expect("missing");
    }

    [Fact]
    public void A_gated_fight_names_the_points_it_needs_and_follows_the_chosen_difficulty()
    {
        using var game = LaunchRig.Start(file => file.Set(AccountColumn.Conta_Adicional2, 49));
        var (points, dialog) = (new StoryPointsPanel().At(20, 20, 600), new FightDialog());
        var fights = new Escolha_Luta(game.Game, dialog);
        game.Stage.Load("Host", new Screen(new Node { points, dialog }, new verificaQtdePontos(game.Game, points), fights));
        game.Settle();
        game.Choose("selecionaDificuldade", 1);

        // The account holds 49 points, so an order for 50 is refused with the number it needs, and
        // the order for 49 below passes.
        fights.Offer(LaunchRig.Duel with { pontosHistoria = 50 });
        game.Press("chamarLuta");
        game.Expect("50 pontos!");
        game.Press("OK");
        fights.Offer(LaunchRig.Duel with { pontosHistoria = 49 });
        game.Press("chamarLuta");

        // The second difficulty multiplies all four figures by 17, as in 1000 to 17,000 attack and
        // 70 to 1,190 power.
        Assert.Equal([17_000, 8_500, 170_000, 1_190], game.Foe().Numbers());
        Assert.Equal((50, 500), (game.Stored().StoryPoints, game.Session.Inicio_Batalha._pontosChecaRank));
    }

    [Theory]
    [InlineData(1, 11)]
    [InlineData(10, 12)]
    [InlineData(11, 13)]
    [InlineData(90, 20)]
    [InlineData(91, 11)]
    public void The_map_button_draws_from_its_table_and_keeps_the_rank_cap(int roll, int enemy)
    {
        using var game = LaunchRig.Start();
        var (button, before) = (new GameButton("Fight").At(20, 20, 200), game.Stored());
        var map = LaunchRig.Duel with { codInimigo = [.. Enumerable.Range(11, 10)] };
        game.Stage.Load("Host", new Screen(new Node { button }, new Escolha_LutaHistoria(game.Game, button, map)));
        game.Settle();
        // The 77 is a mark: the order carries a qtdeRank of 500, and the map button must not write
        // it over the cap.
        game.Session.Inicio_Batalha._pontosChecaRank = 77;
        // The first roll is the stamina gained, 3, and the second picks the place. The table holds
        // 11 to 20, so a roll of 10 gives place 2 and enemy 12, and 91 comes back to 11.
        game.Dice.Script(3, roll);

        game.Press("chamarLuta");

        Assert.Equal((enemy, 77, before.Stamina + 3),
            (game.Foe().Cod, game.Session.Inicio_Batalha._pontosChecaRank, game.Stored().Stamina));
        Assert.Equal(map.codInimigo, game.Session.Dados_Batalha._Inimigo_Cod);
    }
}
