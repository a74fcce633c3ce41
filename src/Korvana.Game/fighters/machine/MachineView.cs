/*
 * Draws the gravity screen for one slot and repaints it from what its caller passes in; it neither
 * trains the fighter nor takes payment. The constructor fixes the options by the slot's line and
 * lays out one of two sets of controls. Each Show then resets the screen and marks the chosen
 * option. ShowCompletion swaps the forecast for the result, Say opens the refusal bubble, and the
 * next Show undoes both.
 */
namespace Korvana.Game.Fighters;

/// <summary>The five gravities, what the chosen one brings, and the way to the next form.</summary>
public sealed class MachineView : SlotScreen
{
    /// <summary>
    /// Paired with the options by index, so there must be at least as many entries here as in
    /// either gravity table.
    /// </summary>
    private static readonly (string Name, SKColor Colour)[] Masses =
    [
        ("Pebble", Colours.Rgb(0x45c486)),
        ("Boulder", Colours.Rgb(0x3f9fe0)),
        ("Cliff", Colours.Rgb(0x9a6fe0)),
        ("Mountain", Colours.Rgb(0xe0704f)),
        ("Moonfall", Colours.Rgb(0xd9a032)),
    ];

    private readonly IReadOnlyList<Gravity> options;
    private readonly ForecastPanel forecast = new();
    private readonly CompletionPanel completion = new CompletionPanel().Hidden();
    private readonly NextFormPanel painelTransform = new();
    private readonly Label formaTreino = new Label(Theme.Muted).RightAligned();
    private readonly PriceTag cost = new(named: true);
    private readonly Label textoErro = new Label(Theme.Body.Sized(16).In(Theme.Ink)).Wrapped(middle: true).Centred();
    private readonly Row painelErro;

    public MachineView(GameContext game, int slot)
        : base(game, slot, "Gravity Machine", "Maquina", Telas.PersonagemMaquina)
    {
        options = Gravity.OfSlot(slot);
        Cards = [.. options.Select((option, index) =>
            new OptionCard(option.Name, Masses[index].Name, Paths.Icon($"gravity_{index + 1}"), Masses[index].Colour))];
        TrainAt = [.. options.Select(_ => new GameButton("Train"))];
        // Entry 0 means no choice, so the option at index i is entry i + 1. Show sets the value by
        // the same rule.
        escolhas = new Picker(nameof(escolhas), ["No gravity", .. options.Select(option => $"Gravity {option.Name}")]);

        Scenery.Add(new EffectView("Efeitos/gravity", AuraCentre) { Scale = Figure.Scale });
        Figure.BringToFront();
        Content.Add(new Grid(options.Count, gap: 14).At(0, 8, 748, 246)).AddRange(Cards);
        // Both sets of controls are created whatever the line, and only one is put on the screen.
        // Show can therefore update them all without asking which line it is.
        if (Slots.IsSecondLine(slot))
        {
            var controls = new Row(gap: 14) { escolhas.Sized(220, 44), formaTreino.Growing(), cost, Treino.Sized(200, 48) };
            Content.Add(controls.At(0, 268, 748, 48));
        }
        else
        {
            Content.Add(new Grid(options.Count, gap: 14).At(0, 268, 748, 48)).AddRange(TrainAt);
        }

        // Forecast and completion share one rectangle, so only one of them may be visible at a
        // time.
        Content.AddRange([forecast.At(0, 330, 748, 134), completion.At(0, 330, 748, 134), painelTransform.At(0, 478, 748, 68)]);
        painelErro = Add(new Row(padding: 10) { textoErro }.Skinned(new RoundSkin(Theme.Paper, Radius: 18)).At(90, 408, 320, 64).Hidden());
        Add(Transformation);
    }

    public IReadOnlyList<OptionCard> Cards { get; }

    /// <summary>The first line's buttons, one under each card.</summary>
    public IReadOnlyList<GameButton> TrainAt { get; }

    /// <summary>The second line's list of options.</summary>
    public Picker escolhas { get; }

    /// <summary>The second line's one button.</summary>
    public GameButton Treino { get; } = GameButton.Primary("Train", "gravity");

    public TransformationScene Transformation { get; } = new();

    /// <summary>
    /// Starts from the state without a choice. A null choice matches no option in the loop, so the
    /// picker stays at 0, the cost hidden and the second line's button disabled.
    /// </summary>
    public void Show(Trainee trainee, Gravity? chosen, Func<Gravity, bool> affordable)
    {
        (painelErro.Visible, completion.Visible, forecast.Visible) = (false, false, true);
        (escolhas.Value, formaTreino.Text, cost.Visible, Treino.Enabled) = (0, "", false, false);
        foreach (var (index, option) in options.Index())
        {
            var (levelsShort, canPay) = (option.Level - (long)trainee.Fighter.Level, affordable(option));
            // A missing level is reported before a missing price. A fighter of level 3,200 at an
            // option of 4,000 gets "800 short of", even if it cannot pay either; null means that
            // it can train.
            var locked = levelsShort > 0 ? $"{levelsShort:N0} short of" : canPay ? null : $"Too few {option.Price.Plural}";
            Cards[index].Show($"Level {option.Level:N0}", option.Price, canPay, locked);
            Cards[index].Chosen = option == chosen;
            // A locked option keeps the dull colour even when it is chosen. Only the colour
            // changes here: unlike the second line's button, these are not disabled.
            TrainAt[index].Colour = locked is not null ? Theme.Panel : option == chosen ? Theme.Gold : Theme.Button;
            if (option == chosen)
            {
                (escolhas.Value, formaTreino.Text, cost.Visible, Treino.Enabled) = (index + 1, "Training Cost", true, locked is null);
                cost.Show(option.Price, canPay);
            }
        }

        forecast.Show(trainee, chosen);
        painelTransform.Show(trainee, options);
    }

    /// <summary>The fighter says why it cannot train.</summary>
    public void Say(string refusal)
    {
        (textoErro.Text, painelErro.Visible) = (refusal, true);
        painelErro.Animate(.2, t => painelErro.Zoom = .8f + .2f * t, Ease.Pop);
    }

    /// <summary>Puts the outcome of a run in the forecast's place, until the next choice.</summary>
    public CompletionPanel ShowCompletion()
    {
        (completion.Visible, forecast.Visible) = (true, false);
        return completion;
    }
}
