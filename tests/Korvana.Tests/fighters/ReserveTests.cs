/*
 * Exercises the screens that trade a slot's fighter for one in the reserve, or sacrifice reserve
 * fighters to strengthen a slot. Each test gets its own game with six equal slot fighters and two
 * reserve rows, listed strongest first: code 7 with power 700, then code 20 with 600. Trade and
 * Mark press the buttons in the order the screens need, first the slot, then the rows, then the
 * confirmation. Results are read from the main save file, which these screens use for all six
 * slots.
 */
namespace Korvana.Tests;

public sealed class ReserveTests : IDisposable
{
    private static readonly Stats Giver = new(300, 200, 1000, 500, 700);

    private readonly Driver game = new Driver().LoggedIn(saves =>
    {
        // Slots 4 to 6 are written to the main file too, since trades and sacrifices change its
        // rows and leave the second file's alone.
        foreach (var slot in Slots.All)
        {
            saves.Main.StoreSlot(slot, saves.Main.LoadSlot(slot).Fighter with { Stats = new Stats(2000, 1000, 5000, 100, 1), Points = 0, Equipment = 2 });
        }

        saves.Main.ganhaPersonagem(7, Giver);
        saves.Main.StoreReserveFighter(saves.Main.LoadReserve()[0].Key, saves.Main.LoadReserve()[0] with { Points = 50, ExtraSkillPoints = 10 });
        saves.Main.ganhaPersonagem(20, Giver with { Power = 600 });
    });

    private SaveFile Main => game.Saves.Main;

    public void Dispose() => game.Dispose();

    /// <summary>The second reserve row has no skill points at all, which counts as none.</summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(5, 1, 2)]
    [InlineData(3, 2, 2)]
    public void A_trade_swaps_the_two_rows_in_the_main_file_and_only_the_leaders_equipment_stays_out(int slot, int row, int equipment)
    {
        // Read before the trade, because each row keeps its key while the fighters in them change
        // places; the expected values below are these copies with the keys exchanged.
        var (outgoing, incoming, apart) = (Main.LoadSlot(slot).Fighter, Main.LoadReserve()[row - 1], game.Saves.Second.LoadSlot(5));

        Trade(slot, row);

        Assert.Equal(incoming with { Key = outgoing.Key }, Main.LoadSlot(slot).Fighter);
        Assert.Equal(outgoing with { Key = incoming.Key, Equipment = equipment }, Main.LoadReserveFighter(incoming.Key));
        Assert.Equal((incoming.Code, apart), (game.Session.Dados._perso[slot], game.Saves.Second.LoadSlot(5)));
        Assert.Equal(row == 1 ? 10 : 0, Main.LoadSlot(slot).Fighter.ExtraSkillPoints);
    }

    [Fact]
    public void A_trade_that_cannot_be_stored_changes_neither_row()
    {
        var (slot, reserve) = (Main.LoadSlot(2).Fighter, Main.LoadReserve());
        // Updates fail on the reserve table alone, so the slot's row has to stay as it was, or be
        // rolled back, together with it.
        game.Arrange(saves => saves.Main.Execute($"CREATE TRIGGER jam BEFORE UPDATE ON Personagem_equipe BEGIN SELECT RAISE(ABORT, 'jam'); END"));

        Trade(2, row: 1);

        Assert.Equal(slot, Main.LoadSlot(2).Fighter);
        Assert.Equal(reserve, Main.LoadReserve());
        Assert.True(game.Sight.CanPress("executar"));
    }

