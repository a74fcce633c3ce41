namespace Korvana.Engine;

/// <summary>Draws the stage into a window of any size, its shape kept.</summary>
public sealed class StageRenderer : IDisposable
{
    private const double LongestCurtain = .5;
    private const double CurtainFade = .12;
    private const int RehearsalsPerFrame = 6;
    private static readonly SKPoint RehearsalFrom = new(320, 420);
    private static readonly SKPoint RehearsalTo = new(960, 420);

    private readonly Stage stage;
    private readonly ImageCache images;
    private bool hasWindow;
    private double curtainAge;
    private float curtain;
    private bool picturesReady;
    private Queue<string>? rehearsals;

    internal StageRenderer(Stage stage) => (this.stage, images) = (stage, new ImageCache(stage.Report));

    /// <summary>The colour around the stage and between screens.</summary>
    public SKColor Background { get; set; } = SKColors.Black;

    /// <inheritdoc cref="ImageCache.Baking"/>
    public Task Baking => images.Baking;

    /// <summary>Maps stage units to a window of the given size.</summary>
    public static SKMatrix Fit(float width, float height)
    {
        var scale = Math.Min(width / Stage.Width, height / Stage.Height);
        return SKMatrix.CreateScaleTranslation(
            scale, scale, MathF.Round((width - Stage.Width * scale) / 2), MathF.Round((height - Stage.Height * scale) / 2));
    }

    /// <summary>The stage point under a point of a window of the given size; outside the stage where it falls on a bar.</summary>
    public static SKPoint ToStage(float width, float height, float x, float y) => Fit(width, height).Invert().MapPoint(x, y);

    /// <summary>Draws a frame. Pictures that are still baking are left out, behind a curtain if the screen is new.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        hasWindow = true;
        var awaited = Draw(stage.Root, canvas, width, height, complete: false, covered: curtain >= 1);
        if (curtain >= 1 && canvas.Context is not null)
        {
            Rehearse(canvas, width, height);
        }

        if (curtain > 0)
        {
            picturesReady |= images.Pending == 0 && awaited == 0;
            canvas.Fill(SKRect.Create(width, height), Background, curtain);
        }

        if (stage.Loading is { PicturesToBake: null } load)
        {
            using var nowhere = new SKNoDrawCanvas(width, height);
            if (Draw(load.Screen.View, nowhere, width, height, complete: false, covered: true) == 0)
            {
                load.PicturesToBake = images.Pending;
            }
        }

        images.Trim(4L * width * height);
    }

    /// <summary>A screenshot, with every picture in it.</summary>
    public SKImage Capture(int width = (int)Stage.Width, int height = (int)Stage.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(stage.Root, surface.Canvas, width, height, complete: true);
        images.Trim(4L * width * height);
        return surface.Snapshot();
    }

    public void Dispose() => images.Dispose();

    internal void DropCurtain() => (curtain, curtainAge, picturesReady) = (1, 0, false);

    internal void Tick(double seconds)
    {
        curtainAge += seconds;
        if (picturesReady || !hasWindow || curtainAge > LongestCurtain)
        {
            curtain -= (float)(seconds / CurtainFade);
        }

        if (stage.Loading is { } load)
        {
            var baked = load.PicturesToBake is { } total ? 1 - (float)images.Pending / Math.Max(1, total) : 0;
            load.Progress = Math.Max(load.Progress, ScreenLoad.Ready * (hasWindow ? baked : 1));
        }
    }

    /// <summary>
    /// Draws a few effects where the curtain hides them. A graphics card prepares its programs for each new way of drawing
    /// as it first meets it, which would otherwise cost the first frames of a battle's effects.
    /// </summary>
    private void Rehearse(SKCanvas canvas, int width, int height)
    {
        stage.Guard(() => rehearsals ??= new(stage.Resources.EffectSamples));
        using var restore = canvas.Saved();
        canvas.Concat(Fit(width, height));
        for (var done = 0; done < RehearsalsPerFrame && rehearsals?.TryDequeue(out var path) == true; done++)
        {
            if (stage.Resources.Effect(path) is { } effect)
            {
                var flight = double.IsFinite(effect.Duration) ? effect.Duration : 1;
                stage.Guard(() =>
                {
                    effect.Draw(canvas, flight * .2, RehearsalFrom, RehearsalTo);
                    effect.Draw(canvas, flight * .6, RehearsalFrom, RehearsalTo);
                });
            }
        }
    }

    /// <returns>How many of its pictures are still being looked for, where it is hidden.</returns>
    private int Draw(Node root, SKCanvas canvas, int width, int height, bool complete, bool covered = false)
    {
        var fit = Fit(width, height);
        canvas.Clear(Background);
        using var restore = canvas.Saved();
        canvas.Concat(fit);
        canvas.ClipRect(Stage.Area);
        var painter = new Painter(canvas, stage.Resources, images, fit.ScaleX, complete, covered);
        stage.Guard(() =>
        {
            root.Place(Stage.Area);
            root.DrawTree(painter);
        });
        return painter.Awaited;
    }
}
