/*
 * Pushes and moves a unit sphere and measures how far its vertices leave their rest places. Tests
 * build a model from the shared rest mesh, drive it through the world's clock, then compare its
 * rendered mesh with that rest mesh by vertex index. The comparison works only while the rest mesh
 * itself stays undeformed.
 */
using Poppet.Game.Collection.Deformation;

namespace Poppet.Game.Tests.Collection.Deformation;

public sealed class DeformationTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Mesh rest = Solid.Sphere(1).ToMesh();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(0.25f)]
    public void A_steady_push_dents_by_force_over_spring_at_any_scale_and_the_mesh_comes_back(float scale)
    {
        var deformer = new MeshDeformer();
        var ball = World.Add(new Model(rest) { deformer }.Scaled(scale));

        PushFor(seconds: 4, deformer, Vector3.Up * 2 * scale, force: 1);
        var top = ball.Renderer.Mesh.Vertices[^1].Position.Y;
        // Force fades with distance as 1 / (1 + d²), where d is measured in the mesh's own units,
        // and the dent is that force over the spring. With a shallow dent d is near 1, so the
        // expected depth is about 0.5 / springForce. Multiplying by scale turns the mesh-space
        // dent into world units.
        Assert.Equal(1 / (1 + MathF.Pow(2 - top, 2)) / deformer.springForce, (1 - top) * scale, 0.001f);
        Assert.Equal(1, rest.Bounds.Max.Y, 0.0001f);

        world.Pass(5);
        Assert.InRange(Strain(ball), 0, 0.003f);
    }

    [Fact]
    public void The_depth_curve_presses_down_only_within_its_reach()
    {
        var deformer = new MeshDeformer { useExtraDepth = true };
        var ball = World.Add(new Model(rest) { deformer });

        PushFor(seconds: 1, deformer, Vector3.Left * 1.1f, force: 10);

        // Vertices that start on the far side from the push must not move at all, hence the exact
        // zero.
        Assert.All(Moves(ball).Where(move => move.From.X > 0), move => Assert.Equal(Vector3.Zero, move.By));
        var farthest = Moves(ball).MaxBy(move => move.By.Length()).By;
        Assert.InRange(Vector3.Angle(farthest, Vector3.Down), 0, 10);
    }

    [Theory]
    [InlineData(WobbleEffect.WobblePreset.Jelly, 1, true)]
    [InlineData(WobbleEffect.WobblePreset.Custom, 1, true)]
    [InlineData(WobbleEffect.WobblePreset.Custom, -3, false)]
    public void A_moved_jelly_lags_at_its_top_only_then_settles_and_sleeps(
        WobbleEffect.WobblePreset preset, float mass, bool lags)
    {
        var ball = new Model(rest);
        var wobble = ball.Add(new WobbleEffect { baseMeshFilter = ball.Renderer, preset = preset, effectMass = mass });
        World.Add(ball);
        world.Step(3);
        Assert.True(wobble.Sleeping);

        ball.Position = Vector3.Right;
        world.Step();
        // Moves are in mesh space, so the model's own shift to the right is not counted and a
        // negative X means trailing behind it.
        Assert.Equal(lags, Moves(ball)[^1].By.X < -0.05f);
        Assert.Equal(0, Moves(ball)[0].By.X, 0.001f);

        world.Until("the jelly to sleep", () => wobble.Sleeping);
        Assert.Equal(0, Strain(ball));
    }

    private void PushFor(float seconds, MeshDeformer deformer, Vector3 point, float force)
    {
        // The force is added again before each step, which makes the push steady rather than a
        // single knock.
        for (var end = Clock.Time + seconds; Clock.Time < end; world.Step())
        {
            deformer.AddDeformingForce(point, force);
        }
    }

    private (Vector3 From, Vector3 By)[] Moves(Model model) =>
    [
        .. rest.Vertices.ToArray()
            .Zip(model.Renderer.Mesh.Vertices.ToArray(), (was, now) => (was.Position, now.Position - was.Position)),
    ];

    private float Strain(Model model) => Moves(model).Max(move => move.By.Length());
}
