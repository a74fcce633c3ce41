namespace Korvana.Art.Figures;

/// <summary>A look drawn in one pose and stood on the ground at the origin.</summary>
internal sealed class Drawing
{
    public const string Head = "head", Ear = "ear", Chest = "chest", Hand = "hand";

    /// <summary>Room round the parts for the outline, the halo and the light of lamps.</summary>
    private const float Margin = 9;

    private const float HeadRadius = 45, PersonHeight = 240, FallenSink = 10;

    private readonly Pen pen, light;
    private readonly SKColor? halo;
    private readonly SKMatrix placement;

    public Drawing(Look look, Pose pose, float scale)
    {
        var doll = new Doll(look, pose);
        var build = Build.Of(look);
        if (build is null)
        {
            doll.Use("body");
        }
        else
        {
            new Biped(doll, build).Draw();
        }

        pen = doll.Pen;
        halo = look.Wears("halo") ? look.Tone("halo") : null;
        var (box, fallen) = (pen.Bounds, pose[Joint.Fall] > 0);
        var onFeet = build is not null && !look.Wears("legless");
        var ground = fallen ? box.Bottom - FallenSink : onFeet ? 0 : box.Bottom + look.Number("hover");
        placement = SKMatrix.CreateScale(scale, scale).PreConcat(SKMatrix.CreateTranslation(fallen ? -box.MidX : 0, -ground));
        light = fallen ? new Pen() : Light(new Doll(look, pose), box);
        box = light.Extent.IsEmpty ? pen.Extent : SKRect.Union(pen.Extent, light.Extent);
        box.Inflate(Margin, Margin);
        Bounds = placement.MapRect(box);
    }

    public SKRect Bounds { get; }

    public SKPoint this[string anchor] => placement.MapPoint(pen.Anchors[anchor]);

    public void Paint(SKCanvas canvas)
    {
        using var restore = canvas.Saved();
        canvas.Concat(placement);
        light.Paint(canvas, outline: 4);
        pen.Paint(canvas, halo: halo);
    }

    /// <summary>Auras and the trails of blows have a pen of their own, so that they lie behind the outline.</summary>
    private Pen Light(Doll doll, SKRect body)
    {
        var (head, height) = (pen.Anchors[Head], body.Height / PersonHeight);
        var breadth = Math.Clamp(body.Width / 190, .9f, 1.35f);
        doll.Use("aura", new(body.MidX / 2, body.Bottom), 0, breadth, Math.Clamp(height, .8f, 1.1f));
        doll.Use("trail", new(0, body.Bottom), 0, Math.Clamp(height, .7f, 1.1f));
        doll.Use("nimbus", head, 0, MathF.Min(1.1f, SKPoint.Distance(head, pen.Anchors[Ear]) / HeadRadius));
        return doll.Pen;
    }
}
