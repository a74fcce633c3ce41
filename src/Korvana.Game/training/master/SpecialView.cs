namespace Korvana.Game.Training;

/// <summary>A screen of the leader's item-paid trainings: a panel for each with its price and the items held, and the outcome.</summary>
public sealed class SpecialView : TrainingHubView
{
    public SpecialView(GameContext game, SpecialScreen screen)
        : base(game, Slots.Leader, screen.Title, screen.Backdrop, screenOf: null)
    {
        Cards = [.. screen.Trainings.Select(training => new SpecialCard(training))];
        var height = Cards.Count > 1 ? 140 : 286;
        foreach (var (index, card) in Cards.Index())
        {
            Lessons.Add(card.At(0, 10 + (height + 12) * index, 748, height));
        }

        Cards.ToList().ForEach(card => card.Enlarge(height > 200));
        Lessons.Add(Lesson.At(0, 308, 748, 146));
    }

    /// <summary>The four screens of the leader's special trainings.</summary>
    public static IReadOnlyList<SpecialScreen> Screens { get; } =
    [
        new(Telas.Personagem_01_EVENTO, "Event Training", "Evento", [SpecialTraining.Event, SpecialTraining.EventSkill]),
        new(Telas.Personagem_01_Ultra, "Ultra Machine", "Infinito", [SpecialTraining.Ultra]),
        new(Telas.Personagem_01_Renegade, "Renegade Power", "Raid", [SpecialTraining.Renegade]),
        new(Telas.Personagem_01_Warden, "Warden Power", "Tempo", [SpecialTraining.Warden]),
    ];

    public IReadOnlyList<SpecialCard> Cards { get; }

    public LessonPanel Lesson { get; } = new();
}

/// <param name="Backdrop">The name of a picture under "Mapa/".</param>
public sealed record SpecialScreen(string Screen, string Title, string Backdrop, IReadOnlyList<SpecialTraining> Trainings);

/// <summary>One special training: its item, what it does, how many of the item the player has, its price and its button.</summary>
public sealed class SpecialCard : Row
{
    private readonly Label count = new(Theme.Body.In(Theme.Gold));
    private readonly Row price = new(gap: 14);
    private readonly Image picture = new();

    public SpecialCard(SpecialTraining training)
        : base(gap: 16, padding: 14)
    {
        Training = training;
        picture.Path = training.Items.Picture;
        Train = GameButton.Primary("Train", "master");
        count.Name = training.Label ?? "";
        this.Panelled().AddRange(
        [
            picture.Sized(84),
            new Column(gap: 4)
            {
                new Label(training.Name, Theme.Heading.Sized(21)),
                new Label(training.Description, Theme.Note).Wrapped(),
                count,
                price.Sized(height: 30),
            }.Justified(Align.Centre).Growing(),
            Train.Sized(190, 56),
        ]);
        Justify = Align.Centre;
    }

    public SpecialTraining Training { get; }

    /// <summary>A card alone on its screen shows a larger picture.</summary>
    public void Enlarge(bool larger) => picture.Sized(larger ? 128 : 84);

    public GameButton Train { get; }

    /// <param name="held">How many of its item the player has.</param>
    public void Show(int held, Func<Goods, bool> affordable, string? refusal)
    {
        count.Text = Training.Label is null ? $"You have {Training.Items with { Amount = held }}" : Training.Count(held);
        price.Clear();
        foreach (var goods in Training.Price)
        {
            price.Add(new PriceTag(named: true)).Show(goods, affordable(goods));
        }

        Train.Block(refusal);
    }
}
