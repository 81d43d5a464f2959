/*
 * Checks which passes, draw calls and instances the engine hands to its renderer. The class is
 * that renderer itself: the constructor installs it on the host, and stepping the world leads to
 * Render, which replaces the contents of passes with the newest frame. A test places objects,
 * steps the world and then reads passes. The camera starts at z = -10 and looks towards positive
 * z, so a larger z is farther away.
 */
namespace Poppet.Engine.Tests.Rendering;

public sealed class GraphicsTests : IRenderer, IDisposable
{
    /// <summary>
    /// Must stay above camera, whose initializer already adds to the world; field initializers run
    /// from top to bottom.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly List<RenderPass> passes = [];
    private readonly Camera camera = World.Add(new Camera().At(0, 0, -10));

    public GraphicsTests() => world.Host.Renderer = this;

    float IRenderer.PixelScale => 1;

    /// <summary>
    /// The ground comes first by its lower Order, although it is the farthest opaque square. The
    /// plastics differ in tint alone and share a call, 0 before 3; rubber at 2 differs in gloss and
    /// follows in a call of its own. Glass goes 4, 1 and then 6, which its SortingOrder puts last.
    /// The squares at z = -20, behind the camera, and at x = 50, outside its view, are left out.
    /// </summary>
    [Fact]
    public void Opaque_copies_are_one_call_near_to_far_and_blended_ones_follow_far_to_near()
    {
        Material plastic = new(), redPlastic = new(new Color(1, 0, 0)), rubber = new() { Gloss = 0.1f };
        var (glass, ground) = (Material.Flat(), new Material { Order = DrawOrder.Opaque - 1 });
        (Material Material, float Z)[] squares =
            [(glass, 1), (rubber, 2), (redPlastic, 3), (glass, 4), (plastic, 0), (ground, 5), (plastic, -20)];
        Array.ForEach(squares, square => Square(square.Material).At(0, 0, square.Z));
        Square(glass).At(0, 0, 6).SortingOrder = 1;
        Square(plastic).At(50, 0, 7);

        world.Step();

        var draws = Assert.Single(passes).Draws;
        Assert.Equal([5, 0, 3, 2, 4, 1, 6], draws.Instances.ToArray().Select(instance => instance.Transform.M43));
        Assert.Equal([1, 2, 1, 3], draws.Calls.ToArray().Select(call => call.InstanceCount));
        Assert.Equal([Color.White, redPlastic.Color], draws.Instances[1..3].ToArray().Select(draw => draw.Tint));
    }

    [Fact]
    public void An_opaque_draw_is_as_far_as_the_middle_of_its_mesh()
    {
        // Placed nearer than the square but stretching away behind it, the floor must not be shaded where it is hidden.
        var back = new Vector3(0, 0, 10);
        var floor = Mesh.Quad.Vertices.ToArray().Select(point => point with { Position = 8 * point.Position + back });
        // The object stands at z = 1 but the middle of its mesh at z = 11, so the square at 3
        // counts as nearer.
        World.Add(new MeshRenderer(new Mesh([.. floor], Mesh.Quad.Indices), new Material { Gloss = 0.1f })).At(0, 0, 1);
        Square(new Material()).At(0, 0, 3);

        world.Step();

        Assert.Equal([3, 1], passes[0].Draws.Instances.ToArray().Select(instance => instance.Transform.M43));
    }

    [Fact]
    public void Equally_far_draws_keep_their_order_while_others_come_and_go()
    {
        // They differ in colour alone, so they are one call, and their instances say their order.
        var squares = Enumerable.Range(0, 40).Select(i => Square(new Color(i / 40f, 0, 1))).ToList();
        // Squares 0 to 29 go, one joins late and one is hidden, so 31 to 39 and the newcomer must
        // remain, in the order they were added.
        squares[..30].ForEach(square => square.Object.DestroyNow());
        squares.Add(Square(new Color(1, 1, 0)));
        squares[30].Enabled = false;

        world.Step();

        Assert.Equal(
            squares[31..].Select(square => square.Material.Color),
            passes[0].Draws.Instances.ToArray().Select(instance => instance.Tint));
    }

    [Fact]
    public void Cameras_draw_targets_first_then_by_depth_and_not_when_painted_over()
    {
        Square(new Material()).At(0, 0, 5);
        // Clearing depth alone keeps the colours beneath, so this camera hides no other. The
        // showcase fills the screen, which leaves the test's own camera without a pass.
        var overlay = World.Add(new Camera { Depth = 9, Clear = CameraClear.Depth });
        var showcase = World.Add(new Camera { Depth = 2 });
        var feed = World.Add(new Camera { Depth = 20, Target = new RenderTexture(4, 4) });
        world.Step();
        Assert.Equal([feed, showcase, overlay], passes.Select(pass => pass.Draws.View.Camera));

        // With the upper half uncovered, the lowest camera shows again and gets its pass back.
        showcase.Viewport = new Rect(0, 0, 1, 0.5f);
        world.Step();
        Assert.Equal([feed, camera, showcase, overlay], passes.Select(pass => pass.Draws.View.Camera));
    }

