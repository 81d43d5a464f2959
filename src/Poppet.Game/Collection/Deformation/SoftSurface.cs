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
    }

    public Vector3[] RestPoints { get; }

    public void Reshape(Vector3[] points, float dentShade)
    {
        MeasureNormals(points);
        var vertices = mesh.EditVertices();
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = pointOfVertex[i];
            var sunk = Vector3.Dot(rest[i].Position - points[point], rest[i].Normal);

            // A colour multiplied by itself is deeper without turning muddy.
            var paint = rest[i].Color;
            var colour = Color.Lerp(paint, paint * paint * Shade, Scalar.SmoothStep(sunk * dentShade));
            vertices[i] = new Vertex(points[point], normals[point] + corrections[i], rest[i].Uv, colour);
        }
    }

    private void MeasureNormals(Vector3[] points)
    {
        Array.Clear(normals);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        foreach (ref var normal in normals.AsSpan())
        {
            normal /= normal.Length() + float.Epsilon;
        }
    }
}
