/*
 * Tests the Time Room, where a slot trains for some hours of network time and is paid when the
 * training is collected. Ready prepares the fighter and the gold, StartTraining visits the room
 * and confirms an option, and Collect moves the clock on and asks for the pay. The save holds the
 * training as a kind with a start and an end, and several tests change it behind an open room to
 * prove that a press goes by what is stored. Food comes from the main file, gold from the file
 * that owns the slot.
 */
using Korvana.Game.Training;
using Korvana.Tests.Fighters;

namespace Korvana.Tests.Training;

public sealed class RoomTests
{
    /// <summary>
    /// Ready gives this amount to the slot's file; tests that finish for free check that it is
    /// still there in full.
    /// </summary>
    private const int Gold = 5000;

    /// <summary>
    /// HP 1001 doesn't divide by 5, so the power formula has a fraction to drop, and Power 9
    /// doesn't fit the other stats, so a power left uncomputed would show.
    /// </summary>
    private static readonly Stats Start = new(Attack: 500, Defence: 300, Hp: 1001, Ki: 50, Power: 9);

    /// <summary>The four stat gains, the training points drawn and the skill points, at the lowest or the highest draws.</summary>
    [Theory]
    [InlineData(1, 1, false, 7500, 4650, 3100, 2600, 250, 1)]
    [InlineData(1, 2, false, 55_000, 35_500, 10_000, 10_200, 1000, 2)]
    [InlineData(1, 3, false, 310_000, 201_000, 102_000, 96_600, 8000, 4)]
    [InlineData(1, 4, false, 2_500_000, 1_750_000, 875_000, 840_000, 30_000, 15)]
    [InlineData(2, 1, true, 17_500, 10_850, 6200, 5200, 750, 2)]
    [InlineData(3, 4, true, 4_750_000, 3_325_000, 1_125_000, 1_080_000, 99_999, 24)]
    [InlineData(4, 1, true, 17_500, 10_850, 6200, 5200, 2999, 2)]
    [InlineData(4, 2, true, 99_000, 63_900, 20_000, 20_400, 9999, 4)]
    [InlineData(5, 3, true, 558_000, 361_800, 136_000, 128_800, 19_999, 6)]
    [InlineData(6, 4, false, 2_500_000, 1_750_000, 875_000, 840_000, 100_000, 15)]
    public void EachOptionStoresItsGainsAndEatsFoodFromTheMainFile(
        int slot, int option, bool highest, long hp, long ki, long attack, long defence, long points, int skillPoints)
    {
        using var game = Ready(slot);
        var (room, before) = (RoomOption.Of(option)!, game.Fighter(slot));
        // Food is counted in both files beforehand, because slots 4 to 6 eat from the main file
        // too and the second file must stay as it was.
        var (food, secondFood) = (Food(game.Saves.Main, room), Food(game.Saves.Second, room));
        StartTraining(game, slot, option);
        // The dice are set after the start and before the collection, since the gains are drawn
        // when the training is paid.
        if (highest)
        {
            game.Dice.AlwaysHighest();
        }
        else
        {
            game.Dice.AlwaysLowest();
        }

        Collect(game, slot, TimeSpan.FromHours(room.Hours));

        var after = game.Fighter(slot);
        var (hpAfter, attackAfter, defenceAfter) = (Start.Hp + hp, Start.Attack + attack, Start.Defence + defence);
        // The division is done in decimal and cut once at the end. In the first case HP is 8501,
        // and 1700.2 + 3600 + 2900 = 8200.2 is stored as 8200.
        Assert.Equal(new Stats(attackAfter, defenceAfter, hpAfter, Start.Ki + ki, (long)(hpAfter / 5m + attackAfter + defenceAfter)), after.Stats);
        // The drawn amount is shared unevenly, and the other way round for each line. A draw of
        // 250 gives slot 1 1,000 training points and 250 levels; slot 4 with 2,999 gets that many
        // points and 11,996 levels.
        var (pointGain, levelGain) = Slots.IsSecondLine(slot) ? (points, 4 * points) : (4 * points, points);
        Assert.Equal((before.Points + pointGain, before.Level + levelGain), (after.Points, (long)after.Level));
        Assert.Equal(before.ExtraSkillPoints + skillPoints, after.ExtraSkillPoints);
        Assert.Equal((food - room.Tickets.Amount, secondFood), (Food(game.Saves.Main, room), Food(game.Saves.Second, room)));
        game.Expect($"{hp:N0} +");

        var stored = game.Saves.OfSlot(slot).LoadSlot(slot).Training;
        // An idle slot has kind 0 and equal dates 24 days in the past. The two seconds of
        // tolerance cover the wait after the press and dates kept in whole seconds.
        Assert.Equal((0, stored.Start), (stored.Kind, stored.End));
        Assert.InRange((game.Time.Now.AddDays(-24) - stored.End).TotalSeconds, 0, 2);
    }

