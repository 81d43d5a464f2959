/*
 * Checks what a canvas hands to the renderer and how sprites are kept in atlas pages. The test
 * class is itself the renderer: Graphics.Render(this) calls back into Render, which stores the
 * last pass for Drawn and the assertions to read. Tests of drawing add to the shared canvas, while
 * most tests of pages use a SpriteAtlas of their own and let CopyOf play the part of the graphics
 * card. Paint draws nothing but counts its calls in paintings, which shows when a sprite was
 * painted afresh.
 */
using System.Numerics;
using SkiaSharp;

namespace Poppet.Engine.Tests.UI;

public sealed class CanvasDrawingTests : IDisposable, IRenderer
{
    private readonly TestWorld world = new();
    private readonly Canvas canvas;
    /// <summary>
    /// Holds one copy per page, kept between calls of CopyOf because a page offers a piece for
    /// copying just once.
    /// </summary>
    private readonly Dictionary<Texture, Texture> copies = [];
    private RenderPass pass = null!;
    private int paintings;

    /// <summary>
    /// World.Add names no world, but field initialisers run before this body, so the TestWorld
    /// already exists.
    /// </summary>
    public CanvasDrawingTests() => canvas = World.Add(new Canvas());

    public float PixelScale { get; set; } = 0.5f;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With nothing to draw there may be no pass at all; an empty one then replaces the last, so
    /// that Drawn can't return stale vertices.
    /// </summary>
    void IRenderer.Render(ReadOnlySpan<RenderPass> passes) => pass = passes is [.., var last] ? last : new RenderPass();

    /// <summary>
    /// Coordinates run from the image's centre with y upwards. A quarter filled to the right spans
    /// x -50 to -25, hence -37.5. Three quarters clockwise lack the top left square, centred on
    /// (-25, 25), which moves the centre of the rest to (25, -25) / 3.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Right, 0.25f, -37.5f, 0)]
    [InlineData(FillDirection.Down, 0.5f, 0, 25)]
    [InlineData(FillDirection.Clockwise, 0.25f, 25, 25)]
    [InlineData(FillDirection.Clockwise, 0.75f, 25 / 3f, -25 / 3f)]
    public void A_fill_shows_its_share_on_the_right_side(FillDirection direction, float amount, float x, float y)
    {
        canvas.Add(new Image { FillDirection = direction, FillAmount = amount }.Sized(100));

        AssertCovers(amount * 100 * 100, new Vector2(x, y));
    }

    [Fact]
    public void Masks_cut_their_children_even_when_nested_and_turned()
    {
        // Turned by 90 degrees, the inner mask is 100 wide and 200 high. Moved by 50 it spans x 0
        // to 100, of which the outer mask leaves 0 to 50.
        var inner = new Mask().Sized(200, 100).Tilted(90).With(new Image().Sized(500));
        canvas.Add(new Mask().Sized(100).Anchored(Anchor.Center).With(inner.At(50, 0)));
        // This unmasked image fills x -50 to 0, so together with the masked half it makes a square
        // of 100 around the centre. A mask that cut too much or too little would change the area
        // or shift the centre.
        canvas.Add(new Image().Sized(50, 100).At(-25, 0));

        AssertCovers(100 * 100, default);
    }

    [Fact]
    public void A_sliced_fill_keeps_its_ends_at_their_size()
    {
        var capsule = new Sprite(100, 40, Paint) { Border = Edges.Symmetric(20) };
        canvas.Add(new Image(capsule) { FillAmount = 0.5f }.Sized(400, 20));

        // At height 20 the sprite's 40 is halved, and its borders of 20 become 10. Half of the 400
        // runs from -200 to 0, with an end of 10 at either side: the far end moves with the fill
        // instead of being cut off.
        Assert.Equal([-200, -190, -10, 0], Drawn().Select(vertex => MathF.Round(vertex.Position.X)).Distinct().Order());
    }

    [Fact]
    public void Groups_multiply_alpha_and_what_is_hidden_is_neither_drawn_nor_painted()
    {
        var sprite = new Sprite(10, 10, Paint);
        var outer = new CanvasGroup { Alpha = 0 };
        canvas.Add(new UIObject { outer, new Image(sprite).Sized(10).With(new CanvasGroup { Alpha = 0.5f }) });
        Assert.Empty(Drawn());

        outer.Alpha = 0.5f;
        world.Step();
        // Nothing has been painted yet: the draw at alpha 0 skipped the sprite, and a step of the
        // world doesn't paint.
        Assert.Equal(0, paintings);

        // The two groups multiply: 0.5 * 0.5 = 0.25.
        Assert.Equal([0.25f], Drawn().Select(vertex => vertex.Color.A).Distinct());
    }

