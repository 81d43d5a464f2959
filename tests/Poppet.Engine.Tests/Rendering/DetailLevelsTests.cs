/*
 * Checks how simplified copies of a mesh are made, chosen and dropped when the mesh changes.
 * Within answers with the real mesh until a copy is ready, so the tests poll it, mostly through
 * Settled. TwoToneHill builds the input from HeightAt and PaintAt, and the assertions use the same
 * two functions to judge the copy.
 */
namespace Poppet.Engine.Tests.Rendering;

public sealed class DetailLevelsTests
{
    private const int Cells = 32;
    private const float Tolerance = 0.005f;

    [Fact]
    public void A_simpler_mesh_keeps_the_shape_the_border_and_the_paint_until_the_real_one_changes()
    {
        var mesh = TwoToneHill();
        var details = mesh.Details;
        Assert.True(
            SpinWait.SpinUntil(() => details.Within(float.MaxValue).Indices.Length < 150, TimeSpan.FromMinutes(1)));

        // Only the coarsest copy was asked for, so a finer one is made again, the same as if it had been asked first.
        Assert.Same(mesh, details.Within(Tolerance));
        var simpler = Settled(details, Tolerance);
        Assert.Equal(Settled(TwoToneHill().Details, Tolerance).Indices, simpler.Indices);

        // The hill has 32 * 32 * 2 triangles, or 6144 indices, so a copy may keep 1536 at most.
        Assert.InRange(simpler.Indices.Length, 1, mesh.Indices.Length / 4);
        var redArea = 0f;
        foreach (var triangle in simpler.Indices.ToArray().Select(index => simpler.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            var middle = (a + b + c) / 3;
            Assert.Equal(HeightAt(middle.XY), middle.Z, 2 * Tolerance);
            Assert.All(triangle, corner => Assert.Equal(PaintAt(middle.X), corner.Color));
            // The faces wind so that this Z is negative, hence the minus. The red half of the unit
            // square must still cover 0.5, which a shifted seam or border would change.
            redArea += middle.X < 0.5f ? -Vector3.Cross(b - a, c - a).Z / 2 : 0;
        }

        Assert.Equal(0.5f, redArea, 0.001f);
        Assert.Same(mesh, details.Within(0));

        mesh.EditVertices();
        Assert.Same(mesh, details.Within(Tolerance));
    }

    [Fact]
    public void A_mesh_that_changed_for_a_while_is_simplified_again_once_it_has_kept_still()
    {
        using var world = new TestWorld();
        world.Host.Renderer = new Blank();
        var mesh = TwoToneHill();
        var first = Settled(mesh.Details, Tolerance);

        for (var frame = 0; frame < 40; frame++)
        {
            // Each edit outdates the copies, so asking within the same frame must give the real
            // mesh.
            mesh.EditVertices()[0].Position += new Vector3(0, 0, 0.001f);
            world.Step();
            Assert.Same(mesh, mesh.Details.Within(Tolerance));
        }

        world.Step(30);
        var again = Settled(mesh.Details, Tolerance);
        Assert.NotSame(first, again);
        Assert.InRange(again.Indices.Length, 1, mesh.Indices.Length / 4);
    }

    /// <summary>
    /// A tolerance of 0 gives the real mesh, and a different answer means that a copy is ready. The
    /// tolerance passed in must therefore be above 0, or the wait runs out after a minute.
    /// </summary>
    private static Mesh Settled(DetailLevels details, float tolerance)
    {
        var real = details.Within(0);
        Assert.True(SpinWait.SpinUntil(() => details.Within(tolerance) != real, TimeSpan.FromMinutes(1)));
        return details.Within(tolerance);
    }

    private static float HeightAt(Vector2 place) => 0.3f * Vector2.DistanceSquared(place, new Vector2(0.5f));

    private static Color PaintAt(float x) => x < 0.5f ? new Color(1, 0, 0) : Color.White;

    private static Mesh TwoToneHill()
    {
        var mesh = new Mesh();
        for (var cell = 0; cell < Cells * Cells; cell++)
        {
            var (row, column) = Math.DivRem(cell, Cells);
            mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

            int Corner(int right, int up)
            {
                var place = new Vector2(column + right, row + up) / Cells;
                // Cells share no vertices, and the colour goes by the cell's column, not by the
                // corner's place. At x = 0.5 column 15 thus ends red and column 16 begins white,
                // with no blend between.
                return mesh.AddVertex(place.WithZ(HeightAt(place)), Vector3.Back, place, PaintAt((float)column / Cells));
            }
        }

        return mesh;
    }

    private sealed class Blank : IRenderer
    {
        public float PixelScale => 1;

        public void Render(ReadOnlySpan<RenderPass> passes)
        {
        }
    }
}
