namespace Poppet.Art.Modelling;

/// <summary>
/// A piece of coloured geometry. Every operation gives a new solid, so parts are placed, painted and joined in one
/// expression that ends in <see cref="ToMesh"/>.
/// </summary>
public sealed partial class Solid
{
    private readonly Vertex[] points;
    private readonly int[] indices;

    private Solid(Vertex[] points, int[] indices)
    {
        this.points = points;
        this.indices = indices;
    }

    public Vector3 Min => points.Select(point => point.Position).DefaultIfEmpty().Aggregate(Vector3.Min);

    public Vector3 Max => points.Select(point => point.Position).DefaultIfEmpty().Aggregate(Vector3.Max);

    public Vector3 Size => Max - Min;

    public static Solid operator +(Solid a, Solid b) => Join(a, b);

    public static Solid Join(params IEnumerable<Solid> parts)
    {
        List<Vertex> points = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            var first = points.Count;
            points.AddRange(part.points);
            indices.AddRange(Array.ConvertAll(part.indices, index => first + index));
        }

        return new Solid([.. points], [.. indices]);
    }

    /// <summary>Joins the parts made for the indices from 0 up to the count.</summary>
    public static Solid Repeat(int count, Func<int, Solid> part) => Join(Enumerable.Range(0, count).Select(part));

    public Solid At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Solid At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Solid Centred() => At(-(Min + Max) / 2);

    public Solid Scaled(float factor) => Scaled(factor, factor, factor);

    public Solid Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turned about the origin by Euler angles in degrees.</summary>
    public Solid Rotated(float x, float y, float z) => Rotated(Quaternion.Euler(x, y, z));

    public Solid Rotated(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Tipped on to its back, so that what faced the viewer faces up.</summary>
    public Solid LaidFlat() => Rotated(90, 0, 0);

    /// <summary>Joined with its reflection from right to left.</summary>
    public Solid Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Joined with copies of itself, evenly spread about the y axis.</summary>
    public Solid Around(int count) => Repeat(count, i => Rotated(0, 360f * i / count, 0));

    /// <summary>With every point moved by a smooth function: a bend, a taper, a dent.</summary>
    public Solid Deformed(Func<Vector3, Vector3> move) => Mapped(point =>
    {
        const float Step = 0.002f;
        var tangent = Perpendicular(point.Normal) * Step;
        var position = move(point.Position);
        var normal = Vector3.Cross(
            move(point.Position + tangent) - position,
            move(point.Position + Vector3.Cross(point.Normal, tangent)) - position);
        return point with { Position = position, Normal = Unit(normal, point.Normal) };
    });

    public Mesh ToMesh() => new([.. points], [.. indices]);

    private Solid Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Mapped(point => point with
        {
            Position = Vector3.Transform(point.Position, matrix),
            Normal = Unit(Vector3.TransformNormal(point.Normal, forNormals), point.Normal),
        });

        // A reflection turns every triangle inside out.
        return matrix.GetDeterminant() < 0 ? new Solid(moved.points, [.. Enumerable.Reverse(indices)]) : moved;
    }

    private Solid Mapped(Converter<Vertex, Vertex> map) => new(Array.ConvertAll(points, map), indices);

    private static Vector3 Unit(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : fallback;

    private static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));

    private static Vertex Unpainted(Vector3 position, Vector3 normal, Vector2 uv) =>
        new(position, normal, uv, Palette.White);

    private static Vertex Between(Vertex a, Vertex b, float t)
    {
        var between = Vertex.Lerp(a, b, t);
        return between with { Normal = Unit(between.Normal, a.Normal) };
    }
}
