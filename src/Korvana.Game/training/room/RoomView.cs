namespace Korvana.Game.Training;

/// <summary>
/// The time room of a slot: a card for each training with the food that it eats and how much of it the player holds, the
/// countdown of a training under way with the way to collect it, and what the last one brought.
/// </summary>
public sealed class RoomView : SlotScreen
{
    private static readonly SKColor[] Hues =
    [
        Colours.Rgb(0x45c486), Colours.Rgb(0x3f9fe0),
        Colours.Rgb(0x9a6fe0), Colours.Rgb(0xe0704f),
    ];

    private readonly Label textoErro = new Label(Theme.Body.In(Theme.Warning)).Wrapped();
    private readonly Row faltaRecompensa;

    public RoomView(GameContext game, int slot)
        : base(game, slot, "Time Room", "Sala_Tempo", Telas.PersonagemSalaTempo)
    {
        Cards = [.. RoomOption.All.Select((option, index) =>
            new OptionCard(option.Words, option.Name, Paths.Item(option.Tickets.ItemCode), Hues[index]))];
        Choice = new ChoiceBar("No training", RoomOption.All.Select(option => $"Training of {option.Words}"), "room");

        Content.Add(new Grid(Cards.Count, gap: 14).At(0, 8, 748, 246)).AddRange(Cards);
        Content.Add(Choice.At(0, 268, 748, 52));
        Content.AddRange([painelTransform.At(0, 330, 748, 134), Result.At(0, 330, 748, 134).Hidden()]);
        Content.Add(new Row(padding: 10) { textoErro }.Panelled().At(0, 478, 748, 60));
        textoErro.Parent!.Hidden();
        faltaRecompensa = Add(new Row(gap: 10, padding: 10)
        {
            new Image(Paths.Icon("warning")).Sized(30),
            new Label("The time server cannot be reached. Nothing starts, is collected or paid until it answers.", Theme.Body)
                .Wrapped().Growing(),
        }.Skinned(new PanelSkin(Theme.Raised)).At(40, 420, 420, 74).Hidden());
        Add(NaoFinaliza);
    }

    public IReadOnlyList<OptionCard> Cards { get; }

    public ChoiceBar Choice { get; }

    public CountdownPanel painelTransform { get; } = new();

    public RoomResult Result { get; } = new();

    public FinishNowDialog NaoFinaliza { get; } = new();

    /// <summary>Shows what each training eats and how much of it the player holds, and the chosen one (else the one under way) beside the Train button.</summary>
    /// <param name="held">The food held of each option, in the main file.</param>
    /// <param name="running">The training under way, if any.</param>
    public void ShowOptions(IReadOnlyList<int> held, RoomOption? chosen, RoomOption? running)
    {
        foreach (var (index, option) in RoomOption.All.Index())
        {
            var enough = held[index] >= option.Tickets.Amount;
            var locked = running is not null && running != option ? "Room in use" : enough || running == option ? null : $"Too few {option.Tickets.Name}";
            var caption = running == option ? "Under way" : $"{option.Hours} h of network time";
            Cards[index].Show($"You have {held[index]:N0}", option.Tickets, enough, locked, caption);
            Cards[index].Chosen = option == (running ?? chosen);
        }

        var shown = chosen ?? running;
        var affordable = shown is null || shown == running || held[shown.Code - 1] >= shown.Tickets.Amount;
        Choice.Show(shown?.Code ?? 0, shown?.Title ?? "Choose a training", "Custo de Treino:", shown?.Tickets, affordable);
    }

    /// <summary>Says why the chosen training cannot start; null hides it.</summary>
    public void ShowError(string? text) => (textoErro.Text, textoErro.Parent!.Visible) = (text ?? "", text is not null);

    public void ShowOffline(bool offline) => faltaRecompensa.Visible = offline;

    /// <summary>Puts the gains of a collected training in the countdown's place.</summary>
    public RoomResult ShowResult()
    {
        (Result.Visible, painelTransform.Visible) = (true, false);
        return Result;
    }

    /// <summary>While the room is free, what the chosen training would bring stands in the countdown's place.</summary>
    public void ShowForecast(RoomOption? chosen, bool secondLine)
    {
        (Result.Visible, painelTransform.Visible) = (chosen is not null, chosen is null);
        if (chosen is not null)
        {
            Result.ShowForecast(chosen, secondLine);
        }
    }
}

