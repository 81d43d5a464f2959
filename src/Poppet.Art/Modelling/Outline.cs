using Clipper2Lib;

namespace Poppet.Art.Modelling;

/// <summary>A flat region, holes and islands allowed, that is drawn with + and - and then made solid.</summary>
public sealed partial class Outline
{
    private const float GridPerUnit = 10_000;

    /// <summary>How far a curve may stray from its true course, as a share of the outline's size.</summary>
    private const float Tolerance = 0.0007f;

    private readonly Paths64 paths;

    private Outline(Paths64 paths) => this.paths = paths;

    /// <summary>The closed borders: anticlockwise around the region and clockwise around its holes.</summary>
    public Vector2[][] Loops => field ??= [.. paths.Select(ToPoints)];

    public Vector2 Min => Loops.SelectMany(loop => loop).DefaultIfEmpty().Aggregate(Vector2.Min);

    public Vector2 Max => Loops.SelectMany(loop => loop).DefaultIfEmpty().Aggregate(Vector2.Max);

    public Vector2 Size => Max - Min;

    public float Area => (float)Clipper.Area(paths) / (GridPerUnit * GridPerUnit);

    public static Outline operator +(Outline a, Outline b) => Union(a, b);

    public static Outline operator -(Outline a, Outline b) => new(Clipper.Difference(a.paths, b.paths, FillRule.NonZero));

    public static Outline operator &(Outline a, Outline b) => new(Clipper.Intersect(a.paths, b.paths, FillRule.NonZero));

    public static Outline Union(params IEnumerable<Outline> parts) =>
        new(Clipper.Union([.. parts.SelectMany(part => part.paths)], FillRule.NonZero));

    public Outline At(float x, float y) => Mapped(point => point + new Vector2(x, y));

    public Outline Scaled(float factor) => Scaled(factor, factor);

    public Outline Scaled(float x, float y) => Mapped(point => point * new Vector2(x, y));

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Outline Rotated(float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        return Mapped(point => Vector2.Transform(point, turn));
    }

    /// <summary>Joined with its reflection in the y axis.</summary>
    public Outline Mirrored() => this + Scaled(-1, 1);

    /// <summary>Joined with copies of itself, evenly spread about the origin.</summary>
    public Outline Around(int count) => Union(Enumerable.Range(0, count).Select(i => Rotated(360f * i / count)));

    /// <summary>Grown on every side, or shrunk by a negative distance.</summary>
    public Outline Offset(float distance) => Inflate(paths, distance, EndType.Polygon);

    /// <summary>With its corners, inner and outer, rounded off. Parts thinner than twice the radius vanish.</summary>
    public Outline Rounded(float radius) => Offset(radius).Offset(-2 * radius).Offset(radius);

    private Outline Mapped(Func<Vector2, Vector2> map) =>
        new(Clipper.Union([.. Loops.Select(loop => ToPath(loop.Select(map)))], FillRule.NonZero));

    private static Outline Inflate(Paths64 paths, float distance, EndType ends)
    {
        var bounds = Clipper.GetBounds(paths);
        var delta = distance * GridPerUnit;
        var tolerance = (Math.Max(bounds.Width, bounds.Height) + 2 * Math.Max(delta, 0)) * Tolerance;
        var inflated = Clipper.InflatePaths(paths, delta, JoinType.Round, ends, arcTolerance: tolerance);
        return new Outline(Clipper.SimplifyPaths(inflated, tolerance / 2));
    }

    private static Point64 ToGrid(Vector2 point) => new(point.X * GridPerUnit, point.Y * GridPerUnit);

    private static Path64 ToPath(IEnumerable<Vector2> points) => [.. points.Select(ToGrid)];

    private static Vector2[] ToPoints(Path64 path) =>
        [.. path.Select(point => new Vector2(point.X, point.Y) / GridPerUnit)];
}
