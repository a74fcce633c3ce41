/*
 * Tests the training master and the special trainings, which turn training points into stats
 * against silver, gold or items. Ready stores a fighter, a purse and an account type, then opens
 * the master's screen for the slot; Train picks a lesson and confirms it. Results are read back
 * from the save, with the purse taken from the file that owns the slot. Draws are scripted before
 * the press that uses them, which makes the new totals exact.
 */
using Korvana.Game.Training;
using Korvana.Tests.Fighters;

namespace Korvana.Tests.Training;

public sealed class MasterTests
{
    private static readonly Stats Start = new(Attack: 500, Defence: 300, Hp: 1000, Ki: 500, Power: 1);

    /// <summary>The new totals of HP, KI, attack and defence, and the fighting power, for the drawn HP and KI factors.</summary>
    [Theory]
    [InlineData(1, 1, 7, 3, 4, 1021, 528, 503, 303, 1010, 0, 0)]
    [InlineData(2, 2, 1000, 3, 4, 4000, 4500, 1500, 1050, 3350, 300, 0)]
    [InlineData(3, 3, 1000, 7, 7, 8000, 7500, 2000, 1633, 5233, 0, 100)]
    [InlineData(4, 4, 7, 11, 10, 1077, 570, 521, 315, 1051, 0, 500)]
    [InlineData(6, 5, 7, 7, 4, 1049, 528, 510, 309, 1028, 0, 0)]
    public void EachLevelStoresTheNewTotalsAndPaysFromTheSlotsOwnFile(
        int slot, int level, long points, int hpDraw, int kiDraw, long hp, long ki, long attack, long defence, long power, int silver, int gold)
    {
        using var game = Ready(slot, points, silver: 500, gold: 500, type: 2);
        // Slot 7 - slot lies in the other file, as 1 to 3 belong to one and 4 to 6 to the other;
        // its purse must stay untouched.
        var otherPurse = game.Saves.OfSlot(7 - slot).LoadAccount();
        game.Dice.Script(hpDraw, kiDraw);
        Train(game, level);

        var after = game.Fighter(slot);
        // HP and KI grow by draw times points, and power is HP / 5 + attack + defence, cut to a
        // whole number. In the first case 7 points with draws 3 and 4 give 1000 + 21 and 500 + 28,
        // and 1021 / 5 + 503 + 303 = 1010.2 is stored as 1010.
        Assert.Equal(new Stats(attack, defence, hp, ki, power), after.Stats);
        Assert.Equal(0, after.Points);
        var purse = game.Saves.OfSlot(slot).LoadAccount();
        Assert.Equal((500 - silver, 500 - gold), (purse.TamSilver, purse.TamGold));
        Assert.Equal(otherPurse, game.Saves.OfSlot(7 - slot).LoadAccount());
        game.Expect($"{hp - Start.Hp:N0} +");
    }

    /// <summary>
    /// Each limit is met from both sides or at its edge. Slot 1 passes level 2 with 300 silver,
    /// while slot 2 is shut at 499 and opens at 500. Level 5 costs nothing but is shut for type 1
    /// and open for type 2, and without a training point even the free level 1 is shut.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 300, 0, 1, 1, true)]
    [InlineData(2, 2, 499, 0, 1, 1, false)]
    [InlineData(2, 2, 500, 0, 1, 1, true)]
    [InlineData(4, 3, 0, 100, 1, 1, true)]
    [InlineData(1, 4, 0, 499, 1, 1, false)]
    [InlineData(1, 5, 0, 0, 1, 1, false)]
    [InlineData(5, 5, 0, 0, 2, 1, true)]
    [InlineData(1, 1, 0, 0, 1, 0, false)]
    public void TheGatesTestWhatIsStored(int slot, int level, int silver, int gold, int type, long points, bool opens)
    {
        using var game = Ready(slot, points, silver, gold, type);
        game.Press($"escolha#{level}");
        Assert.Equal(opens, game.Sight.CanPress("selecaoEscolhas"));
    }

    [Fact]
    public void PointsAreSpentOnceAndStatsGrowFromTheStoredRow()
    {
        using var game = Ready(1, points: 100, silver: 0, gold: 0, type: 1);
        game.Press("escolha#1");
        // The row changes after the lesson is chosen. With 100 points and a draw of 2 the result
        // must be 5000 + 200; a total built on the HP the screen first read would be 1200 and
        // would wipe out the change.
        game.Change(1, fighter => fighter with { Stats = Start with { Hp = 5000 } });
        game.Dice.Script(2, 4);
        game.Press("selecaoEscolhas");
        Assert.Equal((5200, 0), (game.Fighter(1).Stats.Hp, game.Fighter(1).Points));

        // The points are at 0 now, so the same lesson can't be confirmed again and HP stays at
        // 5200.
        game.Press("escolha#1");
        Assert.False(game.Sight.CanPress("selecaoEscolhas"));
        Assert.Equal(5200, game.Fighter(1).Stats.Hp);
    }

    [Fact]
    public void TheMasterOffersTheLessonChosenOnTheLastVisit()
    {
        using var game = Ready(4, points: 10, silver: 500, gold: 0, type: 1);
        game.Press("escolha#2");
        // Leaving for another screen and returning builds the master's screen anew, so the choice
        // must have been kept outside it.
        game.Open(Telas.PersonagemSalaTempo(4));
        game.Open(Telas.PersonagemTreino(4));
        game.Expect("Selected Normal Training");
        Assert.True(game.Sight.CanPress("selecaoEscolhas"));
    }