    // A card across the bottom, 300 high, whose top border of 40 holds its rounded corners.
    [Theory]
    [InlineData(true, true, 1, 1, 0, 260)]
    [InlineData(true, false, 1, 1, 0, 300)]
    [InlineData(false, true, 1, 1, 0, 0)]
    [InlineData(true, true, 0.9f, 1, 0, 0)]
    [InlineData(true, true, 1, 0.8f, 0, 0)]
    [InlineData(true, true, 1, 1, 5, 0)]
    public void The_world_is_not_drawn_under_a_solid_card_across_the_bottom(
        bool isSolid, bool isSliced, float alpha, float width, float tilt, float hiddenUpTo)
    {
        Square(new Material());
        var sprite = isSliced ? new Sprite(100, 100, _ => { }) { Border = new Edges(30, 10, 30, 40) } : null;
        var card = new Image(sprite) { IsSolid = isSolid, Alpha = alpha };
        World.Add(new Canvas { card.Sized(Screen.Width * width, 300).Anchored(Anchor.Bottom).Tilted(tilt) });

        world.Step();

        // A sliced card hides the world up to 300 - 40 = 260, where its top border starts, and one
        // without a sprite up to 300. A card that is not solid, or is see-through, too narrow or
        // tilted, leaves the world's pass unclipped.
        Rect? clip = hiddenUpTo > 0 ? Rect.Between(new Vector2(0, hiddenUpTo), Screen.Size) : null;
        Assert.Equal([clip, null], passes.Select(pass => pass.Clip));
    }

    /// <summary>
    /// The last flag is for the canvas, and one before it for the world. An opaque, upright image
    /// over the whole screen removes the world's pass, so one flag is left; at 0.9 the world is
    /// still drawn, but without multisampling. A tilted image shows edges of its own and uncovers
    /// the corners. One with its own material is not taken to hide the world, even at full alpha.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, false, new[] { true, false })]
    [InlineData(0.9f, 0, false, new[] { false, false })]
    [InlineData(1, 0, false, new[] { false })]
    [InlineData(1, 30, false, new[] { true, true })]
    [InlineData(1, 0, true, new[] { true, false })]
    [InlineData(1, 30, true, new[] { true, true })]
    public void Only_hard_edges_in_plain_sight_are_multisampled(
        float veil, float tilt, bool hasOwnMaterial, bool[] multisampled)
    {
        Square(new Material());
        var tinted = hasOwnMaterial ? new Material { Blend = Blend.Alpha } : null;
        World.Add(new Canvas { new Image { Alpha = veil, Material = tinted }.Stretched().Tilted(tilt) });
        World.Add(new Canvas(order: 1));

        world.Step();

        Assert.Equal(multisampled, passes.Select(pass => pass.NeedsMultisampling));
    }

    [Theory]
    [InlineData(64, 10, false, true)]
    [InlineData(16, 10, false, false)]
    [InlineData(64, 1, false, false)]
    [InlineData(64, 10, true, false)]
    public void Only_triangles_of_a_few_pixels_are_fine(int cells, float depth, bool hasLargeFace, bool isFine)
    {
        // Seen from 10 units, a unit is about 166 pixels high.
        var mesh = GridMesh.Of(cells);
        // A single face of 2 by 2 units among the small ones must be enough to keep the batch from
        // being fine.
        if (hasLargeFace)
        {
            var far = Vector3.UnitZ;
            var corners = new[] { new Vector3(-1, -1, 1), new(-1, 1, 1), new(1, 1, 1), new(1, -1, 1) }
                .Select(corner => mesh.AddVertex(corner, -far, Vector2.Zero, Color.White)).ToArray();
            mesh.AddQuad(corners[0], corners[1], corners[2], corners[3]);
        }

        World.Add(new MeshRenderer(mesh, new Material()).At(0, 0, depth - 10));
        world.Step();

        Assert.Equal(isFine, Assert.Single(passes[0].Draws.Calls.ToArray()).Batch.IsFine);
    }

    [Fact]
    public void A_camera_is_lit_by_the_sun_or_else_the_newest_light_that_it_sees()
    {
        // The light of 4 is the newest but sits on layer 5, which the camera leaves out, so 3
        // wins. Once named as the sun, the oldest and weakest light wins instead.
        var sun = World.Add(new Light { Intensity = 2 });
        World.Add(new Light { Intensity = 3 });
        World.Add(new Light { Intensity = 4 }.OnLayer(5));
        camera.Layers = LayerMask.AllBut(5);
        world.Step();
        Assert.Equal(3, passes[0].Lighting.Key.X);

        RenderSettings.Sun = sun;
        world.Step();
        Assert.Equal(2, passes[0].Lighting.Key.X);
    }