    [Fact]
    public void ATrainingRunsOnAcrossARestartAndPaysOnceItIsOver()
    {
        // The start time has 730 milliseconds on purpose: the stored start must have none, and the
        // end must still lie exactly three hours after it.
        using var game = Ready(2, now: new DateTime(2030, 6, 12, 10, 15, 42, 730));
        StartTraining(game, 2, option: 2);
        var training = game.Saves.Main.LoadSlot(2).Training;
        Assert.Equal((2, 0, TimeSpan.FromHours(3)), (training.Kind, training.Start.Millisecond, training.End - training.Start));
        Assert.Equal(2, game.Session.Dados_Personagem[2]._treinoOffLine);

        game.Restart();
        game.Time.Skip(TimeSpan.FromHours(3) - TimeSpan.FromSeconds(150));
        Visit(game, 2);
        // A little under 150 seconds remain. The countdown drops to the whole minute, 120, and is
        // already running, so it reads 00:01:5x.
        game.Expect("00:01:5");
        game.Press("chamarTermino");
        game.Expect("Not finished yet");
        game.Press("Fechar");
        Assert.Equal(Start, game.Fighter(2).Stats);

        // These seconds complete the three hours, and the end is judged by the stored date, not by
        // the countdown on screen.
        game.Time.Skip(TimeSpan.FromSeconds(150));
        Visit(game, 2);
        game.Press("chamarTermino");
        game.Wait(.2);
        var collected = game.Fighter(2);
        Assert.True(collected.Stats.Hp > Start.Hp);
        Assert.False(game.Saves.Main.LoadSlot(2).Training.Running);
        Assert.False(game.Sight.CanPress("chamarTermino"));

        // A second room on the same training, opened before the first collected it, finds nothing left to pay.
        game.Arrange(saves => saves.Main.StoreTraining(2, training));
        Visit(game, 2);
        // The room is open with the button ready while the stored training is cleared beneath it,
        // so the press must read the save again before it pays.
        game.Arrange(saves => saves.Main.StoreTraining(2, default));
        game.Press("chamarTermino");
        game.Wait(.2);
        Assert.Equal(collected, game.Fighter(2));
    }

    [Fact]
    public void TheHubLeadsToTheRoomWhereAScriptPlaysATrainingThrough()
    {
        using var game = new Driver().LoggedIn();
        game.Press("abrirTreino");
        game.Go("Time room");
        Assert.Equal(Telas.PersonagemSalaTempo(1), game.Screen);
        // The script plays option 1, which lasts an hour; it leaves for the master's screen and
        // returns before it collects, so the training must survive the change of screen.
        game.Run(
            """
            wait .2
            press escolha#1
            press selecaoEscolhas
            wait .2
            later 1
            press PersonagemTreino01
            wait .5
            press PersonagemSalaTempo01
            wait .5
            press chamarTermino
            wait .2
            expect Training complete!
            """,
            TextWriter.Null);
    }

