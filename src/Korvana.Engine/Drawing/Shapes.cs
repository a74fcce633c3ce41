/*
 * Builds outlines in three ways: unit shapes around the origin that Move scales, turns and shifts,
 * corner points joined by Poly, and path data written out for Shape.Parse. Y grows downwards,
 * which is why positive angles turn clockwise. Link lays a Bone, which hangs down from the origin,
 * along the line between two points by turning it from straight down towards the second.
 */
using System.Globalization;

namespace Korvana.Engine;

/// <summary>The stock shapes. Angles are degrees, clockwise.</summary>
public static class Shapes
{
    /// <summary>
    /// Four cubic curves, one per quarter; handles of .552 of the radius bring each very close to a
    /// true arc.
    /// </summary>
    private static readonly Shape UnitCircle =
        "M1,0 C1,.552 .552,1 0,1 C-.552,1 -1,.552 -1,0 C-1,-.552 -.552,-1 0,-1 C.552,-1 1,-.552 1,0Z";

    private static readonly Shape UnitLeaf = "M0,0 C-1.3,-.3 -1,-.7 0,-1 C1,-.7 1.3,-.3 0,0Z";
    private static readonly Shape UnitSpike = "M-1,.1 Q-.9,-.55 0,-1 Q.6,-.5 1,.1Z";

    /// <summary>
    /// Angle 0 points right and 90 points down, so Polar(10, 90) is about (0, 10).
    /// </summary>
    public static SKPoint Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(radius * cos, radius * sin);
    }

    public static Shape Poly(params IEnumerable<SKPoint> corners) => Shape.Lines(corners, closed: true);

    public static Shape Poly(params (float X, float Y)[] corners) => Poly(corners.Select(corner => new SKPoint(corner.X, corner.Y)));

    public static Shape Line(float x1, float y1, float x2, float y2) => Shape.Lines([new(x1, y1), new(x2, y2)], closed: false);

    public static Shape Oval(float x, float y, float radius, float? radiusY = null, float degrees = 0) =>
        UnitCircle.Move(x, y, degrees, radius, radiusY);

    public static Shape Box(float x, float y, float width, float height, float round = 0)
    {
        var (right, bottom, r) = (x + width, y + height, round);
        // The invariant culture matters: a decimal comma would be read as a separator and break
        // the path data.
        return r <= 0
            ? Poly((x, y), (right, y), (right, bottom), (x, bottom))
            : Shape.Parse(string.Create(
                CultureInfo.InvariantCulture,
                $"M{x + r},{y} L{right - r},{y} Q{right},{y} {right},{y + r} L{right},{bottom - r} Q{right},{bottom} {right - r},{bottom} " +
                $"L{x + r},{bottom} Q{x},{bottom} {x},{bottom - r} L{x},{y + r} Q{x},{y} {x + r},{y}Z"));
    }

    /// <summary>
    /// Corners alternate between the two radii: 5 points make 10 corners, 36 degrees apart. The
    /// first tip lies at angle 0, so the default of -90 turns it to the top.
    /// </summary>
    public static Shape Star(float x, float y, float outer, float inner, int points, float degrees = -90) =>
        Poly(Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outer : inner, i * 180f / points))).Move(x, y, degrees);

    /// <summary>A tapered capsule hanging down from the origin.</summary>
    public static Shape Bone(float length, float top, float end, float bulge = 0)
    {
        // All widths are measured from the centre line. The sides are quadratics pulled towards
        // middle, so only half the bulge shows: top 10, end 6 and bulge 4 give a middle of 12 but
        // a half-width of (10 + 24 + 6) / 4 = 10. A cubic reaches three quarters of the way to its
        // handles, so 1.33 makes each cap stand out by about its own radius.
        var (middle, cap, foot) = ((top + end) / 2 + bulge, -top * 1.33f, length + end * 1.33f);
        return Shape.Parse(string.Create(
            CultureInfo.InvariantCulture,
            $"M{-top},0 C{-top},{cap} {top},{cap} {top},0 Q{middle},{length / 2} {end},{length} " +
            $"C{end},{foot} {-end},{foot} {-end},{length} Q{-middle},{length / 2} {-top},0Z"));
    }

    /// <summary>A tapered capsule between two points.</summary>
    public static Shape Link(SKPoint from, SKPoint to, float radius, float? endRadius = null, float bulge = 0) =>
        Bone(SKPoint.Distance(from, to), radius, endRadius ?? radius, bulge)
            .Move(from.X, from.Y, -float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y)));

    /// <summary>
    /// The stem sits at (x, y) and the tip points up by length at 0 degrees; each side swells to
    /// about .87 of width.
    /// </summary>
    public static Shape Leaf(float x, float y, float length, float width, float degrees = 0) => UnitLeaf.Move(x, y, degrees, width, length);

    /// <summary>
    /// The base is twice width across and dips a tenth of length below (x, y), with the tip a full
    /// length above.
    /// </summary>
    public static Shape Spike(float x, float y, float length, float width, float degrees = 0) => UnitSpike.Move(x, y, degrees, width, length);

    /// <summary>A box with its top-left and bottom-right corners sliced off.</summary>
    public static Shape Cut(float x, float y, float width, float height, float corner = 12)
    {
        // The other two corners lose a fixed 3 units, whatever corner is.
        var (right, bottom) = (x + width, y + height);
        return Poly(
            (x + corner, y), (right - 3, y), (right, y + 3), (right, bottom - corner),
            (right - corner, bottom), (x + 3, bottom), (x, bottom - 3), (x, y + corner));
    }

    /// <summary>A box leaning to the right.</summary>
    public static Shape Slant(float x, float y, float width, float height) =>
        Poly((x + height / 4, y), (x + width, y), (x + width - height / 4, y + height), (x, y + height));
}
