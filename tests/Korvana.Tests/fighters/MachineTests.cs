/*
 * Trains fighters on the gravity machine and checks what the run stores: stat gains, level,
 * resets, price, training points, leader skill and transformation. Ready prepares a slot that
 * passes the gates and opens its machine, Train picks an option and presses the button, and the
 * tests read the result from the save file that owns the slot. Scripted dice make the gains exact.
 * The same expectations often differ between slots 1 to 3 and 4 to 6, because the two lines follow
 * different rules for points, thresholds and bonuses.
 */
namespace Korvana.Tests.Fighters;

public sealed class MachineTests
{
    private const int Kind = 46;
    private const int Form = 47;
    private const int Learnable = 7;
    private const int Purse = 1_000_000;
    /// <summary>
    /// A draw that teaches no leader skill; the draws of 20 and 25 do, while 19 and 26 do not.
    /// </summary>
    private const int Unlucky = 0;

    /// <summary>
    /// A power of 1 does not fit the other stats, so it shows that a run recomputes power as HP / 5
    /// + attack + defence.
    /// </summary>
    private static readonly Stats Start = new(Attack: 20_000, Defence: 15_000, Hp: 100_000, Ki: 500, Power: 1);

    /// <summary>Gains are HP, KI, attack and defence for each multiple, at the lowest draws and then at the highest.</summary>
    [Theory]
    [InlineData(1, 1, 12_000, 0, 0, 0, new[] { 10_000, 10_500, 5000, 4000, 15_000, 17_500, 5000, 4000 })]
    [InlineData(2, 2, 10_000, 10_000, 0, 0, new[] { 19_500, 16_500, 9000, 8000, 26_000, 27_500, 13_500, 12_000 })]
    [InlineData(3, 3, 8000, 1_000_000, 0, 0, new[] { 36_000, 28_500, 17_000, 14_000, 60_000, 47_500, 25_500, 21_000 })]
    [InlineData(1, 4, 6500, 0, 350, 0, new[] { 60_000, 40_500, 21_000, 18_000, 90_000, 54_000, 42_000, 36_000 })]
    [InlineData(2, 5, 4000, 0, 0, 500, new[] { 90_000, 94_500, 25_000, 20_000, 105_000, 135_000, 50_000, 40_000 })]
    [InlineData(4, 1, 12_000, 0, 0, 0, new[] { 15_000, 10_500, 5000, 4000, 25_000, 17_500, 12_500, 10_000 })]
    [InlineData(5, 2, 10_000, 10_000, 0, 0, new[] { 19_500, 16_500, 9000, 8000, 32_500, 27_500, 22_500, 20_000 })]
    [InlineData(6, 3, 8000, 1_000_000, 0, 0, new[] { 36_000, 28_500, 17_000, 14_000, 84_000, 47_500, 42_500, 35_000 })]
    [InlineData(4, 4, 6500, 0, 350, 0, new[] { 105_000, 40_500, 21_000, 18_000, 150_000, 54_000, 52_500, 45_000 })]
    [InlineData(5, 5, 4000, 0, 0, 100, new[] { 150_000, 94_500, 37_500, 30_000, 165_000, 135_000, 62_500, 50_000 })]
    public void EachOptionStoresItsGainsAndChargesItsOwnFile(int slot, int option, int gate, int ruvels, int silver, int gold, int[] gains)
    {
        using var game = Ready(slot);
        // Slot 7 - slot belongs to the other save file, whose account must come out untouched.
        var otherPurse = game.Saves.OfSlot(7 - slot).LoadAccount();
        // The level divided by the gate, rounded down, is the multiple: with a gate of 12,000,
        // level 35,999 still counts as 2. It multiplies the gains and the added resets, but the
        // price is charged once.
        foreach (var (level, multiple, high) in new[] { (gate, 1, false), (3 * gate - 1, 2, true) })
        {
            game.Change(slot, fighter => fighter with { Stats = Start, Level = level, Resets = 3 });
            // The purse holds exactly the price, so all three balances must end at zero.
            Fill(game, slot, ruvels, silver, gold);
            // The bound is exclusive, so the highest draw is bound - 1.
            game.Dice.Rule = (least, bound) => high ? bound - 1 : least;
            Train(game, slot, option);

            var each = gains.Skip(high ? 4 : 0).Select(gain => (long)gain * multiple).ToArray();
            var (hp, attack, defence) = (Start.Hp + each[0], Start.Attack + each[2], Start.Defence + each[3]);
            var (stored, account) = (game.Fighter(slot), game.Saves.OfSlot(slot).LoadAccount());
            Assert.Equal(new Stats(attack, defence, hp, Start.Ki + each[1], hp / 5 + attack + defence), stored.Stats);
            Assert.Equal((1, 3 + multiple), (stored.Level, stored.Resets));
            Assert.Equal((0, 0, 0), (account.Ruvels, account.TamSilver, account.TamGold));
            game.Expect($"{each[0]:N0} +");
        }

        Assert.Equal(otherPurse, game.Saves.OfSlot(7 - slot).LoadAccount());
    }

