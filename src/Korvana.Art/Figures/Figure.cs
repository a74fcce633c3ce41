/*
 * Serves the pictures and frames of one look, drawing a pose when it is first asked for and
 * keeping it. Frame takes the current beat from the Choreography and joins its shift and stretch
 * to the stored picture, so motion needs no redrawing. All poses share one scale, measured once
 * from the standing pose.
 */
using System.Collections.Concurrent;

namespace Korvana.Art.Figures;

/// <summary>A look in motion: a handful of poses, each drawn once, timed by the <see cref="Choreography"/>.</summary>
internal sealed class Figure : IFigure
{
    private const float WidestFigure = 345, TallestFigure = 335;

    private readonly Look look;
    private readonly Lazy<float> scale;
    /// <summary>
    /// GetOrAdd may run its factory on several threads at once, but only one Lazy is stored, so a
    /// pose is drawn once. A failure is kept too and thrown again.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<(Drawing Drawing, Picture Picture)>> drawn = new();

    public Figure(Look look)
    {
        this.look = look;
        scale = new(() =>
        {
            // Built directly because Drawn needs the scale that is being worked out here. A
            // standing figure 230 wide and 268 tall has room for min(1.5, 1.25) = 1.25, which caps
            // size times growth.
            var natural = new Drawing(look, PoseOf(Choreography.Standing), 1).Bounds;
            var room = MathF.Min(WidestFigure / natural.Width, TallestFigure / natural.Height);
            return MathF.Min(look.Number("size") * look.Number("growth"), room);
        });
    }

    public SKRect Bounds => In(Choreography.Standing).Bounds;

    public SKPoint Chest => In(Choreography.Standing)[Drawing.Chest];

    public SKPoint Hand => In(Choreography.Casting)[Drawing.Hand];

    public Drawing In(string pose) => Drawn(pose).Drawing;

    public Picture PictureOf(string pose) => Drawn(pose).Picture;

    public IEnumerable<Picture> Poses(FigureState state) => MoveOf(state).Poses.Select(PictureOf);

    public FigureFrame Frame(FigureState state, double seconds)
    {
        var beat = MoveOf(state).At(seconds);
        // Hovering figures sway by 5 either way about every 2.4 seconds, until they die. The
        // remainder is taken as a double, so long running times don't coarsen the sine.
        var afloat = look.Number("hover") > 0 && !state.Flags.HasFlag(FigureFlags.morte);
        var bob = afloat ? 5 * MathF.Sin((float)(seconds * 2.6 % Math.Tau)) : 0;
        // Stretching narrows the figure a little: .05 makes it 1.05 tall and .97 wide.
        return new FigureFrame(PictureOf(beat.Pose), new(beat.X, beat.Y + bob), 1 - beat.Stretch * .6f, 1 + beat.Stretch, beat.Degrees);
    }

    private Move MoveOf(FigureState state) => Choreography.For(state, look.Wears("tool"), look.Settings["swings"] == "yes");

    private (Drawing Drawing, Picture Picture) Drawn(string pose) => drawn.GetOrAdd(pose, name => new(() =>
    {
        var drawing = new Drawing(look, PoseOf(name), scale.Value);
        return (drawing, new Picture(drawing.Bounds, drawing.Paint));
    })).Value;

    /// <summary>
    /// Blinking goes through Standing to keep the look's stance. The stance and fallen settings
    /// must name wardrobe poses, as "standing" there would call itself without end.
    /// </summary>
    private Pose PoseOf(string name) => name switch
    {
        Choreography.Standing => PoseOf(look.Settings["stance"]),
        Choreography.Blinking => PoseOf(Choreography.Standing) with { Moods = ["blink"] },
        Choreography.Fallen => PoseOf(look.Settings["fallen"]),
        _ => look.Wardrobe.Poses.GetValueOrDefault(name) ?? throw new ContentException(look.Place, $"there is no pose called '{name}'"),
    };
}
