namespace Poppet.Game.Collection.Deformation;

/// <summary>
/// A mesh as its distinct points. Vertices that only a seam or a change of paint keeps apart move and turn as one, so
/// that a dent shows no creases.
/// </summary>
internal sealed class SoftSurface
{
    private const float WeldsPerUnit = 2000;

    private static readonly Color Shade = new(0.9f, 0.84f, 0.94f);

    private readonly Mesh mesh;
    private readonly Vertex[] rest;
    private readonly int[] pointOfVertex;
    private readonly int[] corners;
    private readonly Vector3[] normals;

    /// <summary>
    /// What the modeller's normal adds to the triangles' own, so that the mesh looks unchanged at rest.
    /// </summary>
    private readonly Vector3[] corrections;

    /// <summary>The colour of each vertex at the bottom of a dent.</summary>
    private readonly Color[] sunkPaint;

    public SoftSurface(Mesh mesh)
    {
        this.mesh = mesh;
        rest = mesh.Vertices.ToArray();
        Dictionary<Vector3, int> known = [];
        List<Vector3> points = [];
        pointOfVertex = Array.ConvertAll(rest, vertex =>
        {
            var cell = Vector3.Round(vertex.Position * WeldsPerUnit) + Vector3.Zero;
            if (known.TryAdd(cell, points.Count))
            {
                points.Add(vertex.Position);
            }

            return known[cell];
        });
        RestPoints = [.. points];
        corners = Array.ConvertAll(mesh.Indices.ToArray(), index => pointOfVertex[index]);
        normals = new Vector3[points.Count];
        MeasureNormals(RestPoints);
        corrections = [.. rest.Select((vertex, i) => vertex.Normal - normals[pointOfVertex[i]])];

        // A colour multiplied by itself is deeper without turning muddy.
        sunkPaint = Array.ConvertAll(rest, vertex => vertex.Color * vertex.Color * Shade);
    }

    public Vector3[] RestPoints { get; }

    public void Reshape(Vector3[] points, float dentShade)
    {
        MeasureNormals(points);
        var vertices = mesh.EditVertices();
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var resting = ref rest[i];
            var point = pointOfVertex[i];
            var at = points[point];
            var sunk = Vector3.Dot(resting.Position - at, resting.Normal);
            ref var vertex = ref vertices[i];
            vertex.Position = at;
            vertex.Normal = normals[point] + corrections[i];
            vertex.Color = Color.Lerp(resting.Color, sunkPaint[i], Scalar.SmoothStep(sunk * dentShade));
        }
    }

    private void MeasureNormals(Vector3[] points)
    {
        var sums = normals.AsSpan();
        sums.Clear();
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var corner = points[a];
            var normal = Vector3.Cross(points[b] - corner, points[c] - corner);
            sums[a] += normal;
            sums[b] += normal;
            sums[c] += normal;
        }

        foreach (ref var normal in sums)
        {
            normal /= normal.Length() + float.Epsilon;
        }
    }
}