    [Fact]
    public void WithoutNetworkTimeNothingStartsIsCollectedOrCharged()
    {
        using var game = Ready(1);
        // Offline comes before the visit, so the room has no time from the start: it says so, and
        // the confirmation may neither store a training nor take food from the 60 held.
        game.Time.Offline = true;
        Visit(game, 1);
        game.Expect("The time server cannot be reached");
        game.Press("escolha#1");
        game.Press("selecaoEscolhas");
        game.Wait(.2);
        Assert.False(game.Saves.Main.LoadSlot(1).Training.Running);
        Assert.Equal(60, Food(game.Saves.Main, RoomOption.Of(1)!));

        game.Time.Offline = false;
        StartTraining(game, 1, option: 1);
        game.Time.Offline = true;
        // The hour of option 1 is long over, but without network time the room can't know it. It
        // must neither pay nor claim that the training is unfinished, and the training stays
        // stored.
        game.Time.Skip(TimeSpan.FromHours(2));
        Visit(game, 1);
        game.Expect("--:--:--");
        game.Press("chamarTermino");
        game.Wait(.2);
        Assert.False(game.Sight.Shows("Not finished yet"));
        Assert.Equal((Start, Gold), (game.Fighter(1).Stats, game.Saves.Main.LoadAccount().TamGold));
        Assert.True(game.Saves.Main.LoadSlot(1).Training.Running);

        // The room isn't opened again: the next press asks for the time anew and collects.
        game.Time.Offline = false;
        game.Press("chamarTermino");
        game.Wait(.2);
        Assert.False(game.Saves.Main.LoadSlot(1).Training.Running);
    }

    /// <summary>
    /// Ending option 4 early costs 350 gold, so 350 leaves 0 and 349 is refused with the training
    /// still running. Slots 1 and 5 cover both files.
    /// </summary>
    [Theory]
    [InlineData(1, 350, true)]
    [InlineData(1, 349, false)]
    [InlineData(5, 350, true)]
    [InlineData(5, 349, false)]
    public void FinishingEarlyCostsGoldOfTheSlotsOwnFile(int slot, int gold, bool finished)
    {
        using var game = Ready(slot);
        var otherGold = game.Saves.OfSlot(7 - slot).LoadAccount().TamGold;
        StartTraining(game, slot, option: 4);
        // The gold is set after the start and before the visit, so the room opens with the amount
        // under test.
        game.Arrange(saves => saves.OfSlot(slot).Set(AccountColumn.Conta_TamGold, gold));
        Visit(game, slot);
        game.Press("chamarTermino");
        // The first press asks, because the training still runs; this second one accepts the
        // price.
        game.Press("chamarTerminoNaoAcabou");
        game.Wait(.2);

        Assert.Equal(finished ? 0 : gold, game.Saves.OfSlot(slot).LoadAccount().TamGold);
        Assert.Equal(otherGold, game.Saves.OfSlot(7 - slot).LoadAccount().TamGold);
        Assert.Equal(!finished, game.Saves.OfSlot(slot).LoadSlot(slot).Training.Running);
        Assert.Equal(finished, game.Fighter(slot).Stats.Hp > Start.Hp);
        Assert.Equal(!finished, game.Sight.CanPress("chamarTermino"));
    }

    [Fact]
    public void FinishingEarlyATrainingThatRanOutMeanwhileCostsNothing()
    {
        using var game = Ready(1);
        StartTraining(game, 1, option: 1);
        game.Time.Skip(TimeSpan.FromMinutes(58));
        Visit(game, 1);
        game.Press("chamarTermino");
        game.Expect("Not finished yet");
        // The question was opened at 58 minutes and is answered at 61, past the hour. The answer
        // must check the time again and pay out without taking gold.
        game.Time.Skip(TimeSpan.FromMinutes(3));
        game.Press("chamarTerminoNaoAcabou");
        game.Wait(.2);

        Assert.False(game.Saves.Main.LoadSlot(1).Training.Running);
        Assert.Equal(Gold, game.Saves.Main.LoadAccount().TamGold);
        Assert.True(game.Fighter(1).Stats.Hp > Start.Hp);
    }

