/*
 * Covers the screen with the opposing universe's picture and taunt while a tournament battle
 * loads. It is built hidden, and Show fills it and fades it in; it keeps no timer and does not
 * hide itself again, as the three seconds belong to the launcher's order.
 */
namespace Korvana.Game.Launch;

/// <summary>The opposing universe and what its champion says, for the seconds before a tournament battle.</summary>
public sealed class TauntPanel : Node
{
    private readonly Image universe = new Image().Sized(150, 150);
    private readonly Label says = new Label(Theme.Name.Sized(21).In(Theme.Ink)).Wrapped(middle: true).Centred();
    private readonly Label title = new Label(Theme.Title.Inked()).Centred();

    public TauntPanel()
    {
        Solid = true;
        Add(new Box(Theme.Night.Opacity(.8f)));
        Add(new Column(gap: 18, padding: 24)
        {
            title.Sized(height: 40),
            new Row(gap: 24)
            {
                universe,
                new Row(padding: 22) { says }.Skinned(new RoundSkin(Theme.Paper, 24)).Growing(),
            }.Sized(height: 170),
        }.Panelled().At(240, 230, 800, 274));
        Hide();
    }

    public string? Picture => universe.Path;

    public void Show(int universeNumber, string taunt)
    {
        (universe.Path, says.Text) = (TournamentRules.Picture(universeNumber), taunt);
        // The launcher also passes 1 for fights outside the universe arena, such as the cup, hence
        // the general title.
        title.Text = universeNumber == 1 ? "The tournament begins!" : $"Universe {universeNumber} steps in!";
        Show();
        Animate(.3, t => Opacity = t, Ease.Out);
    }
}
