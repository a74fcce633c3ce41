/*
 * Lays pictures out in PNG files so that many can be checked at a glance. Write runs two separate
 * passes over the packaged content. Icons are grouped by the first part of their path, giving one
 * sheet per group. Effects are cut into pages of ten, and Film draws each one as a row of six
 * moments between a fixed hand and chest.
 */
using Korvana.Art.Effects;
using Korvana.Art.Icons;

namespace Korvana.Dev;

/// <summary>Contact sheets of the icons and film strips of the effects.</summary>
public static class IconSheets
{
    private const int Frames = 6;
    private const int FrameWidth = 320;
    private const int FrameHeight = 150;
    private const int StripsPerSheet = 10;

    private static readonly ContactSheet Sheet = new(Columns: 14, PictureWidth: 88, PictureHeight: 88);

    public static void Write(string folder)
    {
        WriteIcons(folder, new IconSource(ContentFolder.Packaged));
        WriteEffects(folder, new EffectSource(ContentFolder.Packaged));
    }

    private static void WriteIcons(string folder, IconSource icons)
    {
        foreach (var family in icons.Paths.GroupBy(SheetOf))
        {
            // The caption is the second part of the path, so a path needs at least one slash. An
            // icon at "UI/ListaMeus_x" is captioned "x".
            var cells = family.Select(path => (path.Split('/')[1].Replace("ListaMeus_", ""), icons.FindPicture(path)!));
            Sheet.Save(Path.Combine(folder, $"icons-{family.Key}.png"), [.. cells]);
        }
    }

    private static void WriteEffects(string folder, EffectSource effects)
    {
        foreach (var (page, paths) in effects.EffectSamples.Chunk(StripsPerSheet).Index())
        {
            var file = Path.Combine(folder, $"effects-{page + 1}.png");
            // The last page holds what is left over, so its height follows the number of paths:
            // three effects give 3 * 150 = 450.
            ContactSheet.Save(file, Frames * FrameWidth, paths.Length * FrameHeight, canvas =>
            {
                foreach (var (row, path) in paths.Index())
                {
                    using var strip = canvas.Placed(0, row * FrameHeight);
                    Film(canvas, effects.FindEffect(path)!);
                    ContactSheet.Caption.Draw(canvas, path, 4, 14);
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
            // The clip is set before the scale, so it is measured in cell units and keeps an
            // effect from painting over its neighbours.
            canvas.ClipRect(SKRect.Create(FrameWidth, FrameHeight));
            canvas.Scale(FrameWidth / 880f);
            canvas.Fill(Shapes.Box(chest.X - 45, chest.Y - 130, 90, 240, 40), SKColors.White, .15f);
            // Times fall inside the effect, off both ends: frame 0 is at .8 / 6.4 = 12.5% and
            // frame 5 at 5.8 / 6.4 = 91%. Longer effects are filmed only up to 2.2.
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
}