    /// <summary>
    /// Slots 1 and 4 stand for the two lines: the first is told to earn points in fights, the
    /// second in the Time Room.
    /// </summary>
    [Theory]
    [InlineData(1, "win fights", "your fights have")]
    [InlineData(4, "train in the Time Room", "the Time Room has")]
    public void TheMasterTellsEachLineHowItEarnsTrainingPoints(int slot, string earn, string teacher)
    {
        using var game = Ready(slot, points: 0, silver: 500, gold: 0, type: 1);
        game.Expect($"Let us see what {teacher} taught you.");
        game.Expect($"has no training points yet: {earn} to earn them.");

        game.Change(slot, fighter => fighter with { Points = 10 });
        Train(game, 1);
        game.Expect($"The training points are spent: {earn} to earn more.");
    }

    /// <summary>Stats after a special training of P = 7 from HP 1,000, KI 500, attack 40 and defence 30; no draws means the lowest.</summary>
    [Theory]
    [InlineData(0, 10, 3, new[] { 16 }, 1112, 584, 65, 55, 342, 0, 0)]
    [InlineData(1, 10, 3, new[] { 15, 15, 30 }, 1105, 605, 65, 55, 341, 30, 0)]
    [InlineData(2, 300, 9, new int[0], 1098, 584, 65, 55, 339, 10, 0)]
    [InlineData(2, 300, 10, new int[0], 1119, 605, 71, 61, 355, 20, 0)]
    [InlineData(3, 1000, 3, new[] { 4, 5 }, 1028, 535, 55, 40, 300, 10, 7)]
    [InlineData(4, 1000, 3, new[] { 5, 6 }, 1035, 542, 50, 45, 302, 10, 7)]
    public void EachSpecialTrainingPaysItsItemsAndRaisesTheLeader(
        int index, int items, int rarity, int[] draws, long hp, long ki, long attack, long defence, long power, int skillPoints, long pointsLeft)
    {
        // The index in the test data is the position in Specials, so reordering that array would
        // change what the cases test.
        var training = Specials[index];
        var screen = SpecialView.Screens.First(screen => screen.Trainings.Contains(training));
        using var game = Ready(1, points: 7, silver: 0, gold: 1000, type: 1);
        game.Change(1, fighter => fighter with { Stats = new(Attack: 40, Defence: 30, Hp: 1000, Ki: 500, Power: 1) });
        var before = game.Fighter(1);
        game.Arrange(saves =>
        {
            saves.Main.SetItem(training.Items.ItemCode, items);
            // Rarity belongs to the fighter's catalogue row, not to the slot, and it matters: for
            // Ultra, 9 gives 14 × 7 = 98 HP at the lowest draw and 10 gives 17 × 7 = 119.
            saves.Main.Execute($"UPDATE Quorin_List SET Rank_Cod = {rarity} WHERE Quorin_Cod = {before.Code}");
        });
        game.Open(screen.Screen);
        game.Dice.AlwaysLowest();
        // Scripted draws are used first and the lowest value serves the rest. In the first case 16
        // gives 16 × 7 = 112 HP, and KI falls to its lowest factor, 12 × 7 = 84.
        game.Dice.Script(draws);
        game.Press(training.Operation);

        var after = game.Fighter(1);
        Assert.Equal(new Stats(attack, defence, hp, ki, power), after.Stats);
        // The first three trainings spend the 7 points; Renegade and Warden use them as the factor
        // but leave them in place.
        Assert.Equal((pointsLeft, before.ExtraSkillPoints + skillPoints), (after.Points, after.ExtraSkillPoints));
        // The items held equal the price in each case, so none may remain.
        Assert.Equal((0, 1000 - training.Gold.Amount), (game.Saves.Main.Held(training.Items), game.Saves.Main.LoadAccount().TamGold));
    }

    /// <summary>
    /// One thing is short in each case: items at 9 of 10 and 999 of 1000, gold at 999, and points
    /// at 0. The last is Warden, which needs points although it doesn't spend them.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 1000, 7)]
    [InlineData(3, 999, 1000, 7)]
    [InlineData(2, 300, 999, 7)]
    [InlineData(4, 1000, 1000, 0)]
    public void ASpecialTrainingIsShutWithoutItsItemsGoldOrPoints(int index, int items, int gold, long points)
    {
        var training = Specials[index];
        using var game = Ready(1, points, silver: 0, gold, type: 1);
        game.Arrange(saves => saves.Main.SetItem(training.Items.ItemCode, items));
        game.Open(SpecialView.Screens.First(screen => screen.Trainings.Contains(training)).Screen);
        Assert.False(game.Sight.CanPress(training.Operation));
        // A training without a label shows the plain count of items; the others word the count
        // themselves.
        game.Expect(training.Label is null ? $"You have {items:N0}" : training.Count(items));
    }

    private static readonly SpecialTraining[] Specials =
        [SpecialTraining.Event, SpecialTraining.EventSkill, SpecialTraining.Ultra, SpecialTraining.Renegade, SpecialTraining.Warden];

    private static Driver Ready(int slot, long points, int silver, int gold, int type)
    {
        var game = new Driver();
        game.Change(slot, fighter => fighter with { Stats = Start, Points = points });
        // Purse and type go to the file that owns the slot, and the screen opens last so that it
        // shows what was arranged.
        game.Arrange(saves =>
        {
            var file = saves.OfSlot(slot);
            file.Set(AccountColumn.Conta_TamSilver, silver);
            file.Set(AccountColumn.Conta_TamGold, gold);
            file.Execute($"UPDATE {file["Conta"]} SET TpConta_Cod = {type}");
        });
        game.Open(Telas.PersonagemTreino(slot));
        return game;
    }

    private static void Train(Driver game, int level)
    {
        game.Press($"escolha#{level}");
        game.Press("selecaoEscolhas");
    }
}
