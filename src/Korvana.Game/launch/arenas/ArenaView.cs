/*
 * Lays out the paid arenas as a grid of cards, each with its own Enter button. ArenaMenu makes an
 * ArenaCard for each arena, adds it to Cards, binds Enter and keeps Chosen on one card at a time.
 * A card takes its figures from the preview once, in the constructor; the button's colour follows
 * later, in Arrange.
 */
using Korvana.Game.Battle;

namespace Korvana.Game.Launch;

public sealed class ArenaView : LaunchFrame
{
    public ArenaView(GameContext game)
        : base(game, "Battle Arena", "Arena", "Choose your ring")
    {
        Add(new Label("The arena adds up the three fighters of your first line and sends out one who is several times as strong as all three together. "
            + "The higher your rank, the more a win teaches.", Theme.Muted).Wrapped().At(Left, 152, Span, 44));
        Add(Cards.At(Left, 212, Span, 488));
    }

    /// <summary>
    /// Empty at first; ArenaMenu chooses the first card that it adds.
    /// </summary>
    public Grid Cards { get; } = new(columns: 4);
}

/// <summary>One ring: how many times the team's strength its opponent has, what a win pays, the terms and the way in.</summary>
public sealed class ArenaCard : ChoiceCard
{
    /// <summary>
    /// Without a preview the points read 0 and the terms stay unfilled. The number after × is the
    /// arena's dificuldade, which for 2, 3 and 5 is also the factor that ArenaRules gives the
    /// enemy.
    /// </summary>
    public ArenaCard(Arena arena, SKColor colour, FightPreview? preview)
    {
        var terms = new FightTerms(brief: true).Skinned(WellSkin.Dark).Sized(height: 38);
        Add(new Column(gap: 6, padding: 9)
        {
            new Node
            {
                new Portrait(Paths.Backdrop(arena.Fight.nomeFundoBatalha)) { Tint = colour.Mix(Theme.Night, .55f).Opacity(.72f) },
                new Label($"×{arena.dificuldade}", Theme.Title.Sized(54).Inked()).Centred().At(0, 8, height: 66),
                new Label("YOUR STRENGTH", Theme.Caps.In(Theme.Paper).Inked()).Centred().At(0, 72, height: 18),
                new Image(Paths.Icon(arena.Icon)).At(0, 100, height: 96),
            }.Sized(height: 208),
            new Label(arena.Fight.Title, Theme.Name.Sized(19).In(colour.Tint())).Centred(),
            new Label(arena.Note, Theme.Note).Wrapped().Centred().Growing(),
            new Label("TRAINING POINTS", Theme.Caps).Centred(),
            new Label($"+{Points(preview?.Pays, gains => gains.Points)}", Theme.Heading.In(Theme.Jade)).Centred(),
            new Label($"Leader +{Points(preview?.Pays, gains => gains.Leader)}", Theme.Note.In(Theme.Jade)).Centred(),
            terms,
            Enter,
        });
        if (preview is not null)
        {
            terms.Show(preview);
        }
    }

    public GameButton Enter { get; } = new("Fight", "attack");

    /// <summary>
    /// The function picks which gain to read, so both labels run from the least to the most
    /// promised in the same way.
    /// </summary>
    private static string Points(WinPromise? pays, Func<Gains, long> of) => pays is null ? "0" : Numbers.Range(of(pays.Least), of(pays.Most), 1e9m);

    protected override void Arrange()
    {
        // Chosen is read at each layout, so a change shows once the card is arranged again.
        Enter.Colour = Chosen ? Theme.Gold : Theme.Button;
        base.Arrange();
    }
}
