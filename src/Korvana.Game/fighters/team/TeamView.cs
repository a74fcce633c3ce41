/*
 * Shows the team's fighters as two grids of three columns beside a column of actions. The
 * constructor lays out empty grids; the caller then fills Header, calls AddMember for each fighter
 * and binds the buttons and the returned cards.
 */
namespace Korvana.Game.Fighters;

/// <summary>The six side by side: the fighting line large, the second line smaller.</summary>
public sealed class TeamView : ScreenFrame
{
    private readonly Grid firstLine = new(columns: 3, gap: 16);
    private readonly Grid secondLine = new(columns: 3, gap: 16);

    public TeamView(GameContext game)
        : base(game, "My team", "Dojo", Music.Dojo)
    {
        Scenery.Add(new Box(Theme.Night.Opacity(.45f)));
        Add(new Label("FIGHTING LINE", Theme.Caps.In(Theme.Paper).Inked()).At(20, Top, 400, 18));
        Add(firstLine.At(20, 122, 900, 340));
        Add(new Label("SECOND LINE", Theme.Caps.In(Theme.Paper).Inked()).At(20, 478, 400, 18));
        Add(secondLine.At(20, 504, 900, 196));
        // Ends at 122 + 578 = 700, level with the second line's grid (504 + 196).
        Add(new Column(gap: 16, padding: 20)
        {
            new Image(Paths.Icon("team")).Sized(height: 92),
            Header.Sized(height: 66),
            new Label("Slots 1 to 3 fight, and slot 1 leads. Press a fighter to see and train it.", Theme.Muted).Wrapped().Centred(),
            new Label("The second line trains apart, with its own purse: what it gains there does not show here.", Theme.Note)
                .Wrapped().Centred().Growing(),
            Swap,
            Sacrifice,
            Photo,
        }.Panelled().At(940, 122, 320, 578));
    }

    public Label Header { get; } = new Label(Theme.Name).Wrapped(middle: true).Centred();

    public GameButton Swap { get; } = GameButton.Primary("Swap fighters", "swap");

    public GameButton Sacrifice { get; } = new("Sacrifice", "sacrifice");

    public GameButton Photo { get; } = new("Team picture", "camera");

    public Button AddMember(TeamMember member)
    {
        // The slot picks the grid but not the place in it, so members have to be added in slot
        // order.
        var card = (Slots.IsSecondLine(member.Slot) ? secondLine : firstLine).Add(new ChoiceCard());
        // A member without an Entry has no rarity to pass on; name and power do not depend on it.
        card.Add(new FighterCard()).Show(member.Fighter.Code, member.Name, member.Entry?.Rarity, $"Power {member.Fighter.Stats.Power}");
        // Three equal columns in a width of 900 with gaps of 16 are about 289 wide, so a chip from
        // 192 to 280 stays inside its card.
        card.Add(new Chip(member.Slot == Slots.Leader ? "Leader" : $"Slot {member.Slot}", member.Slot == Slots.Leader ? Theme.Gold : Theme.Lilac))
            .At(192, 10, 88);
        return card;
    }
}
