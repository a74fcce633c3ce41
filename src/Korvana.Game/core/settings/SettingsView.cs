/*
 * Lays out the settings screen and leaves most of its behaviour to controllers, which reach the
 * buttons, the field, the picker and the profile panel through the properties. Only the sound
 * controls are wired here, by being given the game. The property initialisers run before the
 * constructor's body, so each control exists when it is placed.
 */
namespace Korvana.Game.Core;

/// <summary>The profile on the left; sound, language and e-mail on the right.</summary>
public sealed class SettingsView : ScreenFrame
{
    public SettingsView(GameContext game)
        : base(game, "Settings", "Dojo", Music.Hub)
    {
        ShadeFrom(0);
        Add(Profile.At(20, Top + 8, 600, 592));
        Add(new Column(gap: 18)
        {
            Section("sound_On", "Sound", "Music and effects. The button mutes them until you quit.", new SoundControls(game)),
            Section("chat", "Language", "For the tips and the story's dialogues.", Language),
            Section("inbox", "E-mail", "Kept on this computer only. It can be changed once a week.",
                new Row { meuemail.Growing(), ChangeEmail.Sized(180) }),
            new Row(gap: 16) { Credits.Growing(), Links.Growing(), ToTitle.Growing(), Quit.Growing() }.Sized(height: 52),
        }.At(640, Top + 8, 620, 592));
    }

    public ProfilePanel Profile { get; } = [];

    /// <summary>
    /// The controller sets the value to the language number less one, so language 1 gives 0 and
    /// language 2 gives 1; the order of these names has to follow those numbers.
    /// </summary>
    public Picker Language { get; } = new(nameof(Core.Language.Linguagem), "English", "Português");

    public Field meuemail { get; } = new(nameof(meuemail), "New address");

    public GameButton ChangeEmail { get; } = GameButton.Primary("Change");

    public GameButton Credits { get; } = new("Credits", "star");

    public GameButton Links { get; } = new("Links", "link");

    public GameButton ToTitle { get; } = new("Title", "flag");

    public GameButton Quit { get; } = new("Quit", "quit");

    /// <summary>
    /// Gives each section the same frame, a heading row 48 high with the control beneath, and lets
    /// it grow, so that the sections share the height left over by the button row.
    /// </summary>
    private static Column Section(string icon, string title, string note, Node control) => new Column(gap: 14, padding: 20)
    {
        new Row
        {
            new Image(Paths.Icon(icon)).Sized(44),
            new Column(gap: -2) { new Label(title, Theme.Heading), new Label(note, Theme.Note) }.Growing(),
        }.Sized(height: 48),
        control,
    }.Panelled().Justified(Align.Centre).Growing();
}
