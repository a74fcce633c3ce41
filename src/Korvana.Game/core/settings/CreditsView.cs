/*
 * Builds the credits page once, in its constructor: a panelled column takes the logo, then a
 * caption, a name and a spacer for each entry of the table, then the closing thanks. The last step
 * reads the stage's current screen name to choose where the back button leads: to the settings if
 * they are still the screen, else to the title.
 */
namespace Korvana.Game.Core;

/// <summary>Who made the game, and with what. It leads back to the screen that it was opened from.</summary>
public sealed class CreditsView : HostedFrame
{
    private const int Hero = 46;

    private static readonly (string What, string Who)[] Lines =
    [
        ("GAME, STORY, PICTURES AND MUSIC", "Equipe Korvana"),
        ("BUILT WITH", ".NET · SDL · SkiaSharp · SQLite · YamlDotNet"),
        ("LETTERING", "Open Sans"),
    ];

    public CreditsView(GameContext game)
        : base(game, "Credits", "Terra", Hero)
    {
        var roll = Add(new Column(gap: 4, padding: 24).Panelled().Justified(Align.Centre).At(Left, Top + 8, PanelWidth, 592));
        roll.Add(new Image { Picture = Logo.Picture }.Sized(height: 190));
        foreach (var (what, who) in Lines)
        {
            roll.Add(new Label(what, Theme.Caps).Centred().Sized(height: 28));
            roll.Add(new Label(who, Theme.Heading).Centred().Sized(height: 32));
            roll.Add(new Node().Sized(height: 14));
        }

        roll.Add(new Label("Thank you for playing!", Theme.Title.In(Theme.Gold)).Centred());
        if (game.Stage.ScreenName == Telas.Configuracoes)
        {
            Back.Runs(game.Entrar_Site.entrarConfig);
        }
        else
        {
            Back.Runs(game.Entrar_Site.entrarJogo);
            // Single throws unless the top bar holds exactly one Wallet, so the base frame must
            // have put it there by now.
            TopBar.OfType<Wallet>().Single().Hide();
        }
    }
}
