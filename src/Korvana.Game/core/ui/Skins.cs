/*
 * Paints the surfaces of panels, buttons, strips and knobs, each at 0, 0 in the size it is given.
 * A skin is an immutable record, so a control shows another state by drawing a new skin or a copy
 * made with "with". Where there is a glow, a shadow or an ink edge, Paint puts it down first and
 * lays the fill over it, so the order of the calls matters. Margin is larger for a skin that
 * paints further outside its size.
 */
namespace Korvana.Game.Core;

/// <summary>The house shape with an ink edge and a hard shadow; a chosen one has a gold edge and glow.</summary>
public sealed record PanelSkin(SKColor Colour, bool Chosen = false, float Corner = 12) : Skin
{
    /// <summary>
    /// The shadow ends 6 below the shape and the ink edge 3 outside it, within 10; the chosen glow,
    /// a stroke of 12 with a blur, spreads further and gets 22.
    /// </summary>
    public override float Margin => Chosen ? 22 : 10;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        var shape = Shapes.Cut(0, 0, width, height, Corner);
        if (Chosen)
        {
            canvas.Stroke(shape, Theme.Gold, 12, .7f, blur: 6);
        }

        canvas.Fill(shape.Move(0, 6), Theme.Ink, .35f);
        // Half of this stroke falls inside the outline and is covered by the fill that follows,
        // which leaves an edge of 3.
        canvas.Stroke(shape, Theme.Ink, 6);
        canvas.Fade(shape, Colour.Mix(Colours.Rgb(0x8f7cff), .13f), Colour);
        if (Chosen)
        {
            canvas.Stroke(shape, Theme.Gold, 3);
        }
        else
        {
            canvas.Stroke(Shapes.Cut(1, 1, width - 2, height - 2, Corner - .5f), Colour.Mix(SKColors.White, .6f), 1.5f, .3f);
        }
    }
}

/// <summary>A flat patch inside a panel.</summary>
public sealed record WellSkin(SKColor Colour, float Corner = 8) : Skin
{
    public static WellSkin Dark { get; } = new(Theme.Night.Opacity(.7f));

    public static WellSkin Light { get; } = new(Theme.Raised, 10);

    public override void Paint(SKCanvas canvas, float width, float height) => canvas.Fill(Shapes.Cut(0, 0, width, height, Corner), Colour);
}

/// <summary>A button's face on its dark lip.</summary>
public sealed record ButtonSkin(SKColor Colour, bool Ringed = false, bool Sunk = false) : Skin
{
    /// <summary>
    /// FaceButton places its content by Lip and Sink too, so the content stays on the painted face
    /// when either changes.
    /// </summary>
    public const float Lip = 6;
    public const float Sink = 4;

    public override float Margin => Ringed ? 24 : 10;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        var top = Sunk ? Sink : 0;
        // At a height of 52 a raised face spans 0 to 46 and shows a lip of 6; a sunk one spans 4
        // to 50 and shows 2.
        var (whole, face) = (Shapes.Cut(0, top, width, height - top, 10), Shapes.Cut(0, top, width, height - Lip, 10));
        if (Ringed)
        {
            // Each narrower stroke covers the middle of the one before, so from the outline
            // outwards come 3 of ink, cream up to 5.5 and then gold up to 8 with its blur.
            canvas.Stroke(whole, Theme.Gold, 16, .7f, blur: 6);
            canvas.Stroke(whole, Theme.Paper, 11);
        }
        else
        {
            canvas.Fill(whole.Move(0, 6 - top), Theme.Ink, .35f);
        }

        canvas.Stroke(whole, Theme.Ink, 6);
        canvas.Fill(whole, Colour.Shade().Mix(Theme.Ink, .25f));
        canvas.Fade(face, Colour.Mix(SKColors.White, .16f), Colour);
        // The shine below runs past the bottom of the face; the clip, held until Paint returns,
        // keeps it off the lip.
        using var onFace = canvas.Clipped(face);
        canvas.Fill(Shapes.Slant(width - 46, top, 34, height) + Shapes.Slant(width - 62, top, height / 4 + 6, height), SKColors.White, .07f);
        canvas.Fill(Shapes.Box(0, top, width, 2.5f), SKColors.White, .35f);
    }
}

/// <summary>A slanted strip with an ink edge.</summary>
public sealed record SlantSkin(SKColor Colour) : Skin
{
    public override float Margin => 3;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        var shape = Shapes.Slant(0, 0, width, height);
        canvas.Stroke(shape, Theme.Ink, 4);
        canvas.Fill(shape, Colour);
    }
}

/// <summary>A round shape with an ink edge: a knob, a badge or a speech balloon.</summary>
public sealed record RoundSkin(SKColor Colour, float Radius = 99) : Skin
{
    public override float Margin => 4;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        // The default of 99 is cut to half the shorter side, so a knob of 22 by 22 gets 11 and is
        // a circle.
        var radius = Math.Min(Radius, Math.Min(width, height) / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Ink };
        canvas.DrawRoundRect(new SKRect(-3, -3, width + 3, height + 3), radius + 3, radius + 3, paint);
        paint.Color = Colour;
        canvas.DrawRoundRect(SKRect.Create(width, height), radius, radius, paint);
    }
}
