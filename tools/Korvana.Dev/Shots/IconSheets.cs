using Korvana.Art.Effects;
using Korvana.Art.Icons;

namespace Korvana.Dev;

/// <summary>Contact sheets of the icons and film strips of the effects.</summary>
public static class IconSheets
{
    private const int Columns = 14;
    private const int Cell = 110;
    private const int Frames = 6;
    private const int FrameWidth = 320;
    private const int FrameHeight = 150;
    private const int StripsPerSheet = 10;

    private static readonly SKColor Ground = Colours.Rgb(0x352d63);
    private static readonly TextStyle Caption = new(12, Colours.Rgb(0xfff6e3));

    public static void Write(string folder)
    {
        WriteIcons(folder, new IconSource(ContentFolder.Packaged));
        WriteEffects(folder, new EffectSource(ContentFolder.Packaged));
    }

    private static void WriteIcons(string folder, IconSource icons)
    {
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

    private static void WriteEffects(string folder, EffectSource effects)
    {
        foreach (var (page, paths) in effects.Samples.Chunk(StripsPerSheet).Index())
        {
            Save(Path.Combine(folder, $"effects-{page + 1}.png"), Frames * FrameWidth, paths.Length * FrameHeight, canvas =>
            {
                foreach (var (row, path) in paths.Index())
                {
                    using var strip = canvas.Placed(0, row * FrameHeight);
                    Film(canvas, effects.FindEffect(path)!);
                    Caption.Draw(canvas, path, 4, 14);
                }
            });
        }
    }

    private static void Film(SKCanvas canvas, IEffect effect)
    {
        var (hand, chest) = (new SKPoint(110, 270), new SKPoint(effect.Travels ? 660 : 440, 270));
        for (var frame = 0; frame < Frames; frame++)
        {
            using var cell = canvas.Placed(frame * FrameWidth);
            canvas.ClipRect(SKRect.Create(FrameWidth, FrameHeight));
            canvas.Scale(FrameWidth / 880f);
            canvas.Fill(Shapes.Box(chest.X - 45, chest.Y - 130, 90, 240, 40), SKColors.White, .15f);
            effect.Draw(canvas, Math.Min(effect.Duration, 2.2) * (frame + .8) / (Frames + .4), hand, chest);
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
