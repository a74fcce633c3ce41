/*
 * Paints the packaged fighters onto numbered contact sheets, so that their art can be looked over
 * at once. Write reads the catalogue, splits it into pages for figures and busts, and ends with
 * one sheet of moves for which a single fighter stands for each kind of body. Still makes the
 * picture of a fighter at one moment of a move, for both the figures and the moves.
 */
using Korvana.Art;

namespace Korvana.Dev;

/// <summary>Contact sheets of all fighters, of their busts, and of the moves of each kind of body.</summary>
public static class FigureSheets
{
    /// <summary>
    /// With the column counts below, a full page has 8 rows of 12 figures or 12 rows of 20 busts.
    /// </summary>
    private const int Side = 144, FiguresPerSheet = 96, BustsPerSheet = 240;

    /// <summary>
    /// A square of 400 by 400, like the cells, so figures are not stretched; the origin lies midway
    /// across and 25 above the bottom edge.
    /// </summary>
    private static readonly SKRect Stage = new(-200, -375, 200, 25);
    private static readonly ContactSheet Figures = new(Columns: 12, Side, Side), Busts = new(Columns: 20, 76, 76);

    /// <summary>
    /// There are 12 moments, as many as Figures has columns, so each body fills one row of the
    /// moves sheet; another count would break the rows up. The first also serves as the pose on the
    /// figure sheets.
    /// </summary>
    private static readonly (FigureFlags Flag, double Seconds)[] Moments =
    [
        (FigureFlags.parado, 0), (FigureFlags.andar, .1), (FigureFlags.ataque, .1), (FigureFlags.ataque, .2), (FigureFlags.ataque, .45),
        (FigureFlags.ataque, 1), (FigureFlags.defesa, 1), (FigureFlags.magia, 1), (FigureFlags.especial, 1), (FigureFlags.dano, .1),
        (FigureFlags.morte, 2), (FigureFlags.venceu, .8),
    ];

    public static void Write(string folder)
    {
        var art = new ArtLibrary(ContentFolder.Packaged);
        // Grouping and flattening again brings the fighters of one line together, and otherwise
        // keeps the order of the table.
        var fighters = ContentFolder.Packaged.Table("catalogue/fighters.csv").GroupBy(row => row["line"]).SelectMany(line => line).ToList();
        var bodies = fighters.DistinctBy(row => row["kind"]);
        // Pages are painted in parallel, each to a file of its own, and share the one art library.
        Parallel.ForEach(fighters.Chunk(FiguresPerSheet).Index(), page => Figures.Save(
            Path.Combine(folder, $"figures-{page.Index + 1}.png"), [.. page.Item.Select(row => (row["name"], Still(row, Moments[0])))]));
        Parallel.ForEach(fighters.Chunk(BustsPerSheet).Index(), page => Busts.Save(
            Path.Combine(folder, $"busts-{page.Index + 1}.png"),
            [.. page.Item.Select(row => (row["code"], art.FindPicture(Paths.Portrait(row.Int("code")))!))]));
        Figures.Save(
            Path.Combine(folder, "figures-moves.png"),
            [.. bodies.SelectMany(row => Moments.Select(moment => ($"{moment.Flag}", Still(row, moment))))]);

        Picture Still(ContentRow fighter, (FigureFlags Flag, double Seconds) moment) => new(Stage, canvas =>
        {
            var figure = art.FindFigure(Paths.FighterFigure(fighter.Int("code")))!;
            var frame = figure.Frame(new FigureState(moment.Flag), moment.Seconds);
            canvas.Fill(Stage, SKColors.White, .3f);
            // Taking off the middle of the figure's bounds centres it across the stage, whatever
            // its width.
            using var moved = canvas.Placed(frame.Offset.X - figure.Bounds.MidX, frame.Offset.Y, frame.Degrees, frame.ScaleX, frame.ScaleY);
            frame.Pose.Paint(canvas);
        });
    }
}