    /// <summary>
    /// With the same draws and option, slot 1 turns its 1000 points into 3000 HP and 1250 attack
    /// more than slot 4 gets, and is left with none. Slot 4 keeps its 1000.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, 2, 33_000, 11_250, 82_100, 0)]
    [InlineData(1, 5, 3, 39_015, 27_008, 113_819, 0)]
    [InlineData(4, 1000, 2, 30_000, 10_000, 79_000, 1000)]
    public void OnlyTheFirstLineBurnsTrainingPoints(int slot, int points, int blows, long hp, long attack, long power, long pointsLeft)
    {
        using var game = Ready(slot).Change(slot, fighter => fighter with { Level = 29_000, Points = points });
        // The draws go to HP, KI, attack and defence, and the last to the leader skill. At option
        // 1 a 3 is worth 15,000 HP, which level 29,000 doubles to 30,000.
        game.Dice.Script(3, 4, blows, blows, Unlucky);
        Train(game, slot, option: blows - 1);

        var stored = game.Fighter(slot);
        Assert.Equal((Start.Hp + hp, Start.Attack + attack, power), (stored.Stats.Hp, stored.Stats.Attack, stored.Stats.Power));
        Assert.Equal(pointsLeft, stored.Points);
    }

    /// <summary>
    /// Each case is one short of a gate: level 11,999 of 12,000, or 9,999 of 10,000 Ruvels.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 11_999, Purse, "I need to have 12,000 Exp.")]
    [InlineData(1, 2, 50_000, 9999, "I need to have 10,000 level and 10k Ruvels.")]
    [InlineData(4, 1, 11_999, Purse, "I need to have 12,000 level")]
    [InlineData(4, 2, 50_000, 9999, "I need to have 10,000 level and 10k Ruvels")]
    public void GatesTestWhatIsStoredAtThePress(int slot, int option, int level, int ruvels, string refusal)
    {
        using var game = Ready(slot);
        game.Press($"escolha#{option}");
        // The screen was opened with enough of both, so the shortfall is visible only to a fresh
        // read of the save at the press.
        Fill(game.Change(slot, fighter => fighter with { Level = level }), slot, ruvels);
        var before = game.Fighter(slot);
        game.Press(TrainButton(slot, option));

        Assert.Contains(refusal, game.Sight.Texts);
        Assert.Equal((before, ruvels), (game.Fighter(slot), game.Saves.OfSlot(slot).LoadAccount().Ruvels));
        Assert.False(game.Sight.CanPress("selecaoEscolhas"));
    }

    /// <summary>
    /// Resets gained in the run count towards the threshold. At option 5 the level of 12,000 is
    /// three times the gate of 4000, so 77 + 3 reaches 80 and 76 + 3 does not; the other options
    /// here add 1. A form code of 0 or 99,999 leaves the fighter as it is even at 500 resets.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 98, Form, false)]
    [InlineData(1, 3, 99, Form, true)]
    [InlineData(1, 4, 88, Form, false)]
    [InlineData(1, 4, 89, Form, true)]
    [InlineData(1, 5, 76, Form, false)]
    [InlineData(1, 5, 77, Form, true)]
    [InlineData(1, 1, 500, 0, false)]
    [InlineData(1, 1, 500, 99_999, false)]
    [InlineData(4, 1, 18, Form, false)]
    [InlineData(4, 1, 19, Form, true)]
    public void ItTransformsOnceTheResetsReachTheThreshold(int slot, int option, int resets, int form, bool transforms)
    {
        using var game = Ready(slot, form).Change(slot, fighter => fighter with { Resets = resets });
        Train(game, slot, option);

        var expected = transforms ? Form : Kind;
        Assert.Equal((expected, expected, 1), (game.Fighter(slot).Code, game.Session.Dados._perso[slot], game.Fighter(slot).Level));
    }

