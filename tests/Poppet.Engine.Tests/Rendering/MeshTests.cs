/*
 * Checks that a renderer's own mesh and material are copies, so that changing them leaves the
 * shared quad and material as they were.
 */
namespace Poppet.Engine.Tests.Rendering;

public class MeshTests
{
    [Fact]
    public void Reshaping_ones_own_mesh_and_material_leaves_the_shared_ones_alone()
    {
        var shared = new Material();
        var renderer = new MeshRenderer(Mesh.Quad, shared);
        Assert.Equal(new Vector3(1, 1, 0), renderer.OwnMesh.Bounds.Size);

        foreach (ref var vertex in renderer.OwnMesh.EditVertices())
        {
            vertex.Position = new Vector3(vertex.Position.X, 3, 2 * vertex.Position.Y);
        }

        renderer.OwnMaterial.Properties.Set("_Fold", 2);

        // Y from -0.5 to 0.5 became Z from -1 to 1, hence the depth of 2. The bounds were read
        // before the edit too, so a stale value would fail here.
        Assert.Equal(new Bounds(new(0, 3, 0), new(1, 0, 2)), renderer.Mesh.Bounds);
        Assert.Equal(2, renderer.OwnMaterial.Properties.GetVector("_Fold").X);
        Assert.Equal(0, shared.Properties.GetVector("_Fold").X);
        Assert.Equal(0, Mesh.Quad.Vertices[0].Position.Z);
    }
}
