namespace Korvana.Engine;

/// <summary>What a node draws with: the canvas in the node's own units, and baked images of pictures and skins.</summary>
/// <param name="pixelScale">Pixels per unit of the stage.</param>
/// <param name="complete">Wait for every picture, as a screenshot must, instead of leaving out those that are still baking.</param>
/// <param name="covered">
/// The frame is hidden behind the curtain of a new screen, so pictures are looked for and skins baked in the background,
/// all at once and without holding the frame; otherwise a skin is baked at once, lest a panel that opens show for a frame
/// without its face.
/// </param>
/// <param name="offstage">Nothing it draws is seen: pictures are looked for in the background, not waited for.</param>
public sealed class Painter(SKCanvas canvas, ResourceStore resources, ImageCache images, float pixelScale, bool complete, bool covered = false, bool offstage = false)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public SKCanvas Canvas { get; } = canvas;

    public ResourceStore Resources { get; } = resources;

    /// <summary>The opacity of the node being drawn, its ancestors' included.</summary>
    public float Opacity { get; internal set; } = 1;

    /// <summary>Draws a picture over <paramref name="target"/>; false if it is not baked yet. The tint's alpha is its strength.</summary>
    public bool Draw(Picture picture, SKRect target, SKColor tint = default) => Draw(Baked(picture, target.Size), target, tint);

    public void Draw(Skin skin, SKRect area)
    {
        var (width, height) = (MathF.Round(area.Width), MathF.Round(area.Height));
        var bounds = SKRect.Inflate(SKRect.Create(width, height), skin.Margin, skin.Margin);
        var image = images.Get(skin, () => new Picture(bounds, to => skin.Paint(to, width, height)), Pixels(bounds.Size), wait: complete || !covered);
        bounds.Offset(area.Location);
        Draw(image, bounds, default);
    }

    public void Fill(SKRect area, SKColor colour) => Canvas.Fill(area, colour, Opacity);

    /// <summary>
    /// A painter onto <paramref name="nowhere"/>, a canvas that shows nothing, that looks for the pictures it is asked to draw
    /// and bakes them in the background. Null for a painter that waits for every picture, as a screenshot's does.
    /// </summary>
    public Painter? Offstage(SKCanvas nowhere) => complete ? null : new(nowhere, Resources, images, pixelScale, complete, covered: true, offstage: true);

    /// <summary>Offstage or behind the curtain, how many pictures it was asked for that are still being looked for.</summary>
    public int Awaited { get; private set; }

    /// <summary>The picture at a path of the resource store; offstage or behind the curtain, null until it has been found in the background.</summary>
    public Picture? Picture(string? path)
    {
        if (!offstage && !covered)
        {
            return Resources.Picture(path);
        }

        var picture = Resources.PictureSoon(path);
        Awaited += picture is null && path is not null && Resources.Awaits(path) ? 1 : 0;
        return picture;
    }

    /// <summary>Starts baking a picture that will be needed soon.</summary>
    public void Prepare(Picture picture, SKSize size)
    {
        if (!complete)
        {
            Baked(picture, size);
        }
    }

    private SKImage? Baked(Picture picture, SKSize size) => images.Get(picture, () => picture, Pixels(size), complete);

    private SKSize Pixels(SKSize size) => new(size.Width * pixelScale, size.Height * pixelScale);

    private bool Draw(SKImage? image, SKRect target, SKColor tint)
    {
        if (image is null)
        {
            return false;
        }

        using var filter = tint.Alpha > 0 ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.SrcATop) : null;
        using var lease = Paints.Lend(colour: SKColors.White.Opacity(Opacity));
        lease.Paint.ColorFilter = filter;
        Canvas.DrawImage(image, target, Smooth, lease.Paint);
        return true;
    }
}
