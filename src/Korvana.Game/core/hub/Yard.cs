/*
 * Draws up to three of the team's fighters in a yard and gives each a button with its rarity, name
 * and level, which goes back to the caller to be bound.
 */
namespace Korvana.Game.Core;

/// <summary>The first line, standing in the dojo's yard over their name plates.</summary>
public sealed class Yard : Node
{
    private static readonly (float X, float Y, float Scale)[] Places = [(410, 590, 1.32f), (150, 566, 1.12f), (660, 560, 1.08f)];

    /// <returns>The name plate.</returns>
    public Button Stand(int slot, OwnedFighter fighter, int rarity)
    {
        // Slots count from 1: slot 1 stands at (410, 590) with scale 1.32. A slot outside 1 to 3
        // throws.
        var (x, y, scale) = Places[slot - 1];
        Add(new FigureView(Paths.FighterFigure(fighter.Code)) { Scale = scale, Mirrored = slot == 3, FitWithin = new SKSize(310, 340) }
            .At(x, y));
        var plate = Add(new FaceButton(Theme.Panel).At(x - 118, y + 14, 236, 38));
        plate.Face.Add(new Row(gap: 6)
        {
            new Image(Paths.RarityLetter(rarity)).Sized(34, 34),
            new Label(fighter.Name, Theme.Number.Sized(15)).Growing(),
            new Label($"Lv {Numbers.Short(fighter.Level, 1_000_000)}", Theme.Note.In(Theme.Gold)),
        }.At(2, 0, 222));
        return plate;
    }
}
