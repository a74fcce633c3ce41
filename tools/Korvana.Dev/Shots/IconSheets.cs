using Korvana.Art.Icons;

namespace Korvana.Dev;

/// <summary>Contact sheets of the icons.</summary>
public static class IconSheets
{
    private const int Columns = 14;
    private const int Cell = 110;

    private static readonly SKColor Ground = Colours.Rgb(0x352d63);
    private static readonly TextStyle Caption = new(12, Colours.Rgb(0xfff6e3));

    public static void Write(string folder, ContentFolder? content = null)
    {
        var icons = new IconSource(content ?? ContentFolder.Packaged);
        foreach (var family in icons.Paths.GroupBy(SheetOf))
        {
            List<string> paths = [.. family];
            Save(Path.Combine(folder, $"icons-{family.Key}.png"), Columns * Cell, (paths.Count + Columns - 1) / Columns * Cell, canvas =>
            {
                foreach (var (index, path) in paths.Index())
                {
                    using var cell = canvas.Placed(index % Columns * Cell, index / Columns * Cell);
                    icons.FindPicture(path)!.Paint(canvas, SKRect.Create(11, 3, 88, 88));
                    Caption.Draw(canvas, path.Split('/')[1].Replace("ListaMeus_", ""), Cell / 2, Cell - 6, SKTextAlign.Center);
                }
            });
        }
    }

    private static string SheetOf(string path) => path.Split('/')[0] switch
    {
        "UI" => "interface",
        "Itens" => "items",
        "Equipamentos" => "equipment",
        _ => "badges",
    };

    private static void Save(string file, int width, int height, Action<SKCanvas> paint)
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
