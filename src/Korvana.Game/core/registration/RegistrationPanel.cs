/*
 * Shows one race at a time beside the field for the team's name. The constructor makes a button
 * for each entry of All and ends by showing the first, and Cadastro wires those buttons to Show
 * and the others to its own steps. Busy is the lock that Cadastro sets while a registration runs,
 * and Say is how it reports back. Msg is a second dialog inside this one, which holds the button
 * that really leaves.
 */
namespace Korvana.Game.Core;

/// <param name="Picture">The name of a picture under "Mapa/".</param>
public sealed record Race(string Name, Planet Home, string Picture, string Operation, string Description);

/// <summary>The four peoples to look at, and the field for the team's name.</summary>
public sealed class RegistrationPanel : Dialog
{
    /// <summary>
    /// The order is that of the buttons, and the first entry is the one on show at the start.
    /// </summary>
    private static readonly Race[] All =
    [
        new("Earth", Planets.Terra, "human_Escolha", "selecionarHumano",
            "Earth's peoples are kite flyers, tinkerers and monks, with the odd talking beast among them. "
            + "None of them is born strong. They train, they fall, and they are up again before the dust has settled."),
        new("Murvat", Planets.Murvat, "ulmaro_Escolha", "selecionarMurvat",
            "The Murvat grow coral antlers and live among the glowing pools of their quiet planet. "
            + "They would rather heal than fight, which makes it all the more alarming when one of them stands up."),
        new("Dremmar", Planets.Dremmar, "dremmar_Escolha", "selecionarDremmar",
            "The horned Dremmar are warriors from the cradle, raised between forge and volcano. "
            + "They settle every question in the ring, and come back stronger from each defeat."),
        new("Bravok", Planets.Bravok, "alien_Escolha", "selecionarAlien",
            "Bravok and his family command a galactic army in slate and crimson. "
            + "Its soldiers come from a hundred conquered worlds, and the fleet is always looking for one more."),
    ];

    private readonly Portrait Perso1 = new();
    private readonly Label descricaoPerso = new Label(Theme.Body.Sized(16)).Wrapped(middle: true);

    public RegistrationPanel()
        : base("Found your team", width: 1220, close: "Back")
    {
        // Set before the end of the constructor, where Show goes through Races to mark the chosen
        // button. Each button takes its icon from the home planet.
        Races = [.. All.Select(race => (race, new GameButton(race.Name) { Picture = race.Home.Icon }.Sized(height: 44).Growing()))];
        var tabs = new Row(gap: 14);
        tabs.AddRange(Races.Select(pair => pair.Button));
        Body.Add(new Row(gap: 24)
        {
            Perso1.Sized(580),
            new Column(gap: 10)
            {
                new Label("THE FOUR WORLDS", Theme.Caps),
                tabs,
                descricaoPerso.Sized(height: 96),
                new Label("Every team sets out from Earth, and meets the others on the way.", Theme.Note),
                new Box(Theme.Edge).Sized(height: 2),
                new Label("YOUR TEAM'S NAME", Theme.Caps.In(Theme.Gold)),
                Equipe,
                mensagem.Growing(),
            }.Growing(),
        }.Sized(height: 350));
        Buttons.Add(Finish.Sized(300));
        Msg.Text = "Your team is not registered until you finish.";
        Msg.Buttons.Add(Leave.Sized(200));
        // The question is a child of the panel, and it stays closed until Cadastro shows it.
        Add(Msg);
        // Comes last, as it needs both Races and the portrait.
        Show(All[0]);
    }

    public IReadOnlyList<(Race Race, GameButton Button)> Races { get; }

    public Field Equipe { get; } = new(nameof(Equipe), "Type a name");

    public Label mensagem { get; } = new Label(Theme.Body).Wrapped(middle: true);

    /// <summary>
    /// The wording appears again in the setter of Busy, which restores it, so change both together.
    /// </summary>
    public GameButton Finish { get; } = GameButton.Primary("Start the adventure");

    /// <summary>Asks before leaving.</summary>
    public Dialog Msg { get; } = new("Back to the title?", close: "Stay");

    public GameButton Leave { get; } = new("Leave", "back");

    /// <summary>A registration is under way, and can be neither repeated nor left.</summary>
    public bool Busy
    {
        // Has no field of its own: the state is whether Finish is enabled. Enabling or disabling
        // that button elsewhere would change Busy as well.
        get => !Finish.Enabled;
        // Setting true disables Finish and Close and changes the caption, and false undoes all
        // three. The name field is not touched.
        set => (Finish.Enabled, Close.Enabled, Finish.Text) = (!value, !value, value ? "Gathering the team…" : "Start the adventure");
    }

    public void Show(Race shown)
    {
        (Perso1.Path, descricaoPerso.Text) = (Paths.Backdrop(shown.Picture), shown.Description);
        foreach (var (race, button) in Races)
        {
            // Races are records and compare by value. The four differ in name, so one button is
            // ringed and the others lose their ring.
            button.Ringed = race == shown;
        }
    }

    /// <summary>Opens it with a name to start from, ready for typing.</summary>
    public void Open(string name)
    {
        // With no argument this is the dialog's own Show, which opens it, and not the one above
        // that picks a race.
        Show();
        Equipe.Text = name;
        // The focus is skipped if the panel is not on a stage yet.
        Stage?.Input.Focused = Equipe;
    }

    /// <summary>
    /// Without a colour the text is jade. The style is built from Theme.Body each time, so the
    /// warning colour of an earlier refusal does not carry over.
    /// </summary>
    public void Say(string text, SKColor? colour = null) => (mensagem.Text, mensagem.Style) = (text, Theme.Body.In(colour ?? Theme.Jade));
}