    /// <summary>
    /// The limits seen here are 10, 20 and 50 food for options 1, 2 and 4, and 29 is one too few
    /// for option 3.
    /// </summary>
    [Theory]
    [InlineData(1, 10, true)]
    [InlineData(1, 9, false)]
    [InlineData(2, 20, true)]
    [InlineData(3, 29, false)]
    [InlineData(4, 50, true)]
    public void AnOptionOpensWithEnoughFoodForAnIdleSlotOnly(int option, int food, bool opens)
    {
        using var game = Ready(1);
        var room = RoomOption.Of(option)!;
        game.Arrange(saves => saves.Main.SetItem(room.Tickets.ItemCode, food));
        Visit(game, 1);
        game.Press($"escolha#{option}");

        Assert.Equal(opens, game.Sight.CanPress("selecaoEscolhas"));
        Assert.Equal(!opens, game.Sight.Shows(room.Refusal));

        // With a training under way the food no longer matters: the start is shut and the refusal
        // about food isn't shown either, whichever option is pressed.
        game.Arrange(saves => saves.Main.StoreTraining(1, new TimedTraining(1, game.Time.Now, game.Time.Now.AddHours(1))));
        Visit(game, 1);
        game.Press($"escolha#{option}");
        Assert.False(game.Sight.CanPress("selecaoEscolhas"));
        Assert.False(game.Sight.Shows(room.Refusal));
    }

    [Fact]
    public void TheRoomOffersTheTrainingChosenOnTheLastVisitAndShowsTheOneUnderWay()
    {
        using var game = Ready(3);
        Visit(game, 3);
        game.Press("escolha#3");
        // The detour through another screen proves that the choice outlives the room.
        game.Open(Telas.PersonagemTreino(3));
        Visit(game, 3);
        game.Expect("Treino de 7 Horas Selecionado");
        Assert.True(game.Sight.CanPress("selecaoEscolhas"));

        // The remembered choice is cleared first, so the three hours shown next can come just from
        // the stored training of kind 2.
        game.Choose("escolhas", 0);
        game.Arrange(saves => saves.Main.StoreTraining(3, new TimedTraining(2, game.Time.Now, game.Time.Now.AddHours(3))));
        Visit(game, 3);
        game.Expect("Treino de 3 Horas Selecionado");
        Assert.False(game.Sight.CanPress("selecaoEscolhas"));
    }

    [Fact]
    public void AStartNeverOverwritesATrainingStoredSinceTheRoomOpened()
    {
        using var game = Ready(3);
        Visit(game, 3);
        game.Press("escolha#1");
        var running = new TimedTraining(4, game.Time.Now, game.Time.Now.AddHours(24));
        // The training is stored after the option was chosen, when the start button is already
        // open. The press must look at the save again, or it would overwrite 24 hours of training
        // and take food for it.
        game.Arrange(saves => saves.Main.StoreTraining(3, running));
        game.Press("selecaoEscolhas");
        game.Wait(.2);

        Assert.Equal(running.Kind, game.Saves.Main.LoadSlot(3).Training.Kind);
        Assert.Equal(60, Food(game.Saves.Main, RoomOption.Of(1)!));
        game.Expect("under way already");
    }