    [Fact]
    public void Shadows_are_repainted_only_when_a_caster_changes_and_no_frame_allocates()
    {
        World.Add(new ContactShadows().At(0, -1, 0));
        var caster = Square(new Material());
        world.Step(2);
        var calls = Assert.Single(passes).Draws.Calls.ToArray();
        var shadow = calls.Single(call => call.Batch.Material.Blend == Blend.Multiply);
        var mask = shadow.Batch.Material.Texture!;
        var painted = mask.Version;
        world.Step(2);
        Assert.Equal(painted, mask.Version);

        // This first run bears one-time costs, such as the caster's own copy of the mesh, so that
        // the second measures a settled frame. Each run moves a vertex and repaints the mask once,
        // hence painted + 2.
        Wobble();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Wobble();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(painted + 2, mask.Version);
        Assert.Single(passes);

        void Wobble()
        {
            caster.OwnMesh.EditVertices()[0].Position.X -= 0.1f;
            Graphics.Render(this);
        }
    }

    [Fact]
    public void Shadows_painted_again_where_casters_moved_match_those_painted_afresh()
    {
        camera.At(0, 0, -20);
        World.Add(new ContactShadows().At(0, -1, 0));

        // The outer squares bound the shadows throughout, so that the texels stay where they are.
        Square(new Material()).Turned(90, 0, 0).Scaled(2).At(-3, 0, 0);
        Square(new Material()).Turned(90, 0, 0).Scaled(2).At(3, 0, 0);
        var moved = Square(new Material()).Turned(90, 0, 0).At(0, 0, 0);
        var dropped = Square(new Material()).Turned(90, 0, 0).At(-1.2f, 0.4f, 0.2f);
        Square(new Material()).Turned(90, 30, 0).At(1.8f, 0.6f, 0);
        world.Step();

        moved.Object.At(0.7f, -0.5f, 0.1f);
        dropped.Enabled = false;
        world.Step();
        moved.Object.At(0.9f, -0.4f, 0.1f);
        // It lies exactly where the first one does but is new, so its mask is painted from nothing
        // and shows what the first, repainted over three frames, should hold.
        World.Add(new ContactShadows().At(0, -1, 0));
        world.Step();

        var masks = Assert.Single(passes).Draws.Calls.ToArray()
            .Where(call => call.Batch.Material.Blend == Blend.Multiply)
            .Select(call => call.Batch.Material.Texture!.Pixels.ToArray())
            .ToList();
        Assert.Equal(2, masks.Count);
        // Two blank masks would be equal too, so some shadow must be there.
        Assert.Contains(masks[0], value => value != 0);
        Assert.Equal(masks[0], masks[1]);
    }

    /// <summary>
    /// The casters lie flat over x from -5 to -4 and from 4 to 5. The shadow has to spread past
    /// their outer edges, but no triangle may reach into the band between -2 and 2.
    /// </summary>
    [Fact]
    public void Shadows_shade_only_the_floor_near_their_casters()
    {
        camera.At(0, 0, -20);
        World.Add(new ContactShadows().At(0, -1, 0));
        Square(new Material()).Turned(90, 0, 0).At(-4.5f, 0, 0);
        Square(new Material()).Turned(90, 0, 0).At(4.5f, 0, 0);
        world.Step();

        var draws = Assert.Single(passes).Draws;
        var shadow = draws.Calls.ToArray().Single(call => call.Batch.Material.Blend == Blend.Multiply);
        var toWorld = draws.Instances[shadow.FirstInstance].Transform;
        var xs = shadow.Batch.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, toWorld).X);
        var triangles = shadow.Batch.Mesh.Indices.ToArray().Select(xs.ElementAt).Chunk(3).ToList();
        Assert.Contains(triangles, corners => corners.Min() < -5);
        Assert.Contains(triangles, corners => corners.Max() > 5);
        Assert.All(triangles, corners => Assert.False(corners.Min() < 2 && corners.Max() > -2));
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A span cannot be stored, so the passes are copied. Clearing keeps the list's capacity, so a
    /// later frame with as many passes allocates nothing here, which the allocation test needs.
    /// </summary>
    void IRenderer.Render(ReadOnlySpan<RenderPass> frame)
    {
        passes.Clear();
        passes.AddRange(frame);
    }

    private static MeshRenderer Square(Material material) => World.Add(new MeshRenderer(Mesh.Quad, material));

    private static MeshRenderer Square(Color colour)
    {
        var flat = Material.Flat();
        flat.Color = colour;
        return Square(flat);
    }
}
