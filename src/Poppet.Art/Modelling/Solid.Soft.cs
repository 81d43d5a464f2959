namespace Poppet.Art.Modelling;

public sealed partial class Solid
{
    /// <summary>
    /// The outline blown up like a cushion that faces the viewer (-z), with points all over it to dent. The whole
    /// border must be in sight of the origin.
    /// </summary>
    public static Solid Pillow(Outline outline, float depth, int sides = 48)
    {
        var rows = sides / 2;
        var reach = Enumerable.Range(0, sides).Select(i => Reach(outline.Loops[0], Heading(i))).ToArray();
        var least = reach.Min();
        return Grid(sides, rows, (column, row) =>
        {
            var normal = Vector3.Cross(
                Point(column + 1, row) - Point(column - 1, row),
                Point(column, row + 1) - Point(column, row - 1));
            var pole = row == 0 ? Vector3.UnitZ : -Vector3.UnitZ;
            return Unpainted(Point(column, row), row % rows == 0 ? pole : -Unit(normal, -pole), default);
        });

        Vector2 Heading(int column) => Vector2.FromAngle(90 + 360f * column / sides);

        // Towards its middle the cushion forgets its outline, so that no creases meet there.
        Vector3 Point(int column, int row)
        {
            var (spread, height) = float.SinCosPi((float)row / rows);
            column = Scalar.Repeat(column, sides);
            var radius = spread * float.Lerp(least, reach[column], spread * spread);
            return new Vector3(Heading(column) * radius, height * depth / 2);
        }
    }

    /// <summary>
    /// Joined with details, such as a face, that were modelled on the plane z = 0 and are laid on its front.
    /// </summary>
    public Solid Wearing(params IEnumerable<Solid> details)
    {
        const float StripsPerUnit = 16;

        // Sorted into upright strips, only a few of the triangles need to be searched for each point.
        var strips = (
            from corners in indices.Chunk(3)
            let first = StripOf(corners.Min(corner => points[corner].Position.X))
            let last = StripOf(corners.Max(corner => points[corner].Position.X))
            from strip in Enumerable.Range(first, last - first + 1)
            from corner in corners
            group corner by strip).ToDictionary(strip => strip.Key, strip => new Solid(points, [.. strip]));

        return this + Join(details).Mapped(point =>
        {
            var under = strips.GetValueOrDefault(StripOf(point.Position.X), this).FrontAt(point.Position.AsVector2());
            var normal = Unit(point.Normal - point.Normal.Z * (under.Normal + Vector3.UnitZ), under.Normal);
            return point with { Position = point.Position + Vector3.UnitZ * under.Position.Z, Normal = normal };
        });

        static int StripOf(float x) => (int)MathF.Floor(x * StripsPerUnit);
    }

    /// <summary>
    /// The nearest point of the surface at a place in the x-y plane, or the plane itself beside the solid.
    /// </summary>
    private Vertex FrontAt(Vector2 place)
    {
        const float Slack = -1e-6f;
        Vertex? front = null;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (Offset(i), Offset(i + 1), Offset(i + 2));
            var shares = new Vector3(Cross(c, b), Cross(a, c), Cross(b, a));
            if (shares is { X: >= Slack, Y: >= Slack, Z: >= Slack } && Vector3.Sum(shares) is > 1e-5f and var sum)
            {
                var onEdge =
                    Between(points[indices[i]], points[indices[i + 1]], shares.Y / (shares.X + shares.Y + 1e-12f));
                var point = Between(onEdge, points[indices[i + 2]], shares.Z / sum);
                front = front?.Position.Z < point.Position.Z ? front : point;
            }
        }

        return front ?? Unpainted(default, -Vector3.UnitZ, default);

        Vector2 Offset(int index) => points[indices[index]].Position.AsVector2() - place;
    }

    private static float Reach(Vector2[] loop, Vector2 heading) => loop.Select((from, i) =>
    {
        var edge = loop[(i + 1) % loop.Length] - from;
        var crossing = Cross(heading, edge);
        return Cross(from, heading) / crossing is >= -0.001f and <= 1.001f ? Cross(from, edge) / crossing : 0;
    }).Max();

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