    [Fact]
    public void AnUnreadableEndNeverPaysAtOnce()
    {
        using var game = Ready(1);
        StartTraining(game, 1, option: 1);
        Spoil(game, "EquipeLuta_DataTreinoFinal");
        game.Time.Skip(TimeSpan.FromMinutes(30));
        Visit(game, 1);
        // With the end unreadable, it is worked out as the start plus the option's hour. After 30
        // minutes a little under 30 remain, so the countdown starts at 29 whole minutes and reads
        // 00:28:5x.
        game.Expect("00:28:5");
        game.Expect("ends 12 Jun, 13:00");
        game.Press("chamarTermino");
        game.Expect("Not finished yet");
        game.Press("Fechar");
        Assert.Equal(Start, game.Fighter(1).Stats);

        // Neither date can be read: the fighter waits to be finished early, as while offline.
        Spoil(game, "EquipeLuta_DataTreinoInicio");
        // Two days would be past any option's end, yet with no date to go by the room must still
        // not pay.
        game.Time.Skip(TimeSpan.FromDays(2));
        Visit(game, 1);
        game.Expect("--:--:--");
        game.Expect("Finish it early");
        game.Press("chamarTermino");
        game.Expect("Not finished yet");
        Assert.Equal(Start, game.Fighter(1).Stats);
        game.Press("chamarTerminoNaoAcabou");
        game.Wait(.2);
        Assert.False(game.Saves.Main.LoadSlot(1).Training.Running);

        // The column goes in as a SqlName because it is part of the statement, while the text is a
        // value and stands without quotes.
        static void Spoil(Driver game, string column) => game.Arrange(saves =>
            saves.Main.Execute($"UPDATE {saves.Main.SlotTable(1)} SET {new SqlName(column)} = {"not a date"} WHERE Conta_Cod = {saves.Main.Account}"));
    }

    /// <summary>
    /// Seconds are cut to the whole minute and never fall below 0: 10,799.9 gives 179 × 60 =
    /// 10,740, 45 gives 0, and so does an end 10 seconds ago.
    /// </summary>
    [Theory]
    [InlineData(3 * 3600 - 0.1, 10_740)]
    [InlineData(24 * 3600, 86_400)]
    [InlineData(45, 0)]
    [InlineData(-10, 0)]
    public void TheCountdownStartsOnAWholeMinute(double secondsLeft, double tempo)
    {
        var now = new DateTime(2030, 1, 1, 12, 0, 0);
        Assert.Equal(tempo, RoomRules.SecondsLeft(now.AddSeconds(secondsLeft), now));
        // The clock drops the fraction: 10,739.5 counts as 10,739 seconds, which is 2 hours, 58
        // minutes and 59 seconds.
        Assert.Equal("02:58:59", RoomRules.Clock(10_739.5));
    }

    /// <summary>
    /// Opens no room, so a test can still change the save or the clock before its first visit.
    /// Without a given time the clock starts at the default of DriverOptions.
    /// </summary>
    private static Driver Ready(int slot, DateTime? now = null)
    {
        var game = new Driver(new DriverOptions { Now = now ?? new DriverOptions().Now });
        game.Change(slot, fighter => fighter with { Stats = Start });
        game.Arrange(saves => saves.OfSlot(slot).Set(AccountColumn.Conta_TamGold, Gold));
        return game;
    }

    private static int Food(SaveFile file, RoomOption option) => file.Held(option.Tickets);

    /// <summary>
    /// The short wait lets the room finish opening before the caller reads or presses anything.
    /// </summary>
    private static void Visit(Driver game, int slot)
    {
        game.Open(Telas.PersonagemSalaTempo(slot));
        game.Wait(.2);
    }

    /// <summary>
    /// Needs an idle slot, enough food and network time; otherwise nothing is stored, and the
    /// helper itself doesn't report it.
    /// </summary>
    private static void StartTraining(Driver game, int slot, int option)
    {
        Visit(game, slot);
        game.Press($"escolha#{option}");
        game.Press("selecaoEscolhas");
        game.Wait(.2);
    }

    /// <summary>
    /// The time skipped must reach the end of the training, or the press opens the question about
    /// finishing early instead of paying.
    /// </summary>
    private static void Collect(Driver game, int slot, TimeSpan later)
    {
        game.Time.Skip(later);
        Visit(game, slot);
        game.Press("chamarTermino");
        game.Wait(.2);
    }
}
