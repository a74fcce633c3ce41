/*
 * Shows a challenger's screen in one of two states: waiting for enough wins, or with the
 * challenger present. The constructors read the ground from the content file and lay out the parts
 * both states share. The controller then calls ShowWaiting or ShowChallenger during its Load, and
 * both go through the private Show for the heading, the host's words, the count and the terms.
 */
namespace Korvana.Game.Launch;

/// <summary>The challenger, or its shadow while it is still on its way, and the host who keeps the count of wins.</summary>
public sealed class ChallengeView : LaunchFrame
{
    private readonly ChallengeGround ground;
    private readonly int winsNeeded;
    private readonly Label hostSays = new Label(Theme.Name.Sized(20).In(Theme.Ink)).Wrapped(middle: true).Centred();
    private readonly Label challengerSays = new Label(Theme.Name.In(Theme.Ink)).Wrapped(middle: true).Centred();
    private readonly Row balloon = new Row(padding: 10).Skinned(new RoundSkin(Theme.Paper, 20));
    private readonly Label count = new Label(Theme.Heading.In(Theme.Gold)).RightAligned();
    private readonly Meter progress = new(Theme.Gold, cells: 10);
    private readonly FightTerms terms = new FightTerms().Skinned(WellSkin.Dark).Sized(210, 46);

    public ChallengeView(GameContext game, Challenger challenger)
        : this(game, challenger.Ground(game.Host.Content), challenger.Wins)
    {
    }

    /// <summary>
    /// The base constructor already needs the title and backdrop, so the public constructor loads
    /// the ground first and passes it here, which reads it once.
    /// </summary>
    private ChallengeView(GameContext game, ChallengeGround ground, int winsNeeded)
        : base(game, ground.Fight.Title, ground.Backdrop, "")
    {
        (this.ground, this.winsNeeded) = (ground, winsNeeded);
        Opponent.At(20, Top + 76, height: 528);
        // Add returns the child it was given, so the words land inside the balloon and are hidden
        // and zoomed with it.
        Add(balloon.At(20, Top, 460, 70)).Add(challengerSays);
        Add(new Node
        {
            new Portrait(Paths.Backdrop(ground.Fight.nomeFundoBatalha)),
            new FigureView(Paths.FighterFigure(ground.Host)) { Mirrored = true, Scale = 1.15f, FitWithin = new(280, 320) }.At(600, 338),
            new Row(padding: 20) { hostSays }.Skinned(new RoundSkin(Theme.Paper, 20)).At(40, 56, 420, 130),
        }.At(Left, 156, Span, 362));
        Add(new Column(gap: 6, padding: 16)
        {
            new Row { new Label("WINS SINCE YOU STARTED THE GAME OR MET A CHALLENGER", Theme.Caps).Growing(), count }.Sized(height: 28),
            progress.Sized(height: 18),
        }.Panelled().At(Left, 532, Span, 86));
        Add(new Row
        {
            new Label("A challenger pays double training points.", Theme.Muted).Wrapped(middle: true).Growing(),
            terms,
            Fight.Sized(270, 66),
        }.At(Left, 634, Span, 66));
    }

    public GameButton Fight { get; } = GameButton.Primary("Accept", "attack");

    public void ShowWaiting(int wins, FightPreview? likely)
    {
        Show("Nobody has come yet", ground.Waiting, wins, likely);
        balloon.Hide();
        Opponent.ShowUnknown(likely, "Somebody is watching");
        // Expects fewer wins than needed: 47 of 50 blocks the button with "3 more wins".
        Fight.Block($"{Numbers.Grouped(winsNeeded - wins)} more {Words.Noun(winsNeeded - wins, "win")}");
    }

    public void ShowChallenger(string line, FightPreview? preview)
    {
        // Passes the needed wins, not the real count, which the controller has already set back to
        // 0; the meter therefore reads full, as "50 / 50".
        Show("A challenger has come!", ground.Arrived, winsNeeded, preview);
        challengerSays.Text = line;
        balloon.Animate(.3, t => balloon.Zoom = t, Ease.Pop);
        Opponent.Show(preview);
    }

    private void Show(string heading, string words, int wins, FightPreview? preview)
    {
        (Heading.Text, hostSays.Text, count.Text, progress.Fill) = (heading, words, $"{wins} / {winsNeeded}", (float)wins / winsNeeded);
        if (preview is not null)
        {
            terms.Show(preview);
        }
    }
}