/// <summary>The training under way and the time left of it, or word that the room is free.</summary>
public sealed class CountdownPanel : Row
{
    private readonly Image picture = new Image(Paths.Icon("hourglass")).Sized(64);
    private readonly Label heading = new(Theme.Heading.Sized(20));
    private readonly Label note = new Label(Theme.Note).Wrapped();
    private readonly Meter progress = new Meter(Theme.Gold).Sized(height: 12);

    public CountdownPanel()
        : base(gap: 16, padding: 14)
    {
        this.Panelled();
        AddRange(
        [
            picture,
            new Column(gap: 6) { heading.Sized(height: 28), qtdeResets.Sized(height: 40), progress, note }.Growing(),
            Collect.Sized(200, 56),
        ]);
        Justify = Align.Centre;
    }

    /// <summary>The time left, or how the training stands.</summary>
    public Label qtdeResets { get; } = new(Theme.Title.Sized(34).In(Theme.Gold));

    public GameButton Collect { get; } = new("Collect", "gift", Theme.Gold);

    public void ShowIdle(string fighter)
    {
        (heading.Text, note.Text, qtdeResets.Text) = ("The room is free", $"Choose a training and leave {fighter} to it. It goes on while you are away.", "");
        (qtdeResets.Visible, progress.Visible, Collect.Visible, picture.Opacity) = (false, false, false, .5f);
    }

    /// <param name="end">Null when the stored training says no more.</param>
    public void ShowRunning(RoomOption option, TimedTraining training, DateTime? end)
    {
        heading.Text = $"Training of {option.Words} under way";
        note.Text = end is { } known
            ? $"Started {training.Start:d MMM, HH:mm}, ends {known:d MMM, HH:mm}. Collect when the time is up."
            : "Its dates cannot be read. Finish it early to collect.";
        (qtdeResets.Visible, progress.Visible, Collect.Visible, picture.Opacity) = (true, true, true, 1);
    }

    /// <param name="secondsLeft">Null while network time is unknown.</param>
    public void ShowTime(string clock, double? secondsLeft, RoomOption option)
    {
        (qtdeResets.Text, heading.Text) = (clock, $"Training of {option.Words} {(secondsLeft <= 0 ? "finished" : "under way")}");
        var total = option.Length.TotalSeconds;
        progress.Set((decimal)(secondsLeft is { } left ? Math.Clamp(total - left, 0, total) : 0), (decimal)total);
    }
}

/// <summary>What a collected training brought, or why it was not stored.</summary>
public sealed class RoomResult : GainsPanel
{
    public void ShowForecast(RoomOption option, bool secondLine)
    {
        Skin = new PanelSkin(Theme.Panel);
        var (least, most) = RoomRules.Forecast(option);
        var drawn = (secondLine ? option.SecondLinePoints : option.FirstLinePoints).Span;
        var (fewest, mostBanked) = (new RoomGains(default, (long)drawn.Least, 0).Banked(secondLine), new RoomGains(default, (long)drawn.Most, 0).Banked(secondLine));
        Show(
            $"What {option.Words} of training brings",
            Theme.Paper,
            "It trains while you are away",
            of => "+" + Numbers.Range(of(least), of(most)),
            $"Also {fewest.Points:N0} to {mostBanked.Points:N0} training points and {fewest.Levels:N0} to {mostBanked.Levels:N0} levels. "
            + $"Collect after {option.Words} of network time.");
    }

    public void Show(RoomGains gains, bool secondLine)
    {
        Skin = new PanelSkin(Theme.Raised, Chosen: true);
        var (points, levels) = gains.Banked(secondLine);
        Show(
            "Training complete!",
            Theme.Gold,
            $"Fighting power {gains.Gains.Power:N0}",
            of => Gained(of(gains.Gains)),
            $"Also {Words.And([Words.Count(points, "training point"), Words.Count(levels, "level"), Words.Count(gains.SkillPoints, "skill point")])}.");
        Animate(.3, t => Zoom = .9f + .1f * t, Ease.Pop);
    }
}

/// <summary>Offers to end a training at once, for a price.</summary>
public sealed class FinishNowDialog : Dialog
{
    private readonly PriceTag price = new();

    public FinishNowDialog()
        : base("Not finished yet", width: 560, close: "Keep training")
    {
        Body.Add(new Row(gap: 8) { new Label("Finish now for", Theme.Body), price }.Justified(Align.Centre).Sized(height: 32));
        Buttons.Add(Finish.Sized(220));
    }

    public GameButton Finish { get; } = new("Finish now", "power", Theme.Gold);

    public void Show(string fighter, string left, Goods fee, bool affordable)
    {
        price.Show(fee, affordable);
        Show($"{fighter} still has {left} to go. The gains are the same as at the end.");
    }
}
