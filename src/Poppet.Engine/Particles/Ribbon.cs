namespace Poppet.Engine.Particles;

/// <summary>A band with round ends along a row of world points, turned to the camera.</summary>
public abstract class Ribbon : CameraFacingDrawable
{
    private const int CapSteps = 8;

    public float Width { get; set; } = 0.1f;

    /// <summary>A factor of the width, from the start (0) to the end (1).</summary>
    public Curve? WidthAlong { get; set; }

    /// <summary>The colours from the start (0) to the end (1).</summary>
    public Gradient Colors { get; set; } = new(Color.White);

    public abstract int Count { get; }

    protected override bool IsEmpty => Count < 2 || (Count == 2 && PointAt(0) == PointAt(1));

    public void SetColor(Color color) => Colors = new Gradient(color);

    protected abstract Vector3 PointAt(int index);

    protected override void Build(Mesh mesh, Quaternion view)
    {
        var normal = view * Vector3.Back;
        var last = Count - 1;
        var first = mesh.Vertices.Length;
        for (var i = 0; i <= last; i++)
        {
            var (point, along) = (PointAt(i), (float)i / last);
            var heading = (point - PointAt(Math.Max(i - 1, 0))).Normalized
                + (PointAt(Math.Min(i + 1, last)) - point).Normalized;
            var side = Vector3.Cross(heading, normal).Normalized * (Width / 2 * (WidthAlong?.Evaluate(along) ?? 1));
            var color = Colors.Evaluate(along);
            var upper = mesh.AddVertex(point + side, normal, new Vector2(along, 1), color);
            mesh.AddVertex(point - side, normal, new Vector2(along, 0), color);
            if (i > 0)
            {
                mesh.AddQuad(upper - 1, upper - 2, upper, upper + 1);
            }
        }

        AddCap(mesh, first + 1, first);
        AddCap(mesh, first + 2 * last, first + 2 * last + 1);
    }

    // A half disc that swings from one edge vertex round to the other.
    private static void AddCap(Mesh mesh, int from, int to)
    {
        var edge = mesh.Vertices[from];
        var centre = (edge.Position + mesh.Vertices[to].Position) / 2;
        var previous = from;
        for (var step = 1; step < CapSteps; step++)
        {
            var swing = Quaternion.AngleAxis(180f * step / CapSteps, edge.Normal);
            var next = mesh.AddVertex(edge with { Position = centre + swing * (edge.Position - centre) });
            mesh.AddTriangle(previous, next, to);
            previous = next;
        }
    }
}
