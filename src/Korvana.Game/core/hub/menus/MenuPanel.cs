/*
 * Shows destinations as rows of picture cards, with an optional node above them. The number of
 * places sets the columns and the least card width, and from these come the panel's width and the
 * final card width.
 */
namespace Korvana.Game.Core;

/// <summary>A panel of picture cards, one for each destination.</summary>
public sealed class MenuPanel : Popup
{
    private const float Gap = 16;

    /// <param name="above">Something to show over the cards.</param>
    public MenuPanel(string title, IReadOnlyList<Destination> places, Node? above = null)
        : base(title, width: Math.Max(above?.Width ?? 0, Columns(places) * (CardWidth(places) + Gap) - Gap) + 48)
    {
        if (above is not null)
        {
            Body.Add(above);
        }

        // Cards widen to fill the line under a broad top node: 720 over two columns gives (720 +
        // 16) / 2 - 16 = 352 instead of 320. With 1104 over five it comes to just 208.
        var width = Math.Max(CardWidth(places), ((above?.Width ?? 0) + Gap) / Columns(places) - Gap);
        foreach (var line in places.Chunk(Columns(places)))
        {
            Body.Add(new Row(Gap).Justified(Align.Centre).Sized(height: 210)).AddRange(line.Select(place => Card(place).Sized(width)));
        }
    }

    /// <summary>
    /// Seven places make rows of four and three. A single place still counts as two columns.
    /// </summary>
    private static int Columns(IReadOnlyList<Destination> places) =>
        places.Count switch { <= 2 => 2, <= 5 => places.Count, 6 => 3, _ => 4 };

    private static float CardWidth(IReadOnlyList<Destination> places) => Columns(places) switch { 2 => 320, 5 => 208, _ => 256 };

    private static Button Card(Destination place) => new ChoiceCard
    {
        new Column(gap: 2, padding: 6)
        {
            new Portrait(Paths.Backdrop(place.Backdrop)) { new Row(padding: 20) { new Image(place.Icon) } }.Sized(height: 124),
            new Label(place.Title, Theme.Heading.Sized(21)).Centred().Sized(height: 32),
            new Label(place.Note, Theme.Note).Wrapped().Centred().Growing(),
        },
    }.Runs(place.Open, place.Operation);
}
