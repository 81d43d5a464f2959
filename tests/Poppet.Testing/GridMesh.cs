namespace Poppet.Testing;

/// <summary>Flat meshes cut into many squares, for tests of how the size of triangles tells.</summary>
public static class GridMesh
{
    /// <summary>The unit square of <see cref="Mesh.Quad"/>, cut into so many squares a side.</summary>
    public static Mesh Of(int cells)
    {
        var mesh = new Mesh((cells + 1) * (cells + 1));
        for (var y = 0; y <= cells; y++)
        {
            for (var x = 0; x <= cells; x++)
            {
                var position = new Vector3((float)x / cells - 0.5f, (float)y / cells - 0.5f, 0);
                mesh.AddVertex(position, -Vector3.UnitZ, new Vector2(position.X, position.Y) + new Vector2(0.5f), Color.White);
            }
        }

        for (var y = 0; y < cells; y++)
        {
            for (var x = 0; x < cells; x++)
            {
                var corner = y * (cells + 1) + x;
                mesh.AddQuad(corner, corner + cells + 1, corner + cells + 2, corner + 1);
            }
        }

        return mesh;
    }
}
