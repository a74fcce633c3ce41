/*
 * Holds the effect outlines as static stamps, made with the Shapes helpers or from path text, plus
 * three jagged bursts generated from seeds. Static fields are filled in the order they are
 * written, so All has to stay below the stamps and Bursts that it lists; one declared after it
 * would be collected as null. Prepare walks All, so a new stamp needs an entry there as well as
 * its field to be baked ahead.
 */
namespace Korvana.Art.Effects;

/// <summary>The outlines that effects are made of, built once. Each is about one unit in radius; those that fly point right.</summary>
internal static class Stamps
{
    public static readonly Stamp Disc = new(Shapes.Oval(0, 0, 1));
    public static readonly Stamp Square = new(Shapes.Box(-1, -1, 2, 2));
    public static readonly Stamp Spark = new(Shapes.Star(0, 0, 1, .24f, 4));
    public static readonly Stamp Sigil = new(Shapes.Star(0, 0, 1, .66f, 12));
    /// <summary>
    /// Three points whose inner radius equals the outer one put six corners on a single circle,
    /// which makes a plain hexagon.
    /// </summary>
    public static readonly Stamp Hexagon = new(Shapes.Star(0, 0, 1, 1, 3));
    public static readonly Stamp Snowflake = new(Shapes.Star(0, 0, 1, .34f, 6));
    public static readonly Stamp Cross = new("M-.3,-1 H.3 V-.3 H1 V.3 H.3 V1 H-.3 V.3 H-1 V-.3 H-.3Z");
    public static readonly Stamp Petal = new("M-1,0 Q-.2,-1.7 1,0 Q-.2,1.7 -1,0Z");
    public static readonly Stamp Needle = new("M1,0 L.5,1 L-1,0 L.5,-1Z");
    public static readonly Stamp Crescent = new("M-.7,-1 C1,-.7 1,.7 -.7,1 C.3,.5 .3,-.5 -.7,-1Z");
    /// <summary>
    /// Lies within Crescent, close to its outer rim: at y = 0 Crescent runs from x = .05 to about
    /// .58, and this from about .31 to .51.
    /// </summary>
    public static readonly Stamp CrescentEdge = new("M-.5,-.9 C.85,-.58 .85,.58 -.5,.9 C.58,.5 .58,-.5 -.5,-.9Z");
    public static readonly Stamp Chevron = new("M1,0 L0,1 L-.8,1 L.2,0 L-.8,-1 L0,-1Z");
    public static readonly Stamp Pebble = new("M-1,.3 L-.6,-.7 L.3,-1 L1,-.2 L.7,.8 L-.4,.9Z");

    /// <summary>
    /// Only the head keeps to about one unit round the origin. The tail streams back to x = -4, so
    /// the bounds are lopsided.
    /// </summary>
    public static readonly Stamp Comet = new(
        "M1,0 C1,.6 .5,1 -.1,1 Q-1,1 -2.4,.85 L-1.5,.5 Q-2.4,.4 -4,0 Q-2.4,-.3 -1.7,-.45 L-2.8,-.9 Q-1,-1 -.1,-1 C.5,-1 1,-.6 1,0Z");

    public static readonly Stamp Fist = new(
        "M-.5,-.85 L-.3,-1.1 L.3,-1.1 L.35,-.8 L.8,-.8 Q1.1,-.6 .9,-.38 Q1.2,-.18 .95,.04 Q1.2,.26 .9,.45 Q1.05,.7 .7,.85 " +
        "L-.4,.85 L-2,.7 L-1.3,.35 L-2.8,0 L-1.3,-.3 L-2.1,-.7Z");

    public static readonly Stamp Cloud = new(
        "M-.75,-.35 C-.9,-.9 -.3,-1.05 -.05,-.8 C.25,-1.15 .85,-.85 .72,-.4 C1.15,-.25 1.1,.35 .72,.42 " +
        "C.8,.9 .2,1.1 0,.8 C-.3,1.1 -.85,.85 -.75,.42 C-1.1,.3 -1.1,-.25 -.75,-.35Z");

    /// <summary>A tongue of fire; like the next three it stands on the origin and is one unit tall.</summary>
    public static readonly Stamp Flame = new(
        "M0,0 C-1.3,-.25 -1.1,-.5 -.5,-.66 L-.5,-.54 C-.3,-.72 .3,-.8 .2,-1 C1.1,-.76 .5,-.66 .8,-.52 L1,-.62 C1.4,-.3 .8,-.1 0,0Z");

    public static readonly Stamp Crystal = new("M-.6,0 L-1,-.68 L0,-1 L1,-.72 L.6,0Z");
    public static readonly Stamp Crag = new("M-1,0 L-.7,-.42 L-.48,-.48 L.05,-1 L.5,-.6 L.55,-.4 L1,0Z");

    public static readonly Stamp Phantom = new(
        "M-.3,-.63 C-1.2,-.7 -1,-1 0,-1 C1,-1 1.2,-.7 .3,-.63 L1.05,-.5 L1.15,-.33 L.8,-.32 L.55,-.44 L.5,-.3 L.95,0 L.35,0 L0,-.2 " +
        "L-.35,0 L-.95,0 L-.5,-.3 L-.55,-.44 L-.8,-.32 L-1.15,-.33 L-1.05,-.5Z");

    public static readonly IReadOnlyList<Stamp> Bursts = [.. Enumerable.Range(1, 3).Select(Burst)];

    private static readonly Stamp[] All =
    [
        Disc, Square, Spark, Sigil, Hexagon, Snowflake, Cross, Petal, Needle, Crescent, CrescentEdge, Chevron, Pebble, Comet, Fist,
        Cloud, Flame, Crystal, Crag, Phantom, .. Bursts,
    ];

    /// <summary>Bakes every outline's stand-in masks, so that no effect waits for one as it first shows.</summary>
    public static void Prepare()
    {
        foreach (var stamp in All)
        {
            stamp.Prepare();
        }
    }

    /// <summary>
    /// Twenty corners, 18 degrees apart, close the circle. Even ones lie far out and odd ones near
    /// in, giving ten spikes; Scatter.At shifts each radius along its range by seed and index, so
    /// the spikes are uneven.
    /// </summary>
    private static Stamp Burst(int seed) => new(Shapes.Poly(Enumerable.Range(0, 20).Select(i => Shapes.Polar(
        i % 2 == 0 ? float.Lerp(.65f, 1.1f, Scatter.At(seed, i)) : float.Lerp(.36f, .48f, Scatter.At(seed, i)), i * 18))));
}
