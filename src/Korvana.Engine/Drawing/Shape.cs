namespace Korvana.Engine;

/// <summary>
/// An immutable outline of one or more contours. Contours are merged with <c>+</c>; all closed ones wind the same way,
/// so an overlap never becomes a hole. Moving a shape moves its points, so strokes around it never stretch.
/// </summary>
public sealed class Shape
{
    [ThreadStatic]
    private static SKPathBuilder? spareBuilder;

    private readonly Contour[] contours;

    private Shape(Contour[] contours) => this.contours = contours;

    public static Shape Empty { get; } = new([]);

    public bool IsEmpty => contours.Length == 0;

    /// <summary>The tight box around the outline.</summary>
    public SKRect Bounds
    {
        get
        {
            using var path = ToPath();
            return path.TightBounds;
        }
    }

    public static implicit operator Shape(string pathData) => Parse(pathData);

    public static Shape operator +(Shape first, Shape second) => new([.. first.contours, .. second.contours]);

    public static Shape Merge(params IEnumerable<Shape> shapes) => new([.. shapes.SelectMany(shape => shape.contours)]);

    /// <summary>Reads SVG path data made of lines and Bézier curves.</summary>
    public static Shape Parse(string pathData)
    {
        using var path = SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not path data: {pathData}");
        using var walk = path.CreateRawIterator();
        var (found, points, orders) = (new List<Contour>(), new List<SKPoint>(), new List<byte>());
        var read = new SKPoint[4];
        for (SKPathVerb verb; (verb = walk.Next(read)) != SKPathVerb.Done;)
        {
            if (verb is SKPathVerb.Move or SKPathVerb.Close)
            {
                Finish(closed: verb == SKPathVerb.Close);
                points.Add(read[0]);
                continue;
            }

            byte order = verb switch { SKPathVerb.Line => 1, SKPathVerb.Cubic => 3, _ => 2 };
            orders.Add(order);
            points.AddRange(read.AsSpan(1, order));
        }

        Finish(closed: false);
        return new Shape([.. found]);

        void Finish(bool closed)
        {
            if (orders.Count > 0)
            {
                found.Add(Contour.Clockwise([.. points], [.. orders], closed));
            }

            points.Clear();
            orders.Clear();
        }
    }

    /// <summary>Straight lines through the points.</summary>
    public static Shape Lines(IEnumerable<SKPoint> points, bool closed)
    {
        SKPoint[] corners = [.. points];
        return corners.Length < 2 ? Empty : new([Contour.Clockwise(corners, [.. Enumerable.Repeat((byte)1, corners.Length - 1)], closed)]);
    }

    /// <summary>Scales, turns (degrees, clockwise) and then shifts the points. A negative <paramref name="scale"/> mirrors.</summary>
    public Shape Move(float x = 0, float y = 0, float degrees = 0, float scale = 1, float? scaleY = null) =>
        Transform(Placement(x, y, degrees, scale, scaleY));

    public static SKMatrix Placement(float x = 0, float y = 0, float degrees = 0, float scale = 1, float? scaleY = null)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var down = scaleY ?? MathF.Abs(scale);
        return new SKMatrix(scale * cos, -down * sin, x, scale * sin, down * cos, y, 0, 0, 1);
    }

    public Shape Transform(SKMatrix by) => new(Array.ConvertAll(contours, contour => Contour.Clockwise(
        Array.ConvertAll(contour.Points, point => new SKPoint(
            by.ScaleX * point.X + by.SkewX * point.Y + by.TransX,
            by.SkewY * point.X + by.ScaleY * point.Y + by.TransY)),
        contour.Orders,
        contour.Closed)));

    public SKPath ToPath()
    {
        // One builder a thread serves every shape: a native object fewer for the collector each time.
        var builder = spareBuilder ??= new SKPathBuilder();
        builder.Reset();
        foreach (var (points, orders, closed) in contours)
        {
            builder.MoveTo(points[0]);
            var next = 1;
            foreach (var order in orders)
            {
                switch (order)
                {
                    case 1: builder.LineTo(points[next]); break;
                    case 2: builder.QuadTo(points[next], points[next + 1]); break;
                    default: builder.CubicTo(points[next], points[next + 1], points[next + 2]); break;
                }

                next += order;
            }

            if (closed)
            {
                builder.Close();
            }
        }

        return builder.Detach();
    }

    /// <summary>A start point, then for each segment as many points as its order: 1 line, 2 quadratic, 3 cubic.</summary>
    private readonly record struct Contour(SKPoint[] Points, byte[] Orders, bool Closed)
    {
        public static Contour Clockwise(SKPoint[] points, byte[] orders, bool closed)
        {
            var area = 0f;
            for (var i = 0; i < points.Length; i++)
            {
                var (from, to) = (points[i], points[(i + 1) % points.Length]);
                area += from.X * to.Y - to.X * from.Y;
            }

            return area >= 0 || !closed ? new(points, orders, closed) : new([.. points.Reverse()], [.. orders.Reverse()], closed);
        }
    }
}
