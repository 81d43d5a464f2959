namespace Poppet.Art.Modelling;

/// <summary>Open lines in the plane: the profile of a lathe, the spine of a drawn line.</summary>
public static class Stroke
{
    private const int StepsPerSpan = 6;

    /// <summary>Straight runs from point to point.</summary>
    public static Vector2[] Straight(params ReadOnlySpan<(double X, double Y)> points) =>
        [.. points.ToArray().Select(point => new Vector2((float)point.X, (float)point.Y))];

    /// <summary>A curve through the points. A point given twice is a corner.</summary>
    public static Vector2[] Smooth(params ReadOnlySpan<(double X, double Y)> points) =>
        Curve(Straight(points), closed: false);

    /// <summary>Straight runs whose corners are rounded off, each over the given distance.</summary>
    public static Vector2[] Rounded(float radius, params ReadOnlySpan<(double X, double Y)> points)
    {
        const int Steps = 4;
        var corners = Straight(points);
        List<Vector2> line = [corners[0]];
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var from = Towards(corners[i], corners[i - 1]);
            var to = Towards(corners[i], corners[i + 1]);
            for (var step = 0; step <= Steps; step++)
            {
                var t = (float)step / Steps;
                line.Add(Vector2.Lerp(Vector2.Lerp(from, corners[i], t), Vector2.Lerp(corners[i], to, t), t));
            }
        }

        return [.. line, corners[^1]];

        Vector2 Towards(Vector2 corner, Vector2 other) =>
            Vector2.Lerp(corner, other, MathF.Min(0.49f, radius / Vector2.Distance(corner, other)));
    }

    /// <summary>Part of a circle about the origin, in degrees anticlockwise from the x axis.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps = 16) =>
        [.. Enumerable.Range(0, steps + 1)
            .Select(i => Vector2.FromAngle(float.Lerp(from, to, (float)i / steps)) * radius)];

    internal static Vector2[] Curve(Vector2[] knots, bool closed)
    {
        List<Vector2> line = [];
        for (var i = 0; i < knots.Length - (closed ? 0 : 1); i++)
        {
            var (from, to) = (Knot(i), Knot(i + 1));
            for (var step = 0; step < StepsPerSpan && from != to; step++)
            {
                var t = (float)step / StepsPerSpan;
                var bend = Vector2.Lerp(to - Knot(i - 1), from - Knot(i + 2), t) / 2 + (to - from) * (2 * t - 1);
                line.Add(Vector2.Lerp(from, to, t) + bend * t * (1 - t));
            }
        }

        return closed ? [.. line] : [.. line, knots[^1]];

        Vector2 Knot(int i) => knots[closed ? (i + knots.Length) % knots.Length : Math.Clamp(i, 0, knots.Length - 1)];
    }
}
