/*
 * Checks the fighter detail pages and the training hub: how DetailRules words power and skill
 * shares, and how opening a page repairs damaged stored numbers. The repair tests write odd values
 * through Sql, open the screen so that loading does its work, then read the result back from the
 * save file, the session and the visible text. Slots 1 to 3 live in the main file and 4 to 6 in
 * the second, whose pages repair less.
 */
using Korvana.Game.Fighters;

namespace Korvana.Tests.Fighters;

public sealed class DetailTests
{
    /// <summary>
    /// Repaired HP, KI and power end here, a little under long.MaxValue (about 9.223e18), whether
    /// the stored value was too large or no number at all.
    /// </summary>
    private const long Huge = 9_200_000_000_000_000_000;

    /// <summary>
    /// Below a billion the digits are grouped. Billions keep two decimals, while quadrillions and
    /// up are cut, not rounded, so 23.96 quadrillion reads 23.
    /// </summary>
    [Theory]
    [InlineData(999_999_999, "999,999,999")]
    [InlineData(1_234_567_890, "1.23 BILLIONS")]
    [InlineData(1_000_000_000_000, "1 TRILLIONS")]
    [InlineData(23_956_789_012_345_678, "23 QUADRILLION")]
    [InlineData(4_900_000_000_000_000_000, "4 QUINTRILLION")]
    public void LargePowerIsToldInWords(long power, string words) => Assert.Equal(words, DetailRules.PowerWords(power));

    [Fact]
    public void SkillsShowTheirShareOfTheBonusOrTheirDescription()
    {
        // The bonus of 101 is split by whole division: a third (33) for the fighter's own 60, half
        // (50) for skills of the first list and all of it for the second. Code 29 shows a dash and
        // its description instead of a power, and zero codes yield no line.
        var fighter = new CatalogueFighter(1, "", 1, "", default, 60, [29, 30, 0, 80], [200, 0, 210], 0, 0);
        static Skill? Find(int code) => code == 0 ? null : new Skill(code, "", "Heals.", Power: code, KiCost: 5);

        var all = DetailRules.Moves(fighter, 101, firstOnly: false, Find).ToList();
        Assert.Equal(["60\n + 33", "-", "30\n + 50", "80\n + 50", "200\n + 101", "210\n + 101"], all.Select(line => line.Power));
        Assert.Equal(["", "Heals.", "", "", "", ""], all.Select(line => line.Description));
        // firstOnly keeps the fighter's own power and the first line of each list, here 60, code
        // 29 and 200.
        Assert.Equal([all[0], all[1], all[4]], DetailRules.Moves(fighter, 101, firstOnly: true, Find));
    }

    /// <summary>Fights of the team add nothing to a fighter's own wins and losses, so the page says whose they are.</summary>
    [Fact]
    public void The_page_names_the_wins_and_losses_for_what_they_count()
    {
        using var game = new Driver().LoggedIn(saves => saves.Main.StoreSlot(1, saves.Main.LoadSlot(1).Fighter with { Wins = 7, Losses = 2 }));
        // With 1 HP the enemy falls in one turn, so the team has won a fight before the page is
        // read, and the 7 must not become 8.
        game.StartBattle(session => session.Dados_Batalha._Inimigo = session.Dados_Batalha._Inimigo with { HP = 1 });
        game.Turn();
        game.Expect("VICTORY!");
        game.Open(Telas.Personagem(1));

        var texts = game.Sight.Texts.ToList();
        Assert.Equal("7", texts[texts.IndexOf("Wins before joining") + 1]);
        Assert.Equal("2", texts[texts.IndexOf("Losses before joining") + 1]);
    }

