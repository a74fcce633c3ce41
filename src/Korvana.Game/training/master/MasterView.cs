namespace Korvana.Game.Training;

/// <summary>The master's lessons of a slot: a card for each price level, the Train button and what a lesson brings.</summary>
public sealed class MasterView : TrainingHubView
{
    public MasterView(GameContext game, int slot)
        : base(game, slot)
    {
        Levels = MasterLevel.OfSlot(slot);
        Cards = [.. Levels.Select(level => new OptionCard(level.Name, level.Price.Amount > 0 ? level.Price.Name : "Free", Paths.Icon(level.Icon),
            level.ForVip ? Theme.Gold : Theme.OfRarity(level.Value + 1)))];
        Choice = new ChoiceBar("No lesson", Levels.Select(level => $"{level.Name} lesson"), "master");
        Lessons.Add(new Grid(Cards.Count, gap: 14).At(0, 10, 748, 222)).AddRange(Cards);
        Lessons.Add(Choice.At(0, 244, 748, 52));
        Lessons.Add(Lesson.At(0, 308, 748, 146));
    }

    public IReadOnlyList<MasterLevel> Levels { get; }

    public IReadOnlyList<OptionCard> Cards { get; }

    public ChoiceBar Choice { get; }

    public LessonPanel Lesson { get; } = new();

    /// <param name="refusal">Why each level cannot be had now, in two or three words; null where it can.</param>
    public void ShowLevels(MasterLevel? chosen, Func<MasterLevel, string?> refusal, Func<MasterLevel, bool> affordable)
    {
        foreach (var (index, level) in Levels.Index())
        {
            var needs = level.ForVip ? "Vip accounts" : level.Gate.Amount > level.Price.Amount ? $"Hold {level.Gate}" : "Training points";
            Cards[index].Show(needs, level.Price, affordable(level), refusal(level));
            Cards[index].Chosen = level == chosen;
        }

        Choice.Show(chosen?.Value ?? 0, chosen?.Caption ?? "Choose a lesson", "Training Cost:", chosen?.Price, chosen is null || affordable(chosen));
        Choice.Treino.Block(chosen is null ? "Choose one" : refusal(chosen));
    }
}
