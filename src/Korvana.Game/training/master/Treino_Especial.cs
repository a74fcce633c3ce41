/*
 * Runs an item-paid training from button press to stored slot row. Load ties each card's button to
 * Train, which pays, converts and stores inside Game.Try and then shows the outcome, or the reason
 * from Failed. Refresh reloads the leader and sets the block on each card.
 */
namespace Korvana.Game.Training;

/// <summary>
/// The leader's trainings paid with items, all in the main file. Each press reads the leader, its rarity and what the
/// account holds afresh; the gates are the items, the gold of the Ultra machine, and unspent training points.
/// </summary>
public sealed class Treino_Especial(GameContext game, SpecialView view) : SlotController(game, view)
{
    protected override void Load()
    {
        base.Load();
        foreach (var card in view.Cards)
        {
            card.Train.Runs(() => Train(card.Training), card.Training.Operation);
        }

        Refresh();
    }

    private void Train(SpecialTraining training)
    {
        // Store fills these two captured locals, so converted is set once Game.Try returns true.
        Converted? converted = null;
        var skillPoints = 0;
        if (Game.Try(Store, Failed))
        {
            Log.LogInformation("HP AUMENTOU: {Gain}", converted!.Gains.Hp);
            Play(Sounds.Train);
            // The forecast is skipped because ShowDone fills the same panel next.
            Refresh(showLesson: false);
            var points = training.SpendsPoints ? "The training points are spent." : "The training points are kept.";
            view.Lesson.ShowDone(converted, skillPoints > 0 ? $"{points} Skill points +{skillPoints:N0}." : points);
        }

        void Store()
        {
            var fighter = File.LoadSlot(Slot).Fighter;
            if (fighter.Points <= 0)
            {
                throw new Refusal($"{fighter.Name} has no training points to train with.");
            }

            // Paying follows the points check, so a leader without points is refused before
            // anything is charged.
            File.Pay(training.Price);
            var (conversion, skill) = training.For(Rarity(fighter));
            // With 7 points, an attack lift of 5 over 2 gives t = 17 and a gain of 17 + 8.5, cut
            // to 25.
            converted = MasterRules.Convert(fighter, conversion, Dice.Range);
            skillPoints = Capped.Int(skill.Draw(Dice.Range));
            // Convert leaves the points untouched, so spending them happens only here.
            File.StoreSlot(Slot, converted.After with
            {
                Points = training.SpendsPoints ? 0 : fighter.Points,
                ExtraSkillPoints = Capped.Int((decimal)fighter.ExtraSkillPoints + skillPoints),
            });
        }
    }

    private void Refresh(bool showLesson = true)
    {
        if (Reload()?.Fighter is not { } fighter)
        {
            return;
        }

        foreach (var card in view.Cards)
        {
            var training = card.Training;
            // Items come before gold in Price, so a shortage of both names the items. With nothing
            // short, the default has Amount 0 and the card gets no refusal.
            var missing = training.Price.FirstOrDefault(goods => !File.Has(goods));
            card.Show(File.Held(training.Items), File.Has, fighter.Points <= 0 ? "No points" : missing.Amount > 0 ? $"Too few {missing.Name}" : null);
        }

        if (showLesson)
        {
            // Only the first card is forecast, even on a screen with two trainings.
            var training = view.Cards[0].Training;
            var (least, most) = MasterRules.Forecast(fighter, training.For(Rarity(fighter)).Conversion);
            view.Lesson.ShowForecast(Slot, $"What {training.Name.ToLowerInvariant()} brings", fighter, least, most, training.SpendsPoints);
        }
    }

    /// <summary>The rarity of the leader's kind, from the catalogue.</summary>
    private int Rarity(OwnedFighter fighter) => File.FindFighter(fighter.Code)?.Rarity ?? 0;

    private void Failed(string reason)
    {
        Play(Sounds.Failure);
        view.Lesson.ShowFailure(reason);
    }
}