    [Fact]
    public void A_sprite_is_painted_once_and_again_only_for_a_finer_window()
    {
        var sprite = new Sprite(10, 10, Paint);
        canvas.Add(new Row { new Image(sprite).Sized(10), new Image(sprite).Sized(10) });
        Drawn();
        Drawn();
        Assert.Equal(1, paintings);

        // The scale rises from 0.5 to 2, so the pixels painted before are too coarse.
        PixelScale = 2;
        Drawn();
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void A_screenful_is_a_draw_or_two_and_allocates_nothing()
    {
        var cells = Enumerable.Range(0, 40)
            .Select(i => new Image(new Sprite(90, 90, Paint)).With(new Label($"{i}").Stretched()));
        canvas.Add(new ScrollView(new Grid(columns: 4) { cells }).Sized(400, 500));
        // Two draws come first so that one-time work, such as painting the 40 sprites, is over
        // before allocation is measured.
        Drawn();
        Drawn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Renders directly, because Drawn would itself allocate an array for the vertices.
        Graphics.Render(this);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(pass.Draws.Calls.Length, 1, 2);
    }

    [Fact]
    public void A_piece_joins_an_earlier_draw_of_its_texture_unless_a_later_piece_overlaps_it()
    {
        var sprite = new Sprite(10, 10, Paint);
        canvas.Add([new Image().Sized(50).At(-100, 0), new Image(sprite).Sized(20).At(-100, 0)]);
        canvas.Add([new Image().Sized(50).At(100, 0), new Image(sprite).Sized(20).At(100, 0)]);
        // This last piece has no texture, like the first draw, but lies over the sprite at -100.
        // Joining that draw would put it beneath the sprite.
        canvas.Add(new Image().Sized(10).At(-100, 0));

        Drawn();

        var calls = pass.Draws.Calls.ToArray();
        Assert.Equal([false, true, false], calls.Select(call => call.Batch.Texture is not null));
        // A rectangle takes six indices, so the first two draws hold two pieces each and the last
        // holds one.
        Assert.Equal([12, 12, 6], calls.Select(call => call.Batch.IndexCount));
    }

    [Fact]
    public void The_sprites_of_one_frame_keep_their_own_pixels_however_many_pages_they_fill()
    {
        var atlas = new SpriteAtlas();
        // Blue is i / 255, so widths run from 300 to about 998 and no two colours are equal.
        // ToList places all 90 before the first check, so a later sprite that overwrote an earlier
        // one would be noticed.
        var placed = Enumerable.Range(0, 90).Select(i => Color.Hex(i * 0x020201)).Select(color =>
        {
            var sprite = new Sprite(300 + color.B * 2000, 500, skia => skia.Clear(color.ToSkia()));
            return (color, region: atlas.Find(sprite, 0.5f));
        }).ToList();

        Assert.All(placed, entry =>
        {
            var page = CopyOf(entry.region.Texture!);
            var (min, max) = (entry.region.Uv.Min * page.Size, entry.region.Uv.Max * page.Size);
            // These four points lie one pixel outside the region, at two corners and two sides.
            // They must repeat the sprite's colour, so that sampling at its edge picks up nothing
            // from a neighbour.
            Assert.Equal(entry.color, page.GetPixel((int)min.X - 1, (int)min.Y - 1));
            Assert.Equal(entry.color, page.GetPixel((int)max.X, (int)max.Y));
            Assert.Equal(entry.color, page.GetPixel((int)min.X - 1, (int)(min.Y + max.Y) / 2));
            Assert.Equal(entry.color, page.GetPixel((int)max.X, (int)(min.Y + max.Y) / 2));
        });
    }

    [Fact]
    public void A_sprite_takes_nothing_from_the_one_painted_before_it()
    {
        var atlas = new SpriteAtlas();
        using var blue = new SKPaint { Color = SKColors.Blue };
        // Its painter leaves a red background, an unmatched Save and a moved origin, none of which
        // may reach the next two sprites.
        atlas.Find(new Sprite(100, 40, LeaveTurnedRed), 1);
        var blank = atlas.Find(new Sprite(20, 10, _ => { }), 1);
        var filled = atlas.Find(new Sprite(20, 10, skia => skia.DrawRect(0, 0, 20, 10, blue)), 1);

        Assert.All(PixelsOf(blank), pixel => Assert.Equal(Color.Clear, pixel));
        Assert.All(PixelsOf(filled), pixel => Assert.Equal(Color.Hex(0x0000FF), pixel));
    }

    [Fact]
    public void A_trail_of_stale_sprites_takes_no_more_pages_and_spares_what_is_still_shown()
    {
        var atlas = new SpriteAtlas();
        var kept = new Sprite(50, 50, skia => skia.Clear(SKColors.White));
        HashSet<Texture> pages = [];
        for (var frame = 0; frame < 100; frame++)
        {
            // The canvas is empty here, so rendering serves to let a frame pass for the atlas.
            Graphics.Render(this);
            // Looking the kept sprite up in every frame is what marks it as still shown; the
            // others are asked for once and go stale.
            var (page, uv) = atlas.Find(kept, 0.5f);
            pages.Add(atlas.Find(new Sprite(400, 400, Paint), 0.5f).Texture!);

            var middle = uv.Center * page!.Size;
            Assert.Equal(Color.White, CopyOf(page).GetPixel((int)middle.X, (int)middle.Y));
        }

        Assert.Equal(3, pages.Count);
    }

    [Fact]
    public void The_atlas_grows_until_a_crowded_screen_is_no_longer_painted_in_every_frame()
    {
        var atlas = new SpriteAtlas();
        var crowd = Enumerable.Range(0, 8).Select(_ => new Sprite(1000, 1000, Paint)).ToList();
        for (var frame = 0; frame < 6; frame++)
        {
            // Reset in each frame, so the assertion after the loop sees the last frame alone; the
            // earlier ones may paint while the atlas grows.
            paintings = 0;
            Graphics.Render(this);
            crowd.ForEach(sprite => atlas.Find(sprite, 0.5f));
        }

        Assert.Equal(0, paintings);
    }

    [Fact]
    public void Once_the_crowd_has_gone_the_atlas_comes_back_to_three_pages()
    {
        var atlas = new SpriteAtlas();
        var crowd = Enumerable.Range(0, 8).Select(_ => new Sprite(1000, 1000, Paint)).ToList();
        for (var frame = 0; frame < 6; frame++)
        {
            Graphics.Render(this);
            crowd.ForEach(sprite => atlas.Find(sprite, 0.5f));
        }

        // Two such sprites fill a page, so eight need four pages at once. This confirms that the
        // atlas did grow before its return is tested.
        Assert.True(crowd.Select(sprite => atlas.Find(sprite, 0.5f).Texture).Distinct().Count() > 3);

        // Each of these takes half a page, a second after the one before.
        var pages = Enumerable.Range(0, 24).Select(_ =>
        {
            for (var frame = 0; frame < 60; frame++)
            {
                Graphics.Render(this);
            }

            return atlas.Find(new Sprite(1000, 1000, Paint), 0.5f).Texture;
        }).ToList();

        // The first twelve lookups give the atlas time to drop its extra pages, so they aren't
        // counted.
        Assert.Equal(3, pages.Skip(12).Distinct().Count());
    }

    [Fact]
    public void A_page_hands_each_piece_over_once_and_a_sprite_is_painted_again_once_its_copy_is_gone()
    {
        var atlas = new SpriteAtlas();
        var sprite = new Sprite(40, 40, skia =>
        {
            paintings++;
            skia.Clear(SKColors.Lime);
        });
        var (page, uv) = atlas.Find(sprite, 0.5f);
        var middle = uv.Center * page!.Size;
        Assert.Equal(Color.Hex(0x00FF00), CopyOf(page).GetPixel((int)middle.X, (int)middle.Y));
        Assert.True(((PiecedTexture)page).Pieces.IsEmpty);

        atlas.Find(sprite, 0.5f);
        Assert.Equal(1, paintings);

        // The old copy must go too, or its green pixels would satisfy the last assertion even if
        // nothing were handed over again.
        copies.Remove(page);
        ((PiecedTexture)page).CopyChanged();
        (page, uv) = atlas.Find(sprite, 0.5f);
        middle = uv.Center * page!.Size;

        Assert.Equal(2, paintings);
        Assert.Equal(Color.Hex(0x00FF00), CopyOf(page).GetPixel((int)middle.X, (int)middle.Y));
    }

    [Fact]
    public void The_rehearsal_draws_as_a_canvas_draws_a_panel_and_a_picture()
    {
        canvas.Add(new Image().Sized(100));
        canvas.Add(new Image(new Sprite(64, 64, Paint)).Sized(50).At(0, 100));
        Graphics.Render(this);

        // Compares the state of each draw in order, so the rehearsal must hold a plain draw
        // followed by a textured one. For texture sizes just being a power of two counts, not the
        // numbers themselves.
        Assert.Equal(DriverStateOf(pass), DriverStateOf(RenderPass.Rehearsal()));
    }

    // All that a driver's code for drawing a pass's calls is compiled for.
    private static string[] DriverStateOf(RenderPass pass) =>
    [
        $"{pass.Target} {pass.NeedsMultisampling} {pass.Draws.WritesDepth} {pass.Sky} {pass.Lighting.Fog}",
        .. pass.Draws.Calls.ToArray().Select(call =>
        {
            var (material, texture) = (call.Batch.Material, call.Batch.Texture);
            var picture = texture is null
                ? "none"
                : $"{texture is RenderTexture} {texture.Filter} {texture.Repeats} {BitOperations.IsPow2(texture.Width)} {BitOperations.IsPow2(texture.Height)}";
            return $"{material.Shader.Name} {material.Blend} {material.Cull} {material.DepthTest} {material.DepthWrite} "
                + $"{material.Cutoff} {material.OutlineWidth} {call.Batch.Clip} {call.Batch.IsMirrored} {picture}";
        }),
    ];

    private static void LeaveTurnedRed(SKCanvas skia)
    {
        skia.Clear(SKColors.Red);
        skia.Save();
        skia.Translate(30, 30);
    }

    /// <summary>Takes a page's waiting pieces into its copy, as the renderer does when the page is drawn.</summary>
    private Texture CopyOf(Texture page)
    {
        var pieced = (PiecedTexture)page;
        if (!copies.TryGetValue(pieced, out var copy))
        {
            var blank = new byte[page.Width * page.Height * Texture.BytesPerPixel];
            copies[pieced] = copy = new Texture(page.Width, page.Height, blank);
        }

        // Edited in place, so pieces taken by earlier calls stay in the copy.
        var pixels = copy.EditPixels();
        foreach (var piece in pieced.Pieces)
        {
            var stride = piece.Width * Texture.BytesPerPixel;
            var from = pieced.PixelsOf(piece);
            for (var row = 0; row < piece.Height; row++)
            {
                // Pieces are packed row by row, but the copy is as wide as the page. On a page 100
                // wide, row 1 of a piece at left 3, top 2 starts at pixel 303.
                var start = ((piece.Top + row) * page.Width + piece.Left) * Texture.BytesPerPixel;
                from.Slice(row * stride, stride).CopyTo(pixels[start..]);
            }
        }

        // Must follow the loop, since it empties the Pieces that the loop reads.
        pieced.HandedOver();
        return copy;
    }

    private IEnumerable<Color> PixelsOf(SpriteRegion region)
    {
        var page = CopyOf(region.Texture!);
        var (min, max) = (region.Uv.Min * page.Size, region.Uv.Max * page.Size);
        for (var y = (int)min.Y; y < (int)max.Y; y++)
        {
            for (var x = (int)min.X; x < (int)max.X; x++)
            {
                yield return page.GetPixel(x, y);
            }
        }
    }

    private void Paint(SKCanvas skia) => paintings++;

    /// <summary>
    /// Renders a frame and takes the vertices of the first draw alone, which is enough for the
    /// tests that read them because each draws with a single texture, or none.
    /// </summary>
    private Vertex[] Drawn()
    {
        Graphics.Render(this);
        return pass.Draws.Calls.IsEmpty ? [] : [.. pass.Draws.Calls[0].Batch.Mesh.Vertices];
    }

    /// <summary>
    /// Adds up the triangles' areas and weights each triangle's centre by its area to find the
    /// centre of the whole. Vertices are read three to a triangle, and overlapping triangles count
    /// twice. With nothing drawn the area check fails before the division by zero matters.
    /// </summary>
    private void AssertCovers(float area, Vector2 centre)
    {
        var (total, moment) = (0f, Vector2.Zero);
        foreach (var triangle in Drawn().Select(vertex => vertex.Position).Chunk(3))
        {
            var share = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Length() / 2;
            total += share;
            moment += (triangle[0] + triangle[1] + triangle[2]).XY / 3 * share;
        }

        Assert.Equal(area, total, 1f);
        Assert.Equal(0, Vector2.Distance(centre, moment / total), 0.1f);
    }
}
