/*
 * Builds solids and checks their meshes by geometry: enclosed volume, direction of faces, what the
 * sunk and rooted variants leave out, and where stripes change colour. Triangles and Facing turn a
 * mesh into corners and cross products, and the outline and pop-it tests use them too.
 */
namespace Poppet.Art.Tests.Modelling;

public class SolidTests
{
    /// <summary>
    /// The volumes follow from the shapes. The capsule is 4 long with its round ends: a cylinder of
    /// 2π and a sphere of 4.19 make 10.47. Mirrored keeps the first sphere beside its image, hence
    /// 8.38, and a shear leaves the volume unchanged.
    /// </summary>
    private static readonly Dictionary<string, (Func<Solid> Model, float Volume)> Solids = new()
    {
        ["sphere"] = (() => Solid.Sphere(1), 4.19f),
        ["box"] = (() => Solid.Box(1, 2, 3, divisions: 2), 6),
        ["capsule"] = (() => Solid.Capsule(1, 4), 10.47f),
        ["cylinder"] = (() => Solid.Cylinder(1, 2), 6.28f),
        ["torus"] = (() => Solid.Torus(2, 0.5f), 9.87f),
        ["torus with a coarser tube"] = (() => Solid.Torus(2, 0.5f, sides: 48, tubeSides: 12), 9.4f),
        ["slanted limb"] = (() => Solid.Limb(Vector3.Zero, new Vector3(0, 3, 4), 1, 1, sides: 24), 19.9f),
        ["bent tube"] = (() => Solid.Tube(Stroke.Arc(4, 0, 180), 0.5f, sides: 24), 10.39f),
        ["slab with a hole"] = (() => Solid.Extrude(Outline.Rectangle(4, 4) - Outline.Circle(1), 1), 12.86f),
        ["mirrored"] = (() => Solid.Sphere(1).At(2, 0, 0).Mirrored(), 8.38f),
        ["striped"] = (() => Solid.Box(1, 2, 3).Striped(Vector3.One, Palette.Rainbow), 6),
        ["sheared"] = (() => Solid.Sphere(1).Deformed(point => point with { X = point.X + point.Y }), 4.19f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (model, volume) = Solids[name];
        var triangles = Triangles(model().At(3, 5, 7).ToMesh());

        // Away from the origin, a gap or a reversed face throws this sum far off.
        var enclosed = triangles.Sum(corners => Vector3.Dot(corners[0].Position, Facing(corners))) / 6;
        // Flat facets cut inside a round shape, so more is allowed below than above: a sphere of
        // 4.19 may measure from 3.90 to 4.23.
        Assert.InRange(enclosed, volume * 0.93f, volume * 1.01f);
        // Slivers are passed over, as their cross product is too short to give a reliable
        // direction.
        Assert.All(
            triangles.Where(corners => Facing(corners).Length() > 1e-4f),
            corners => Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, Facing(corners)) > 0)));
    }

    [Fact]
    public void A_sunk_slab_keeps_its_front_and_runs_its_sides_straight_to_an_open_back()
    {
        var outline = Outline.Rectangle(4, 3, 1);
        var whole = Solid.Extrude(outline, 1, 0.2f).ToMesh().Vertices.ToArray();
        var sunk = Solid.Extrude(outline, 1, 0.2f, isSunk: true).ToMesh().Vertices.ToArray();

        // The front bevel ends 0.3 ahead of the middle; behind it the sides face straight out, and nothing faces back.
        Assert.Equivalent(
            whole.Where(vertex => vertex.Position.Z <= -0.3f).ToHashSet(),
            sunk.Where(vertex => vertex.Position.Z <= -0.3f).ToHashSet(),
            strict: true);
        // Starting at -0.29 keeps the last ring of the bevel, at -0.3, out of the check despite
        // rounding.
        Assert.All(sunk.Where(vertex => vertex.Position.Z > -0.29f), vertex => Assert.Equal(0, vertex.Normal.Z, 3));
        Assert.Equal(0.5f, sunk.Max(vertex => vertex.Position.Z), 3);
    }

    [Fact]
    public void A_rooted_limb_leaves_out_the_ball_at_its_root_and_keeps_the_rest()
    {
        var (from, to) = (new Vector3(1, 2, 3), new Vector3(1, 5, 7));
        var along = Vector3.Normalize(to - from);
        var whole = Points(Solid.Limb(from, to, 1, 1));
        var rooted = Points(Solid.Limb(from, to, 1, 1, isRooted: true));

        // Sets ignore the order and repetition of vertices, but the positions have to match
        // exactly.
        Assert.Equal(whole.Where(IsAhead).ToHashSet(), rooted.ToHashSet());
        // Without points behind the root in the whole limb, the comparison above would prove
        // nothing.
        Assert.Contains(whole, point => !IsAhead(point));

        static Vector3[] Points(Solid solid) => [.. solid.ToMesh().Vertices.ToArray().Select(vertex => vertex.Position)];
        // The small negative bound keeps the ring level with the root, whose distance along the
        // limb may round to just below zero.
        bool IsAhead(Vector3 point) => Vector3.Dot(point - from, along) > -1e-4f;
    }

    [Fact]
    public void Stripes_have_crisp_edges_at_equal_steps()
    {
        // The box reaches from -3 to 3, so Y + 3 runs from 0 to 6 with one unit to a stripe: the
        // colour at index 2 belongs between heights 2 and 3.
        var mesh = Solid.Box(1, 6, 1).Striped(Vector3.Up, Palette.Rainbow).ToMesh();

        Assert.All(mesh.Vertices.ToArray(), vertex =>
        {
            var stripe = Palette.Rainbow.ToList().IndexOf(vertex.Color);
            Assert.InRange(vertex.Position.Y + 3, stripe - 0.001f, stripe + 1.001f);
        });
    }

    internal static Vertex[][] Triangles(Mesh mesh) =>
        [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];

    /// <summary>
    /// Left unnormalised on purpose of its callers: its length is twice the triangle's area, and it
    /// is zero for a triangle without area.
    /// </summary>
    internal static Vector3 Facing(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
}
