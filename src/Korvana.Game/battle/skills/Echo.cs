/*
 * Draws a tinted, slightly transparent copy of a fighter at 0.92 of its scale and keeps its pose
 * in step with the source.
 */
namespace Korvana.Game.Battle;

/// <summary>A fighter's double, a little behind it, which strikes and guards as it does.</summary>
public sealed class Echo : Node
{
    private static readonly SKPoint Beside = new(70, -25);

    private readonly Actor source;

    public Echo(Actor source, string figure)
    {
        this.source = source;
        Double = Add(new Actor(source.X + Beside.X, source.Y + Beside.Y, source.Scale * .92f) { Path = figure });
        (Double.Tint, Double.Opacity) = (Colours.Rgb(0x9be8e0).Opacity(.35f), .85f);
    }

    public Actor Double { get; }

    public Actor Source => source;

    /// <summary>
    /// Only State and Offset follow the source; position, scale and figure path keep the values
    /// given at construction.
    /// </summary>
    protected override void Tick(double seconds)
    {
        (Double.State, Double.Offset) = (source.State, source.Offset);
        base.Tick(seconds);
    }
}
