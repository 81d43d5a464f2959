/*
 * Draws small scenes with the real renderer and compares single pixels with colours worked out by
 * hand. DrawnWorld supplies the window, a camera at Z -10 looking towards positive Z, and squares
 * 2 units wide, so a smaller Z is nearer. Its ColorAt and Shows each run a frame before reading,
 * which is why changes made between two checks take effect. Other tests count resident resources,
 * programs or builds to see what is kept, dropped or made again.
 */
using Poppet.Desktop.Graphics;
using Frames = Poppet.Engine.Rendering.Graphics;
using static Poppet.Desktop.Tests.Graphics.DrawnWorld;

namespace Poppet.Desktop.Tests.Graphics;

public class GlRendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Instances_keep_their_place_and_tint_and_only_their_front_shows()
    {
        using var world = new DrawnWorld();
        var white = Paint(Color.White);
        World.Add(Square(white).At(-3, 5, 0)).Tint = Red;
        // Lies behind the red square and is added after it, so only the depth test keeps it
        // hidden.
        World.Add(Square(white).At(-3, 5, 1)).Tint = Green;
        // A negative scale reverses the winding of the triangles, yet this square must still count
        // as seen from its front.
        World.Add(Square(white).At(3, 5, 0).Scaled(-2, 2, 2)).Tint = Blue;
        World.Add(Square(white).At(0, -5, 0).Turned(0, 180, 0));
        // Moved by half a pixel, its right edge at 1.05 runs through the middle of a pixel, which
        // therefore comes out half white.
        World.Add(Square(white).At(0.05f, 0, 0));

        world.Shows(Red, -3, 5);
        world.Shows(Blue, 3, 5);
        world.Shows(Color.Black, 0, -5);
        world.Shows(new Color(0.5f, 0.5f, 0.5f), 1.05f, 0);
    }

    /// <summary>
    /// The source is (1, 0.5, 0) at half opacity over (0.5, 0.5, 0). Alpha gives a red of 0.5 +
    /// 0.25 = 0.75, Additive a green of 0.5 + 0.25 = 0.75, and Multiply a green of 0.5 × 0.75 =
    /// 0.375, as half opacity brings the factor halfway to 1.
    /// </summary>
    [Theory]
    [InlineData(Blend.Opaque, 1, 0.5f)]
    [InlineData(Blend.Alpha, 0.75f, 0.5f)]
    [InlineData(Blend.Additive, 1, 0.75f)]
    [InlineData(Blend.Multiply, 0.5f, 0.375f)]
    public void Half_clear_orange_meets_grey(Blend blend, float red, float green)
    {
        using var world = new DrawnWorld();
        world.Camera.Background = new Color(0.5f, 0.5f, 0);
        World.Add(Square(Paint(new Color(1, 0.5f, 0, 0.5f)))).Material.Blend = blend;

        world.Shows(new Color(red, green, 0), 0, 0);
    }

    [Fact]
    public void Textures_are_upright_and_edits_to_them_and_to_meshes_show()
    {
        using var world = new DrawnWorld();
        // Rows count upwards, so (0, 1) is the upper left pixel.
        var texture = Texture.Paint(2, 2, (x, y) => (x, y) == (0, 1) ? Red : Green);
        texture.Filter = TextureFilter.Nearest;
        var square = World.Add(Square(Material.Flat(texture)));
        var mesh = square.OwnMesh;
        // This first frame puts the texture and mesh to use, so the edits below have to reach what
        // has already been drawn.
        world.Shows(Red, -0.5f, 0.5f);

        texture.SetPixel(1, 0, Blue.WithAlpha(0.5f));
        foreach (ref var vertex in mesh.EditVertices())
        {
            vertex.Position.Y += 2;
        }

        // Raising the vertices by 2 at a scale of 2 lifts the square by 4, which brings the centre
        // of the lower right pixel from -0.5 to 3.5. Half-clear blue over black leaves 0.5.
        world.Shows(new Color(0, 0, 0.5f), 0.5f, 3.5f);
    }

    [Fact]
    public void A_later_camera_draws_its_own_layers_into_its_viewport_and_a_clip_cuts_a_drawable()
    {
        using var world = new DrawnWorld();
        world.Camera.Layers = LayerMask.Of(0);
        World.Add(Square(Paint(Red)).Scaled(20).At(0, 0, -5)).Clip = new Rect(0, 0, Screen.Width / 2, Screen.Height);
        World.Add(Square(Paint(Green)).OnLayer(5));
        // Clearing only depth keeps the first camera's colours, while the green square can show
        // although the red one is nearer.
        var inset = World.Add(NewCamera());
        (inset.Layers, inset.Clear) = (LayerMask.Of(5), CameraClear.Depth);
        // The upper left quarter of the picture. Its middle is at (-2.25, 4) in the first camera's
        // units, which is where the inset shows the origin.
        inset.Viewport = new Rect(0, 0.5f, 0.5f, 0.5f);

        world.Shows(Green, -2.25f, 4);
        // This point is inside the inset but beside its green square, so the red below remains;
        // the next is to the right of the clip.
        world.Shows(Red, -0.5f, 0);
        world.Shows(Color.Black, 0.5f, 0);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    [InlineData(1)]
    public void A_veil_of_any_thickness_blends_over_the_nearest_model(float alpha)
    {
        using var world = new DrawnWorld();
        World.Add(Square(Paint(Red)));
        // Farther away than the red square, it must not shine through the veil at any opacity.
        World.Add(Square(Paint(Green)).At(0, 0, 1));
        World.Add(new Canvas { new Image { Color = Blue.WithAlpha(alpha) }.Stretched() });

        // The veil mixes with red alone: at 0.9 the result is (0.1, 0, 0.9), and at 1 nothing of
        // the model is left.
        world.Shows(new Color(1 - alpha, 0, alpha), 0, 0);
        world.Shows(new Color(0, 0, alpha), 3, 3);
    }

    [Fact]
    public void A_shader_reads_the_objects_properties_before_the_materials()
    {
        using var world = new DrawnWorld();
        var material = Paint(Color.White);
        material.Shader = new Shader("Cut")
        {
            Surface = """
                uniform float _Edge;
                uniform sampler2D _Ink;
                vec4 surface(vec4 color) { if (vUv.x > _Edge) { discard; } return texture(_Ink, vUv); }
                """,
        };
        material.Properties.Set("_Edge", 0.5f);
        material.Properties.Set("_Ink", Texture.Paint(1, 1, (_, _) => Green));
        // Its own edge of 1 overrides the material's 0.5, so nothing is cut from it. The other
        // square loses its right half.
        World.Add(Square(material).At(0, 3, 0)).Properties.Set("_Edge", 1);
        World.Add(Square(material));

        world.Shows(Green, 0.5f, 3);
        world.Shows(Green, -0.5f, 0);
        world.Shows(Color.Black, 0.5f, 0);
    }

    [Fact]
    public void A_broken_shader_is_reported_once_and_the_rest_is_drawn()
    {
        using var world = new DrawnWorld();
        World.Add(Square(new Material { Shader = new Shader("Broken") { Surface = "nonsense" } }));
        World.Add(Square(Paint(Red)).At(0, 3, 0));

        // Further frames give the broken shader the chance to be reported again, which the single
        // error below rules out.
        world.Test.Step(2);

        world.Shows(Red, 0, 3);
        Assert.Contains("\"Broken\"", Assert.Single(world.Test.Errors));
    }

    [Fact]
    public void A_cameras_target_is_shown_upright_in_the_same_frame()
    {
        using var world = new DrawnWorld();
        world.Camera.Layers = LayerMask.Of(0);
        // The feed draws into its own texture, which must be finished before the world's camera
        // shows it, even with a Depth of 5. The layers keep each camera from seeing the other's
        // square.
        var feed = World.Add(NewCamera());
        (feed.Target, feed.Layers, feed.Depth) = (new RenderTexture(32, 32), LayerMask.Of(1), 5);
        // The feed sees 8 units each way from its centre, so this fills its upper left quarter. A
        // flipped picture would show red below instead.
        World.Add(Square(Paint(Red)).Scaled(8).At(-4, 4, 0).OnLayer(1));
        World.Add(Square(Material.Flat(feed.Target)));

        world.Shows(Red, -0.5f, 0.5f);
        world.Shows(Color.Black, -0.5f, -0.5f);
    }

    [Fact]
    public void Pictures_first_shown_together_are_each_painted_once_and_show_their_own()
    {
        using var world = new DrawnWorld();
        var paintings = 0;
        foreach (var (colour, x) in new[] { (Red, -3f), (Green, 0f), (Blue, 3f) })
        {
            var picture = new Sprite(8, 8, canvas =>
            {
                // Interlocked keeps the count right even if pictures are painted at the same time
                // on different threads.
                Interlocked.Increment(ref paintings);
                canvas.Clear(colour.ToSkia());
            });
            World.Add(Square(Material.Flat(picture.Texture)).At(x, 0, 0));
        }

        world.Shows(Red, -3, 0);
        world.Shows(Green, 0, 0);
        world.Shows(Blue, 3, 0);
        Assert.Equal(3, paintings);
    }

    [Fact]
    public void What_goes_unused_leaves_the_gpu_and_a_snapshot_is_taken_again_when_it_returns()
    {
        using var world = new DrawnWorld();
        world.Camera.Background = Blue;
        var builds = 0;
        // Placed far off and turned by 45 degrees, the model must still be framed by the snapshot.
        // It appears as a diamond, red near the top and clear in the corners, where the blue
        // background comes through.
        var icon = Snapshot.Of(() =>
        {
            builds++;
            return Square(Paint(Red)).At(50, 9, 3).Turned(0, 0, 45).Object;
        });
        var shown = World.Add(Square(Material.Flat(icon)));
        // Describing a snapshot builds nothing; the first frame that needs it does.
        Assert.Equal(0, builds);
        world.Shows(Red, 0, 0.6f);
        world.Shows(Blue, 0.8f, 0.8f);
        Assert.Equal(1, builds);

        shown.Enabled = false;
        // With its only user switched off, nothing needs the snapshot any more. Waiting for a
        // count of zero ensures that the next check cannot be met by a picture left on the GPU.
        world.Test.Until("the GPU to be empty", () => world.Renderer.ResidentCount == 0, withinSeconds: 15);
        shown.Enabled = true;

        world.Shows(Red, 0, 0.6f);
    }

    [Fact]
    public void A_program_that_drew_nothing_from_one_tidying_to_the_next_is_let_go_and_built_again_when_needed()
    {
        using var world = new DrawnWorld();
        World.Add(Square(Paint(Red)).At(-3, 0, 0));
        var lit = World.Add(Square(new Material(Green) { Shader = Shader.Lit }).At(3, 0, 0));
        // Remembered as the colour that the rebuilt program has to reproduce.
        var litGreen = world.ColorAt(3, 0);
        var both = world.Renderer.ProgramCount;

        lit.Enabled = false;
        // The lit program has drawn since the world began, so this tidying spares it. Only the
        // unlit one draws before the second tidying, which then lets the lit one go.
        Housekeeping.TidyIfDue();
        world.Shows(Red, -3, 0);
        Assert.Equal(both, world.Renderer.ProgramCount);
        Housekeeping.TidyIfDue();
        world.Shows(Red, -3, 0);
        Assert.Equal(both - 1, world.Renderer.ProgramCount);

        lit.Enabled = true;
        world.Shows(litGreen, 3, 0);
        Assert.Equal(both, world.Renderer.ProgramCount);
    }

    [Fact]
    public void A_painted_sprite_shows_again_once_its_page_has_left_the_gpu()
    {
        using var world = new DrawnWorld();
        var canvas = World.Add(new Canvas { new Image(new Sprite(8, 8, skia => skia.Clear(Green.ToSkia()))).Stretched() });
        world.Shows(Green, 0, 0);

        canvas.SetActive(false);
        // The sprite has to leave the GPU completely first, or showing it again would not prove
        // that it is uploaded anew.
        world.Test.Until("the GPU to be empty", () => world.Renderer.ResidentCount == 0, withinSeconds: 15);
        canvas.SetActive(true);

        world.Shows(Green, 0, 0);
    }

    [Fact]
    public void A_snapshot_that_wears_a_snapshot_shows_both_in_a_later_cameras_pass()
    {
        using var world = new DrawnWorld();
        // Nothing is on layer 0, so only the later camera's pass asks for the snapshots.
        world.Camera.Layers = LayerMask.Of(0);
        var later = World.Add(NewCamera());
        (later.Layers, later.Depth, later.Clear) = (LayerMask.Of(1), 5, CameraClear.Depth);
        var inner = Snapshot.Of(() => Square(Paint(Green)).Object);
        // The outer snapshot contains a square wearing the inner one, so the inner has to be drawn
        // first. A wrong order would leave the right half without its green.
        var outer = Snapshot.Of(() =>
        {
            var pair = new SceneObject();
            pair.Add(Square(Paint(Red)).At(-1, 0, 0).Object);
            pair.Add(Square(Material.Flat(inner)).At(1, 0, 0).Object);
            return pair;
        });
        World.Add(Square(Material.Flat(outer)).Scaled(4).OnLayer(1));

        world.Shows(Red, -1, 0);
        world.Shows(Green, 1, 0);
    }

    [Fact]
    public void What_a_whole_veil_hides_is_readied_only_in_time_to_spare_and_then_shown_as_it_is()
    {
        using var world = new DrawnWorld();
        var hurried = new Hurried(world.Renderer);
        // Frames now go through the wrapper, while DrawnWorld still reads pixels from the same
        // GlRenderer and remains the one to dispose of it.
        world.Test.Host.Renderer = hurried;
        var (builds, paintings) = (0, 0);
        var icon = Snapshot.Of(() =>
        {
            builds++;
            return Square(Paint(Red)).Object;
        });
        var picture = new Sprite(8, 8, canvas =>
        {
            Interlocked.Increment(ref paintings);
            canvas.Clear(Green.ToSkia());
        });
        World.Add(Square(Material.Flat(icon)).At(-2, 0, 0));
        World.Add(Square(Material.Flat(picture.Texture)).At(2, 0, 0));
        // An opaque veil over the whole view hides both squares, so their pictures are not needed
        // for the frame itself.
        var veil = World.Add(new Canvas { new Image { Color = Blue }.Stretched() });

        world.Shows(Blue, -2, 0);
        // Without spare time neither picture is made, and the hidden world counts as not ready.
        Assert.Equal((0, 0, false), (builds, paintings, Frames.IsHiddenReady));

        hurried.IsHurried = false;
        world.Test.Until("the hidden world to be ready", () => Frames.IsHiddenReady, withinSeconds: 1);
        Assert.Equal((1, 1), (builds, paintings));

        veil.SetActive(false);
        world.Shows(Red, -2, 0);
        world.Shows(Green, 2, 0);
        // The counts have not moved, so lifting the veil used what was readied behind it.
        Assert.Equal((1, 1), (builds, paintings));
    }

    [Fact]
    public void A_prepared_snapshot_is_built_once_ahead_and_not_again_when_first_shown()
    {
        using var world = new DrawnWorld();
        var builds = 0;
        var icon = Snapshot.Of(() =>
        {
            builds++;
            return Square(Paint(Red)).Object;
        });
        icon.Prepare();
        icon.Prepare();
        // Checked before any frame is drawn: Prepare builds at once, and asking twice does not
        // build twice.
        Assert.Equal(1, builds);

        World.Add(Square(Material.Flat(icon)));
        world.Shows(Red, 0, 0);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void Lit_surfaces_follow_the_light_deepen_in_shade_and_fade_into_fog()
    {
        using var world = new DrawnWorld();
        var light = World.Add(new Light().Turned(40, 0, 0));
        World.Add(Square(new Material(new Color(1, 0.6f, 0.3f))));
        var lit = world.ColorAt(0, 0).ToHsv();

        // Now the light comes from behind the surface, leaving its visible side in shade.
        light.Turned(0, 180, 0);
        var shaded = world.ColorAt(0, 0).ToHsv();
        // Shade stays at half brightness or more, yet clearly below the lit value, and gains
        // saturation instead of turning grey.
        Assert.InRange(shaded.Value, 0.5f, lit.Value - 0.15f);
        Assert.True(shaded.Saturation > lit.Saturation);

        (RenderSettings.FogEnabled, RenderSettings.FogColor, RenderSettings.FogEnd) = (true, Blue, 10);
        // The square is 10 units from the camera, exactly where the fog ends, so only the fog's
        // colour is left.
        world.Shows(Blue, 0, 0);
    }

    [Theory]
    [InlineData(Blend.Opaque, 1, false)]
    [InlineData(Blend.Alpha, 1, false)]
    [InlineData(Blend.Opaque, 10, false)]
    [InlineData(Blend.Alpha, 10, false)]
    [InlineData(Blend.Opaque, 1, true)]
    [InlineData(Blend.Alpha, 10, true)]
    public void A_surface_lit_at_its_vertices_looks_as_one_lit_at_every_pixel(Blend blend, int cells, bool isGrained)
    {
        // A white picture on it makes the colour a pixel's own, so the light is worked out there.
        using var world = new DrawnWorld();
        World.Add(new Light().Turned(50, 30, 0));
        var material = new Material(new Color(0.9f, 0.55f, 0.2f, 0.7f))
        {
            Blend = blend, Specular = 0.6f, Rim = 0.4f, Reflection = 0.3f, Emission = new Color(0.1f, 0, 0.15f),
        };
        if (isGrained)
        {
            // A faint surface is laid over the light that the vertices received.
            material.Shader = new Shader("Grain")
            {
                IsLit = true, IsSurfaceFaint = true, Surface = "vec4 surface(vec4 color) { return color * 0.85; }",
            };
        }

        (RenderSettings.FogEnabled, RenderSettings.FogColor, RenderSettings.FogEnd) = (true, Blue, 30);

        // Cut into squares of 2 pixels, it is shaded at its vertices through and through.
        World.Add(new MeshRenderer(GridMesh.Of(cells), material).Scaled(2).Turned(25, -20, 0));
        var atVertices = world.ColorAt(0.3f, 0.2f);

        // Multiplying by white changes no colour, so any difference comes from where the light is
        // worked out.
        material.Texture = Texture.Paint(1, 1, (_, _) => Color.White);
        world.Shows(atVertices, 0.3f, 0.2f);
    }

    [Fact]
    public void A_contact_shadow_follows_its_caster_and_can_be_switched_off()
    {
        using var world = new DrawnWorld();
        world.Camera.Background = Color.White;
        // The slant moves a shadow 5 units down from its caster: the square at (2, 3) darkens (2,
        // -2).
        World.Add(new ContactShadows { Color = Red, Slant = new Vector2(0, -5), Reach = 100 }.Turned(-90, 0, 0));
        var caster = World.Add(Square(Paint(Green)).At(2, 3, -1));
        world.Shows(Red, 2, -2);
        // The caster's right side is at 3, so this is the shadow's soft edge: green lies between 0
        // in the red and 1 in the white.
        Assert.InRange(world.ColorAt(3, -2).G, 0.3f, 0.8f);

        caster.At(-2, 3, -1);
        world.Shows(Red, -2, -2);
        // The old place has to be white again, which a shadow kept from an earlier frame would
        // fail.
        world.Shows(Color.White, 2, -2);

        RenderSettings.ShadowsEnabled = false;
        world.Shows(Color.White, -2, -2);
    }

    /// <summary>Hands the frames on, with no time to spare for readying what they hide while hurried.</summary>
    private sealed class Hurried(GlRenderer renderer) : IRenderer
    {
        public bool IsHurried { get; set; } = true;

        public float PixelScale => renderer.PixelScale;

        public void Render(ReadOnlySpan<RenderPass> passes) => renderer.Render(passes);

        public bool Prepare(ReadOnlySpan<RenderPass> hidden, TimeSpan spare) =>
            renderer.Prepare(hidden, IsHurried ? TimeSpan.Zero : spare);
    }
}
