/*
 * Builds the help shown before a fight, all in the constructor. The duel flag picks both the
 * advice beside the portrait and the table of lessons, so the two must be kept in agreement. Each
 * table entry then becomes one cell of a grid, with its icon, its name and its text.
 */
namespace Korvana.Game.Battle;

/// <summary>Hesdrom explains the commands. The tutorial battle opens with it.</summary>
public sealed class HelpDialog : Dialog
{
    /// <summary>
    /// Goes to Paths.Portrait as the number of the face beside the advice.
    /// </summary>
    private const int Hesdrom = 2;

    /// <summary>
    /// Each Icon is a name for Paths.Icon. The number of resets is read from Transformations and so
    /// follows the rule, but the other costs and gains are plain words that must be edited by hand
    /// when the rules change.
    /// </summary>
    private static readonly (string Icon, string Name, string Text)[] Lessons =
    [
        ("attack", "Attack", "Costs nothing and adds a step to the special gauge."),
        ("defend", "Defend", "Restores KI and adds two steps. It does not soften the blow."),
        ("skill", "Skill", "Spends KI on a harder hit, a heal or a trick."),
        ("special", "Special", "The big one. It needs a full gauge and some KI."),
        ("transform", "Transform", $"A full gauge and {Transformations.InBattle} resets buy full power or a stronger form, for the fight."),
        ("flee", "Flee", "Ends the fight for half of what a defeat costs."),
    ];

    /// <summary>
    /// Has the same shape as Lessons, so one piece of layout code serves both. Here every figure is
    /// plain text, such as the half of the gauge that a hit takes.
    /// </summary>
    private static readonly (string Icon, string Name, string Text)[] DuelLessons =
    [
        ("skill", "Skill", "Your first skill: a hard hit, or a heal or trick that works a few times a fight."),
        ("special", "Special", "Needs a full gauge and some KI. A hit takes half of the gauge."),
        ("defend", "Defend", "Guards, and brings back KI and two steps of the gauge."),
        ("heal", "Heal", "Spends a heal item for full HP, but most of the KI goes."),
        ("swap", "Next fighter", "When your fighter falls, choose who of the six steps in."),
        ("flee", "Leave", "Ends the duel for half of what a defeat costs."),
    ];

    /// <param name="duel">Explains a duel, where one fighter of the six fights at a time.</param>
    public HelpDialog(bool duel = false)
        : base("How to fight", width: 860, close: "Let's fight!")
    {
        Close.Colour = Theme.Gold;
        var advice = duel
            ? "One of your six fights at a time, and the enemy answers every move. When yours falls, the next steps in. Simple, yes?"
            : "Your three fighters take turns, and the enemy answers every move. Empty its HP before it empties all of yours. Simple, yes?";
        Body.Add(new Row(gap: 16)
        {
            new Portrait(Paths.Portrait(Hesdrom)).Sized(96, 96),
            new Column(gap: 2) { new Label("HESDROM", Theme.Caps.In(Theme.Gold)), new Label(advice, Theme.Body.Sized(18)).Wrapped() }
                .Justified(Align.Centre).Growing(),
        }.Sized(height: 100));
        // Add hands back the grid, so the rows go into the grid and not straight into Body. Six
        // lessons in two columns make three rows of 80.
        Body.Add(new Grid(columns: 2, gap: 10, rowHeight: 80)).AddRange((duel ? DuelLessons : Lessons).Select(lesson => new Row(gap: 12, padding: 8)
        {
            new Image(Paths.Icon(lesson.Icon)).Sized(52),
            new Column(gap: 0) { new Label(lesson.Name, Theme.Name), new Label(lesson.Text, Theme.Muted.Sized(14)).Wrapped() }
                .Justified(Align.Centre).Growing(),
        }.Skinned(WellSkin.Light)));
    }
}
