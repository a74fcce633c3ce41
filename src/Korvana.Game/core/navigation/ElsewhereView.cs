/*
 * Shows one fixed notice, a lock over a title and a wrapped line of text, built once in the
 * constructor; the class binds no action and keeps no state of its own.
 */
namespace Korvana.Game.Core;

/// <summary>Stands in for any screen that the game does not have.</summary>
public sealed class ElsewhereView : ScreenFrame
{
    public ElsewhereView(GameContext game)
        : base(game, "Closed", "Biblioteca", Music.Hub)
    {
        Add(new Column(gap: 12, padding: 32)
        {
            new Image(Paths.Icon("lock")).Sized(height: 72),
            new Label("This place is closed", Theme.Title).Centred(),
            new Label("There is nothing to do here in this edition of Korvana. Your team is waiting at the dojo.", Theme.Muted).Wrapped().Centred(),
        }.Panelled().At(380, 240, 520, 250));
    }
}
