using System.Runtime.InteropServices;

namespace Poppet.Engine.Rendering;

/// <summary>Triangles, clockwise seen from the front, that can be rewritten every frame without allocating.</summary>
public sealed class Mesh
{
    /// <summary>How many frames drawn a changed mesh must keep still before it is simplified again.</summary>
    private const int FramesToSettle = 30;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Bounds bounds;
    private int measuredVertices;
    private (int Version, float Size) grain = (-1, 0);
    private DetailLevels? details;
    private (int Version, int Frame) lastSeen;

    /// <summary>An empty mesh that takes so many vertices, and as many triangles, before it has to grow.</summary>
    public Mesh(int room = 0)
    {
        vertices.Capacity = room;
        indices.Capacity = 3 * room;
    }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        this.vertices.AddRange(vertices);
        this.indices.AddRange(indices);
        Version++;
    }

    /// <summary>A shared unit square in the XY plane, centred on the origin and facing -z.</summary>
    public static Mesh Quad { get; } = new(
        [
            new(new(-0.5f, -0.5f, 0), -Vector3.UnitZ, new(0, 0), Color.White),
            new(new(-0.5f, 0.5f, 0), -Vector3.UnitZ, new(0, 1), Color.White),
            new(new(0.5f, 0.5f, 0), -Vector3.UnitZ, new(1, 1), Color.White),
            new(new(0.5f, -0.5f, 0), -Vector3.UnitZ, new(1, 0), Color.White),
        ],
        [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Grows with every change, so that whoever keeps a copy knows when it is stale.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (measuredVertices < vertices.Count)
            {
                MeasureNewVertices();
            }

            return vertices.Count > 0 ? bounds : default;
        }
    }

    /// <summary>The simpler copies of the mesh as it first was, or as it is once it has kept still for a while.</summary>
    /// <remarks>
    /// A mesh that keeps changing stands for itself, but one that changes for a time, as a toy wobbles while it is
    /// carried round, is simplified again once it has settled.
    /// </remarks>
    internal DetailLevels Details
    {
        get
        {
            if (details is { IsCurrent: false })
            {
                if (lastSeen.Version != Version)
                {
                    lastSeen = (Version, Graphics.FramesDrawn);
                }
                else if (Graphics.FramesDrawn - lastSeen.Frame >= FramesToSettle)
                {
                    details = null;
                }
            }

            return details ??= new DetailLevels(this);
        }
    }

    /// <summary>The side of the triangle that a point of the surface typically lies on, in the mesh's own units.</summary>
    /// <remarks>Each triangle counts by its area, so that a few large faces outweigh a crowd of small ones.</remarks>
    internal float Grain
    {
        get
        {
            if (grain.Version != Version)
            {
                grain = (Version, MeasureGrain());
            }

            return grain.Size;
        }
    }

    /// <summary>The vertices, to change in place; ask again for each round of changes.</summary>
    public Span<Vertex> EditVertices()
    {
        Version++;
        measuredVertices = 0;
        return CollectionsMarshal.AsSpan(vertices);
    }

    public void Clear()
    {
        Version++;
        vertices.Clear();
        indices.Clear();
        measuredVertices = 0;
    }

    public int AddVertex(in Vertex vertex)
    {
        Version++;
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color) =>
        AddVertex(new Vertex(position, normal, uv, color));

    public void AddTriangle(int a, int b, int c)
    {
        Version++;
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public Mesh Clone() => new(Vertices, Indices);

    private float MeasureGrain()
    {
        var points = Vertices;
        var corners = Indices;
        var (area, weighted) = (0f, 0f);
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var a = points[corners[i]].Position;
            var twice = Vector3.Cross(points[corners[i + 1]].Position - a, points[corners[i + 2]].Position - a).Length();
            area += twice;
            weighted += twice * MathF.Sqrt(twice);
        }

        // Each counts as the right triangle of its area, whose short sides are the root of twice that.
        return area > 0 ? weighted / area : 0;
    }

    private void MeasureNewVertices()
    {
        var (min, max) = measuredVertices > 0 ? (bounds.Min, bounds.Max) : (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in Vertices[measuredVertices..])
        {
            min = Vector3.MinNative(min, vertex.Position);
            max = Vector3.MaxNative(max, vertex.Position);
        }

        bounds = Bounds.Between(min, max);
        measuredVertices = vertices.Count;
    }
}