    /// <summary>
    /// The battle's transformation asks for 50 resets and lasts the fight; the machine's is for good, at 100, 90 or 80 resets
    /// on the first line by the gravity and at the catalogue's count (20 here) on the second, as the runs above apply them.
    /// </summary>
    [Fact]
    public void Each_screen_says_which_transformation_it_means_with_the_resets_that_its_rule_applies()
    {
        using var game = Ready(1);
        game.Expect("Next form, for good: Kite Tavin");
        game.Expect("Resets 0 / 100");
        game.Expect("90 at 500x, 80 at 1000x");

        game.Open(Telas.Personagem(1));
        game.Expect("Your character transform into battle - Requires 50 resets.");
        game.Expect("Gravity machine: for good at 80 to 100 resets.");

        using var second = Ready(4);
        second.Expect("Resets 0 / 20");

        // The reveal is put on a screen of its own, which has to be loaded and settled before Show
        // fills it from the main file.
        var reveal = new FighterReveal();
        game.Stage.Load("Reveal", new Screen(new Node { reveal }));
        game.Settle();
        reveal.Show(game.Saves.Main, game.Saves.Main.LoadFighter(Kind));
        game.Press("revelar");
        game.Wait(1);
        game.Expect("Transforms into Kite Tavin in battle");
        game.Expect("For the fight, at 50 resets and a full gauge");
        game.Expect("Becomes Kite Tavin for good");
        game.Expect("On the gravity machine: 80 to 100 resets in slots 1 to 3, 20 in 4 to 6");
    }

    /// <summary>
    /// Slot 1 multiplies what the run alone would give: HP 33,000 by 5, attack 11,250 by 3 and
    /// power 82,100 by 3, and is left with 1 reset. Slot 6 takes the plain gains of a doubled run
    /// and keeps counting, 99 + 2 = 101.
    /// </summary>
    [Theory]
    [InlineData(1, 33_750, 27_750, 165_000, 32_000, 246_300, 1)]
    [InlineData(6, 10_000, 8000, 30_000, 28_000, 79_000, 101)]
    public void OnlyTheFirstLineTransformsWithABonus(int slot, long attack, long defence, long hp, long ki, long power, int resets)
    {
        using var game = Ready(slot).Change(slot, fighter => fighter with { Level = 30_000, Points = 1000, Resets = 99, LeaderSkill = 3 });
        game.Dice.Script(3, 4, 2, 2);
        Train(game, slot, option: 1);

        var stored = game.Fighter(slot);
        Assert.Equal((Start + new Stats(attack, defence, hp, ki, 0)) with { Power = power }, stored.Stats);
        // The stored leader skill 3 outlives the transformation, where an ordinary run would
        // replace it with the one in the catalogue row.
        Assert.Equal((game.Saves.Main.LoadFighter(Form).Name, resets, 3), (stored.Name, stored.Resets, stored.LeaderSkill));
        game.Wait(3);
        game.Expect("I finally became!");

        // The first line's scene is left by its button, the second line's by Return.
        if (slot == 1)
        {
            game.Press("Continue");
        }
        else
        {
            game.Key(Key.Return);
        }

        Assert.True(game.Sight.CanPress("Back"));
    }

    /// <summary>
    /// Without a skill the fifth draw decides whether the one in the fighter's catalogue row is
    /// learnt. With a skill stored (3), the row's replaces it even on an unlucky draw.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 19, 0)]
    [InlineData(1, 0, 20, Learnable)]
    [InlineData(1, 0, 25, Learnable)]
    [InlineData(1, 0, 26, 0)]
    [InlineData(1, 3, Unlucky, Learnable)]
    [InlineData(5, 0, 26, 0)]
    [InlineData(5, 0, 20, Learnable)]
    [InlineData(5, 3, Unlucky, Learnable)]
    public void ALeaderSkillIsLearntByLuckOrRenewedFromTheRow(int slot, int stored, int draw, int expected)
    {
        using var game = Ready(slot).Change(slot, fighter => fighter with { LeaderSkill = stored });
        game.Dice.Script(3, 3, 2, 2, draw);
        Train(game, slot, option: 1);
        Assert.Equal(expected, game.Fighter(slot).LeaderSkill);
    }

