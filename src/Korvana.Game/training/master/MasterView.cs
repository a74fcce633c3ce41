namespace Korvana.Game.Training;

/// <summary>The master's lessons of a slot: a card for each price level, the Train button and what a lesson brings.</summary>
public sealed class MasterView : TrainingHubView
{
    private readonly Label tipoTreino = new(Theme.Name);
    private readonly Label formaTreino = new(Theme.Muted);
    private readonly PriceTag cost = new(named: true);

    public MasterView(GameContext game, int slot)
        : base(game, slot)
    {
        Levels = MasterLevel.OfSlot(slot);
        Cards = [.. Levels.Select(level => new OptionCard(level.Name, level.Price.Amount > 0 ? level.Price.Name : "Free", Paths.Icon(level.Icon),
            level.ForVip ? Theme.Gold : Theme.OfRarity(level.Value + 1)))];
        escolhas = new Picker(nameof(escolhas), ["No lesson", .. Levels.Select(level => $"{level.Name} lesson")]);
        Lessons.Add(new Grid(Cards.Count, gap: 14).At(0, 10, 748, 222)).AddRange(Cards);
        Lessons.Add(new Row(gap: 14)
        {
            escolhas.Sized(210, 48),
            new Column(gap: 0) { tipoTreino.Sized(height: 24), new Row(gap: 8) { formaTreino, cost }.Sized(height: 26) }
                .Justified(Align.Centre).Growing(),
            Treino.Sized(180, 48),
        }.At(0, 244, 748, 52));
        Lessons.Add(Lesson.At(0, 308, 748, 146));
    }

    public IReadOnlyList<MasterLevel> Levels { get; }

    public IReadOnlyList<OptionCard> Cards { get; }

    public Picker escolhas { get; }

    public GameButton Treino { get; } = GameButton.Primary("Train", "master");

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

        escolhas.Value = chosen?.Value ?? 0;
        (tipoTreino.Text, formaTreino.Text, cost.Visible) = (chosen?.Caption ?? "Choose a lesson", chosen is null ? "" : "Training Cost:", chosen is not null);
        if (chosen is not null)
        {
            cost.Show(chosen.Price, affordable(chosen));
        }

        Treino.Block(chosen is null ? "Choose one" : refusal(chosen));
    }
}