    /// <summary>
    /// Slot 1 passes on 70% with no draw scripted: 300 attack gives 210. Slots 2 and 6 use one draw
    /// each for attack, defence, KI, HP and points, so 71% of 200 defence is 142. Power is
    /// recomputed, not shared: 5700 / 5 + 2210 + 1140 = 4490.
    /// </summary>
    [Theory]
    [InlineData(1, new int[0], 2210, 1140, 450, 5700, 35, 10, 4490)]
    [InlineData(2, new[] { 70, 71, 72, 73, 80 }, 2210, 1142, 460, 5730, 40, 10, 4498)]
    [InlineData(6, new[] { 80, 80, 80, 80, 70 }, 2240, 1160, 500, 5800, 35, 3, 4560)]
    public void A_sacrifice_hands_on_the_slots_share_of_those_still_marked(
        int slot, int[] percents, long attack, long defence, long ki, long hp, long points, int skill, long power)
    {
        game.Dice.Script(percents);

        // The second press on row 2 takes its mark off again, so only row 1, code 7, is given up.
        Mark(Telas.Sacrificio, slot, 2, 1, 2);
        game.Expect(Main.LoadFighter(7).Name);
        game.Press("executar");

        var fighter = Main.LoadSlot(slot).Fighter;
        Assert.Equal((new Stats(attack, defence, hp, ki, power), points, skill), (fighter.Stats, fighter.Points, fighter.ExtraSkillPoints));
        Assert.Equal(20, Assert.Single(Main.LoadReserve()).Code);
        Assert.Single(game.Sight.Controls, control => control.Name == "escolherPersonagem");
    }