    /// <summary>
    /// At 99 resets the run ends in a transformation, which does not count for the quest; neither
    /// does a run in slot 3, nor one without the quest active.
    /// </summary>
    [Theory]
    [InlineData(2, 0, QuestState.ResetQuest, 1)]
    [InlineData(2, 0, 0, 0)]
    [InlineData(2, 99, QuestState.ResetQuest, 0)]
    [InlineData(3, 0, QuestState.ResetQuest, 0)]
    public void TheResetQuestCountsPlainRunsOfTheFirstTwoSlots(int slot, int resets, int quest, int counted)
    {
        using var game = Ready(slot).Change(slot, fighter => fighter with { Resets = resets });
        game.Session.Quests.tipoQuest = quest;
        Train(game, slot, option: 1);
        Assert.Equal(counted, game.Game.Preferences.Get("questReset"));
    }

    [Fact]
    public void AFailedSaveCostsNothing()
    {
        // The trigger aborts the update of the slot's row, so the 10,000 Ruvels that option 2
        // costs must stay in the purse and the training sound must not play.
        using var game = Ready(1).Sql("CREATE TRIGGER jam BEFORE UPDATE ON Personagem_equipeluta1 BEGIN SELECT RAISE(ABORT, 'jam'); END");
        Train(game, 1, option: 2);

        game.Expect("Erro ao Atulizar!");
        Assert.Equal(Purse, game.Saves.Main.LoadAccount().Ruvels);
        Assert.DoesNotContain(Sounds.Train, game.Heard);
    }

    [Fact]
    public void HugeGainsStopAtTheLargestNumber()
    {
        // Form 0 rules out a transformation, which would bring the resets down and hide whether
        // they stop at int.MaxValue.
        using var game = Ready(1, form: 0).Change(1, fighter => fighter with { Points = long.MaxValue, Resets = int.MaxValue });
        Train(game, 1, option: 1);
        var stored = game.Fighter(1);
        Assert.Equal((long.MaxValue, long.MaxValue, int.MaxValue), (stored.Stats.Hp, stored.Stats.Power, stored.Resets));
    }

    /// <summary>
    /// The catalogue row is rewritten in the slot's own file before the screen opens. Level 12,000
    /// meets the highest gate and 1,000,000 of each currency covers the dearest price, so every
    /// option can run until a test changes that.
    /// </summary>
    private static Driver Ready(int slot, int form = Form)
    {
        var game = new Driver().Arrange(saves => saves.OfSlot(slot).Update(
            $"""
            UPDATE {saves.OfSlot(slot)["Quorin_List"]} SET Quorin_Forma1 = {form}, Quorin_Forma2 = 20, Quorin_Forma4 = {Learnable}
            WHERE Quorin_Cod = {Kind}
            """));
        game.Change(slot, fighter => fighter with { Code = Kind, Stats = Start, Level = 12_000, Points = 0, Resets = 0, LeaderSkill = 0 });
        Fill(game, slot, Purse, Purse, Purse);
        game.Open(Telas.PersonagemMaquina(slot));
        return game;
    }

    /// <summary>
    /// Silver and gold that the caller leaves out are set to 0, not kept.
    /// </summary>
    private static void Fill(Driver game, int slot, int ruvels, int silver = 0, int gold = 0) => game.Arrange(saves =>
    {
        saves.OfSlot(slot).Set(AccountColumn.Conta_Ruvels, ruvels);
        saves.OfSlot(slot).Set(AccountColumn.Conta_TamSilver, silver);
        saves.OfSlot(slot).Set(AccountColumn.Conta_TamGold, gold);
    });

    /// <summary>
    /// First-line buttons carry the gravity in their name, so option 3 is escolha100x. The second
    /// line has one button for every option, which is why Train must set the chooser before
    /// pressing it.
    /// </summary>
    private static string TrainButton(int slot, int option) =>
        Slots.IsSecondLine(slot) ? "selecaoEscolhas" : $"escolha{new[] { 2, 10, 100, 500, 1000 }[option - 1]}x";

    private static void Train(Driver game, int slot, int option)
    {
        if (Slots.IsSecondLine(slot))
        {
            game.Choose("escolhas", option);
        }

        game.Press(TrainButton(slot, option));
    }
}
