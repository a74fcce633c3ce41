namespace Korvana.Game.Core;

/// <summary>A slot's training hub: the master greets the fighter and counts its training points, over the <see cref="Lessons"/>.</summary>
public class TrainingHubView : SlotScreen
{
    /// <summary>The master's code in the catalogue.</summary>
    public const int Obrim = 30;

    private readonly Label greeting = new Label(Theme.Body).Wrapped(middle: true);
    private readonly Label pontosTreino = new(Theme.Number.In(Theme.Gold));
    private readonly Label rank = new(Theme.Number);

    public TrainingHubView(GameContext game, int slot)
        : this(game, slot, "Training", "Mestre", Telas.PersonagemTreino)
    {
    }

    /// <param name="screenOf">As for a <see cref="SlotScreen"/>.</param>
    protected TrainingHubView(GameContext game, int slot, string title, string backdrop, Func<int, string>? screenOf)
        : base(game, slot, title, backdrop, screenOf)
    {
        Content.Add(new Row(gap: 10, padding: 8)
        {
            new Portrait(Paths.Portrait(Obrim)).Sized(56),
            greeting,
            StatsGrid.Tile("star", "Rank", rank).Sized(150, 50),
            StatsGrid.Tile("points", "Training points", pontosTreino).Sized(200, 50),
        }.Panelled().At(0, 0, 748, 72));
        Content.Add(Lessons.At(0, 86));
    }

    /// <summary>What a slot does for more training points: the second line fights no battle, and only its Time Room pays it.</summary>
    public static string HowToEarnPoints(int slot) => Slots.IsSecondLine(slot) ? "train in the Time Room" : "win fights";

    /// <summary>The 748 by 460 under the master's greeting.</summary>
    public Node Lessons { get; } = new();

    public override void ShowFighter(OwnedFighter fighter, CatalogueFighter? kind)
    {
        base.ShowFighter(fighter, kind);
        (pontosTreino.Text, rank.Text) = ($"{fighter.Points:N0}", kind?.RarityName ?? "");
        var teacher = Slots.IsSecondLine(Slot) ? "the Time Room has" : "your fights have";
        greeting.Text = $"Stand straight, {fighter.Name}. Let us see what {teacher} taught you.";
    }
}
