namespace Korvana.Game.Story;

/// <summary>What someone on the map says, with a portrait, and a way on where the words lead somewhere.</summary>
public sealed class SpeechPanel : Dialog
{
    private readonly Portrait portrait = new();

    public SpeechPanel()
        : base("", width: 640, close: "Bye") =>
        Body.Add(new Row(gap: 16) { portrait.Sized(120, 120), textoConversa.Growing() }.Sized(height: 124));

    public Label textoConversa { get; } = new Label(Theme.Body.Sized(18)).Wrapped(middle: true);

    /// <summary>Leads on from the words, when they are a challenger's.</summary>
    public GameButton Onward { get; } = GameButton.Primary("To the challenge", "flag").Sized(240);

    public void Open(string speaker, int fighter, bool onward)
    {
        (Title.Text, portrait.Path) = (speaker, Paths.Portrait(fighter));
        Onward.Remove();
        if (onward)
        {
            Buttons.Add(Onward);
        }

        Show();
    }
}

/// <summary>The box of a conversation on the map: who speaks, the line, what is talked about and the way on.</summary>
public sealed class NpcDialogue : Modal
{
    private readonly Image portrait = new();
    private readonly Image picture = new();
    private readonly Meter progress;
    private readonly int steps;

    public NpcDialogue(int steps = 17)
        : base(new Panel(), Theme.Night.Opacity(.35f))
    {
        (progress, this.steps) = (new Meter(Theme.Gold, steps), steps);
        Panel.At(20, 500, 1240, 200);
        Panel.AddRange([
            new Box(new WellSkin(Theme.Button)) { portrait.At(4, 4, 152, 152) }.At(16, 20, 160, 160),
            textoTitulo.At(196, 18, 600, 32),
            textodescricao.At(196, 56, 760, 124),
            new Box(WellSkin.Dark) { picture.At(6, 6, 88, 88) }.At(980, 18, 100, 100),
            progress.At(980, 130, 240, 12),
            Advance.At(1096, 30, 128, 76),
        ]);
    }

    public Label textoTitulo { get; } = new(Theme.Heading.In(Theme.Gold));

    public Label textodescricao { get; } = new Label(Theme.Body.Sized(21)).Wrapped();

    public GameButton Advance { get; } = new("Next", "forward", Theme.Gold) { Shortcut = Key.Space, Sound = Sounds.Page };

    public void Show(int step, string speaker, string portraitPath, string? picturePath)
    {
        (textoTitulo.Text, portrait.Path, progress.Fill) = (speaker, portraitPath, (step + 1f) / steps);
        (picture.Path, picture.Parent!.Visible) = (picturePath, picturePath is not null);
        textodescricao.Animate(.2, t => textodescricao.Opacity = t);
    }

    /// <summary>The box sits at the foot of the screen, under the map's top.</summary>
    protected override void Arrange()
    {
        base.Arrange();
        Panel.Place(SKRect.Create(20, 500, 1240, 200));
    }
}

/// <summary>Slots 1 to 3 side by side: portrait, name, fighting power, resets and a bar of the level towards the next reset.</summary>
public sealed class StatusPanel : Row
{
    public StatusPanel()
        : base(gap: 8)
    {
        foreach (var _ in Slots.FirstLine)
        {
            Blocks.Add(Add(new StatusBlock().Growing()));
        }
    }

    public List<StatusBlock> Blocks { get; } = [];
}

public sealed class StatusBlock : Panel
{
    public StatusBlock()
    {
        AddRange([
            new Box(WellSkin.Dark) { Portrait.At(2, 2, 52, 52) }.At(8, 8, 56, 56),
            FighterName.At(70, 6, 76, 20),
            Power.At(70, 26, 76, 20),
            new Row(gap: 4) { new Image(Paths.Icon("level")).Sized(14, 14), Resets }.At(70, 46, 76, 18),
            Level.At(8, 72, 138, 10),
        ]);
    }

    public Image Portrait { get; } = new();

    public Label FighterName { get; } = new(Theme.Note.In(Theme.Paper));

    public NumberLabel Power { get; } = new(Theme.Number.Sized(14).In(Theme.Gold), smallest: 11) { Format = "0" };

    public Label Resets { get; } = new(Theme.Note);

    public Meter Level { get; } = new(Theme.Jade);
}