    /// <summary>
    /// The price is 10,000 silver; at 9,999 neither the silver nor the fighter goes.
    /// </summary>
    [Theory]
    [InlineData(9_999, 9_999, 2)]
    [InlineData(10_000, 0, 1)]
    public void The_paid_sacrifice_needs_its_silver(int held, int left, int reserve)
    {
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_TamSilver, held));

        Mark(Telas.Sacrificio_Skill, 1, 1);
        game.Press("executarSkill");

        Assert.Equal((left, reserve), (Main.LoadAccount().TamSilver, Main.CountReserve()));
        Assert.Equal(reserve == 2, game.Sight.Shows("Não possui 10.000 TamSilvers"));
    }

    [Fact]
    public void Nothing_is_sacrificed_or_paid_for_until_a_fighter_is_marked()
    {
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_TamSilver, 20_000));
        game.Open(Telas.Sacrificio_Skill);
        game.Press("chamarSelecao#1");
        // The second press unmarks the row, and with no mark left the sacrifice cannot be opened.
        Array.ForEach([1, 1], row => game.Press($"escolherPersonagem#{row}"));

        Assert.False(game.Sight.CanPress("abrirSacrificio"));
        Assert.Equal((20_000, 2), (Main.LoadAccount().TamSilver, Main.CountReserve()));
    }

    [Fact]
    public void A_slot_in_timed_training_is_refused_when_chosen_and_again_when_confirmed()
    {
        Mark(Telas.Sacrificio, 3, 1);
        // Training begins when the confirmation is already open, past the check made on choosing
        // the slot, so the last press has to look again.
        game.Arrange(saves => saves.Main.StoreTraining(3, new TimedTraining(1, game.Time.Now, game.Time.Now.AddHours(1))));
        game.Press("executar");
        Assert.Equal(2, Main.CountReserve());

        game.Open(Telas.Troca_Personagem);
        game.Press("chamarSelecao#3");
        Assert.Equal((true, false), (game.Sight.Shows("Treinando"), game.Sight.CanPress("debugar")));
        game.Press("chamarSelecao#2");
        Assert.Equal((false, true), (game.Sight.Shows("Treinando"), game.Sight.CanPress("debugar")));
    }

    [Fact]
    public void Abandoned_marks_are_forgotten_and_no_more_than_fifty_are_taken()
    {
        game.Arrange(saves => Enumerable.Range(100, 50).ToList().ForEach(code => saves.Main.ganhaPersonagem(code, new Stats(10, 0, 0, 0, 0))));
        Mark(Telas.Sacrificio, 1, 1, 2);

        // Rows 3 to 52 hold the fifty weak fighters, and row 1 is one mark too many. Fifty times
        // 70% of 10 attack makes 2000 + 350; a dropped or abandoned mark that still counted would
        // raise the attack and leave fewer than two in reserve.
        Mark(Telas.Sacrificio, 1, [.. Enumerable.Range(3, 50), 1]);
        game.Press("executar");

        Assert.Equal((2350, 2), (Main.LoadSlot(1).Fighter.Stats.Attack, Main.CountReserve()));
    }

    /// <summary>
    /// Two fighters are in reserve already, so the hint is gone at 13 fighters on the trade screen
    /// and at 7 on the sacrifice screen. A negative count empties the reserve.
    /// </summary>
    [Theory]
    [InlineData(Telas.Troca_Personagem, -2, "Your reserve is empty.", "EntrarLojaPremium", Telas.Premium)]
    [InlineData(Telas.Troca_Personagem, 10, "bring more fighters.", "EntrarLojaPersonagemRuvels", Telas.Loja_002)]
    [InlineData(Telas.Sacrificio, 4, "bring more fighters.", "EntrarLojaPremium", Telas.Premium)]
    [InlineData(Telas.Troca_Personagem, 11, null, null, null)]
    [InlineData(Telas.Sacrificio, 5, null, null, null)]
    public void A_short_reserve_says_under_its_fighters_how_to_get_more(string screen, int added, string? words, string? way, string? leadsTo)
    {
        game.Arrange(saves =>
        {
            Enumerable.Range(0, Math.Max(0, added)).ToList().ForEach(n => saves.Main.ganhaPersonagem(100 + n, Giver));
            if (added < 0)
            {
                saves.Main.Execute($"DELETE FROM Personagem_equipe");
            }
        });
        game.Open(screen);
        game.Press("chamarSelecao#1");

        Assert.Equal(words is not null, game.Sight.Shows("Draws, the fighter shop and every new rank bring"));
        if (words is not null)
        {
            game.Expect(words);
            game.Go(way!);
            Assert.Equal(leadsTo, game.Screen);
        }
    }

    [Theory]
    [InlineData(Telas.Troca_Personagem, "debugar", 1200)]
    [InlineData(Telas.Sacrificio, "escolherPersonagem", 600)]
    public void Only_the_strongest_are_listed(string screen, string row, int listed)
    {
        // The added powers run from 800 to 1999, above both earlier fighters, so the list must end
        // at 2000 - listed: 800 for 1200 rows, 1400 for 600.
        game.Arrange(saves => Enumerable.Range(0, 1200).ToList().ForEach(n => saves.Main.ganhaPersonagem(100 + n % 40, new Stats(1, 1, 1, 1, 800 + n))));
        game.Open(screen);
        game.Press("chamarSelecao#1");

        Assert.Equal(listed, game.Sight.Controls.Count(control => control.Name == row));
        game.Expect($"The strongest {listed:N0} of 1,202");
        var powers = game.Sight.Texts.ToHashSet();
        // 1999 - listed is the first power cut off. For 1200 rows that is 799, which no fighter
        // has, so the 700 of code 7 is looked for as well.
        Assert.Equal((true, false), (powers.Contains($"{2000 - listed:N0}"), powers.Contains($"{1999 - listed:N0}") || powers.Contains("700")));
    }

    [Fact]
    public void No_order_of_trades_and_sacrifices_makes_or_loses_a_fighter()
    {
        game.Arrange(saves => Enumerable.Range(100, 12).ToList().ForEach(code => saves.Main.ganhaPersonagem(code)));
        var (random, expected) = (new Random(5), Everyone());
        for (var step = 0; step < 30; step++)
        {
            var (slot, row) = (random.Next(1, 7), random.Next(1, Main.CountReserve() + 1));
            // Steps 0, 3, 6 and so on sacrifice, ten in all from a reserve of 14, so there is
            // always a row left to pick.
            if (step % 3 > 0)
            {
                Trade(slot, row);
                continue;
            }

            expected.Remove(Main.LoadReserve()[row - 1].Code);
            Mark(Telas.Sacrificio, slot, row);
            game.Press("executar");
        }

        Assert.Equal(expected, Everyone());

        // Sorted codes of slots and reserve together, duplicates included: a trade leaves the list
        // equal, and a sacrifice takes out exactly one.
        List<int> Everyone() => [.. Slots.All.Select(slot => Main.LoadSlot(slot).Fighter).Concat(Main.LoadReserve()).Select(one => one.Code).Order()];
    }

    private void Trade(int slot, int row)
    {
        game.Open(Telas.Troca_Personagem);
        game.Press($"chamarSelecao#{slot}");
        game.Press($"debugar#{row}");
        game.Press("executar");
    }

    /// <summary>
    /// Stops with the confirmation open; the caller makes the last press, since the free and the
    /// paid screen name that button differently.
    /// </summary>
    private void Mark(string screen, int slot, params int[] rows)
    {
        game.Open(screen);
        game.Press($"chamarSelecao#{slot}");
        Array.ForEach(rows, row => game.Press($"escolherPersonagem#{row}"));
        game.Press("abrirSacrificio");
    }
}
