/*
 * Lays pictures out in rows of equal cells and writes them to a PNG. The Save for cells works out
 * the sheet's size and paints each cell, and passes that painting to the static Save, which lays
 * the ground, bakes the image and encodes it.
 */
namespace Korvana.Dev;

/// <summary>A grid of captioned pictures, saved as a PNG.</summary>
public sealed record ContactSheet(int Columns, int PictureWidth, int PictureHeight)
{
    public static readonly TextStyle Caption = new(12, Colours.Rgb(0xfff6e3));

    private const int Margin = 11;

    private static readonly SKColor Ground = Colours.Rgb(0x352d63);

    public void Save(string file, IReadOnlyList<(string Caption, Picture Picture)> cells)
    {
        var (cellWidth, cellHeight) = (PictureWidth + 2 * Margin, PictureHeight + 2 * Margin);
        // The division rounds the rows up: 25 cells in 12 columns give (25 + 11) / 12 = 3.
        Save(file, Columns * cellWidth, (cells.Count + Columns - 1) / Columns * cellHeight, canvas =>
        {
            foreach (var (index, (caption, picture)) in cells.Index())
            {
                using var cell = canvas.Placed(index % Columns * cellWidth, index / Columns * cellHeight);
                // The picture sits 3 from the top, not Margin, which leaves 19 below it for the
                // caption.
                picture.Paint(canvas, SKRect.Create(Margin, 3, PictureWidth, PictureHeight));
                Caption.Draw(canvas, caption, cellWidth / 2f, cellHeight - 6, SKTextAlign.Center);
            }
        });
    }

    /// <summary>Saves a sheet that lays itself out.</summary>
    public static void Save(string file, int width, int height, Action<SKCanvas> paint)
    {
        using var image = new Picture(width, height, canvas =>
        {
            canvas.Clear(Ground);
            paint(canvas);
        }).Bake(width, height);
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
