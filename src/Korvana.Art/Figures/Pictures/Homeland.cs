/*
 * Paints a landscape 256 units square to stand behind a figure, from three colours and one skyline
 * for a people. Of looks the record up by the people's key, and Picture hands over a callback that
 * paints from back to front: faded sky, white rays, skyline, then the ground. The skylines and
 * ovals are written in units of that square, so Side can't change without them.
 */
using static Korvana.Engine.Shapes;

namespace Korvana.Art.Figures;

/// <summary>The plain scenery of a people, quiet enough to stand behind a figure.</summary>
internal sealed record Homeland(SKColor Sky, SKColor Haze, SKColor Ground, Shape Skyline)
{
    private const float Side = 256;

    private static readonly Dictionary<string, Homeland> ByPeople = new()
    {
        ["earth"] = new(0x8fd8f2, 0xe6f7dc, 0x7cc47c,
            "M0,230 L0,170 Q18,104 40,160 Q56,138 74,196 L180,200 Q200,96 226,150 Q240,130 256,160 L256,230Z"),
        ["murvat"] = new(0x9c8cf0, 0xf0e0ff, 0x8a7cd0,
            "M0,230 L6,150 L20,124 L32,190 L46,162 L60,204 L196,204 L208,150 L222,186 L240,104 L256,150 L256,230Z"),
        ["dremmar"] = new(0xf7b267, 0xfff0c4, 0xd8946a,
            "M0,230 L0,136 L36,132 L44,176 L62,180 L70,204 L186,204 L196,160 L226,156 L230,118 L256,116 L256,230Z"),
        ["bravok"] = new(0x5c9a8c, 0xd8f0b8, 0x4f7c78,
            "M0,230 L0,150 L14,150 L20,104 L26,150 L44,160 L44,200 L204,200 L204,170 L222,130 L240,130 L240,176 L256,176 L256,230Z"),
        ["beast"] = new(0x86d6b4, 0xf6f6c4, 0x8fb85c,
            "M0,230 L0,140 Q30,124 36,160 Q64,156 66,200 L190,202 Q190,164 216,164 Q222,120 256,130 L256,230Z"),
        ["machine"] = new(0x7fa4d8, 0xe0f0f6, 0x7888ac,
            "M0,230 L0,168 L18,168 L18,122 L32,122 L32,180 L58,164 L58,204 L198,204 L198,160 L216,174 L216,146 L256,146 L256,230Z"),
    };

    private Homeland(uint sky, uint haze, uint ground, Shape skyline)
        : this(Colours.Rgb(sky), Colours.Rgb(haze), Colours.Rgb(ground), skyline)
    {
    }

    /// <summary>
    /// Throws KeyNotFoundException for a people without an entry in the table.
    /// </summary>
    public static Homeland Of(string people) => ByPeople[people];

    public Picture Picture() => new(Side, Side, canvas =>
    {
        canvas.Fade(Box(-1, -1, Side + 2, Side + 2), Sky, Haze);
        canvas.Fill(Star(128, 140, 250, 80, 12), SKColors.White, .14f);
        canvas.Fill(Skyline, Sky.Mix(Ground, .5f), .5f);
        // This lighter oval sits 5 units higher than the one painted over it, so it shows only as
        // a rim along the top of the ground.
        canvas.Fill(Oval(128, 266, 230, 58), Ground.Tint(.25f));
        canvas.Fill(Oval(128, 271, 230, 58), Ground);
    });
}
