namespace Poppet.Game.Collection.Deformation;

/// <summary>
/// A mesh as its distinct points. Vertices that only a seam or a change of paint keeps apart move and turn as one, so
/// that a dent shows no creases.
/// </summary>
internal sealed class SoftSurface
{
    private const float WeldsPerUnit = 2000;

    private readonly Mesh mesh;
    private readonly int[] pointOfVertex;
    private readonly int[] corners;
    private readonly Vector3[] normals;

    /// <summary>What the modeller's normal adds to the triangles' own, so that the mesh looks unchanged at rest.</summary>
    private readonly Vector3[] corrections;

    public SoftSurface(Mesh mesh)
    {
        this.mesh = mesh;
        var vertices = mesh.Vertices.ToArray();
        Dictionary<Vector3, int> known = [];
        List<Vector3> points = [];
        pointOfVertex = Array.ConvertAll(vertices, vertex =>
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
        corrections = [.. vertices.Select((vertex, i) => vertex.Normal - normals[pointOfVertex[i]])];
    }

    public Vector3[] RestPoints { get; }

    public void Reshape(Vector3[] points)
    {
        MeasureNormals(points);
        var vertices = mesh.EditVertices();
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i].Position = points[pointOfVertex[i]];
            vertices[i].Normal = normals[pointOfVertex[i]] + corrections[i];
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