    [Fact]
    public void UnreadableNumbersAreRepaired()
    {
        // Each column fails in its own way: 1e19 and 1e20 do not fit a long, 'lots' is no number,
        // 3,000,000,000 does not fit an int, and 25,000 is one above the cap of 24,999.
        using var game = new Driver().Sql(
            """
            UPDATE main.Personagem_equipeluta2 SET EquipeLuta_hp = 1e19, EquipeLuta_ki = 'lots', EquipeLuta_poder_luta = 1e20,
                EquipeLuta_level = 3000000000, EquipeLuta_PontosAdicionais = 25000
            """);
        game.Open(Telas.Personagem(2));

        var stored = game.Fighter(2);
        Assert.Equal((Huge, Huge, Huge, 2_000_000_000), (stored.Stats.Hp, stored.Stats.Ki, stored.Stats.Power, stored.Level));
        Assert.Equal((24_999, 24_999), (stored.ExtraSkillPoints, game.Session.Dados_Personagem[2]._SkillPontosAdicionais));
        game.Expect("++99,999,999,999,999,999,999");
    }

    [Fact]
    public void NegativeHpRestoresHpKiAndPower()
    {
        // A negative HP replaces KI and power as well, all three with fixed values.
        using var game = new Driver().Sql("UPDATE main.Personagem_equipeluta1 SET EquipeLuta_hp = -1");
        game.Open(Telas.Personagem(1));

        var stats = game.Fighter(1).Stats;
        Assert.Equal((100_000_000_000_000_000, 100_000_000_000_000_000, 130_000_000_000_000_000), (stats.Hp, stats.Ki, stats.Power));
        game.Expect("100.000.000.000.000.000");
    }

    [Fact]
    public void TheSecondLineShowsItsOwnFileAndRepairsOnlyTheLevel()
    {
        // Slot 6 keeps its 30,000 extra points, which the repair of slot 2 would cut to 24,999;
        // only the level is capped.
        using var game = new Driver()
            .Sql("UPDATE second.Personagem_equipeluta6 SET EquipeLuta_level = 1e12, EquipeLuta_PontosAdicionais = 30000")
            .Sql("UPDATE second.Conta SET TpConta_Cod = 2, Conta_Ruvels = 777");
        game.Open(Telas.Personagem(1));
        // Going back from slot 1 wraps to 6 and must bring in the second file's account type and
        // Ruvels; going on wraps to 1 and brings back the main file's.
        game.Go("PreviousSlot");

        Assert.Equal((2_000_000_000, 30_000), (game.Fighter(6).Level, game.Fighter(6).ExtraSkillPoints));
        Assert.Equal((2, 777), (game.Session.Selecao.tipoContaVerifica, game.Session.Dados._ruvels));
        game.Expect("Vip Premium");
        game.Go("NextSlot");
        Assert.Equal(game.Saves.Main.LoadAccount().Ruvels, game.Session.Dados._ruvels);
    }

    [Fact]
    public void The_second_line_shows_the_registered_team_name_though_its_file_keeps_the_packaged_one()
    {
        using var game = new Driver().LoggedIn(saves => saves.Main.Register("Zephyr Crew", "000000", null));
        var packaged = Packaged();
        foreach (var screen in new[] { Telas.Personagem(5), Telas.PersonagemTreino(4) })
        {
            game.Open(screen);
            game.Expect("Zephyr Crew");
            Assert.False(game.Sight.Shows(packaged));
        }

        // Showing the registered name must not write it into the second file.
        Assert.Equal(packaged, Packaged());

        string Packaged() => game.Saves.Second.LoadAccount().TeamName;
    }

    [Fact]
    public void TheTrainingHubLoadsTheSlotFromItsOwnFile()
    {
        // Change stores slot 5 through OfSlot, so the SQL on the second file meets the same row.
        // An unreadable training end and a missing VIP end must not keep the screen from loading.
        using var game = new Driver()
            .Change(5, fighter => fighter with { Code = 47, Points = 4321 })
            .Sql("UPDATE second.Personagem_equipeluta5 SET EquipeLuta_FormaEspecial = 2, EquipeLuta_DataTreinoFinal = 'soon'")
            .Sql("UPDATE second.Conta SET TpConta_Cod = 5, Conta_DataVipTermino = NULL");
        game.Open(Telas.PersonagemTreino(5));

        var session = game.Session;
        Assert.Equal((47, 2, 5), (session.Dados._perso[5], session.Dados_Personagem[5]._treinoOffLine, session.Selecao.tipoContaVerifica));
        game.Expect("4,321");
        game.Expect("GM");
        Assert.Contains(Paths.IntroVoice(TrainingHubView.Obrim), game.Heard);
    }
}
