/*
 * Checks where anchors, rows, columns, grids and labels put their elements. Trees are built from
 * Box and placed on a canvas, mostly at its bottom left, so that expected centres can be worked
 * out from sizes alone. AssertAt compares an element's centre on the screen, rounded to whole
 * pixels. Several tests then change a size or hide a child and read again without stepping the
 * world, so layout must be up to date when read.
 */
namespace Poppet.Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Anchors_hold_when_the_tree_is_built_from_the_inside_out_and_when_a_parent_grows()
    {
        var corner = Box(100, 40).Anchored(Anchor.TopRight, -10, -20);
        var inlay = new UIObject().Stretched(new Edges(Left: 100, Top: 50));
        var card = new UIObject { corner, inlay }.Sized(400, 200).Anchored(Anchor.BottomLeft);
        World.Add(new Canvas { new UIObject { card }.Stretched() });
        // The corner's right edge is 400 - 10 and its top 200 - 20; less half its size that gives
        // (340, 160). The inlay is left with x 100 to 400 and y 0 to 150.
        AssertAt(340, 160, corner);
        AssertAt(250, 75, inlay);

        card.Size = new Vector2(600, 300);

        AssertAt(540, 260, corner);
        Assert.Equal(new Vector2(-10, -20), corner.AnchoredPosition);
        Assert.Equal(new Vector2(500, 250), inlay.Size);
    }

    [Fact]
    public void The_canvas_camera_and_world_positions_agree_with_the_screen()
    {
        var icon = Box(10, 10).Anchored(Anchor.Center);
        var canvas = World.Add(new Canvas(order: 3) { new UIObject { icon }.At(100, 0).Tilted(90).Scaled(2) });

        // The parent turns by 90 degrees and doubles, so a local (100, 0) becomes (0, 200) and,
        // with the parent's own 100, (100, 200) from the screen's centre at (540, 960).
        icon.Position = canvas.ScreenToWorld(new Vector2(640, 1160));

        Assert.True(Vector2.Distance(new Vector2(100, 0), icon.AnchoredPosition) < 0.1f);
        Assert.True(Vector2.Distance(new Vector2(640, 1160), canvas.Camera.WorldToScreen(icon.Position).XY) < 0.1f);
    }

    [Fact]
    public void Nested_layouts_follow_a_child_that_grows_or_hides_unless_switched_off()
    {
        var (left, right, below) = (Box(100, 50), Box(100, 50), Box(20, 20));
        var row = new Row(spacing: 10) { left, right };
        var column = new Column(spacing: 30) { new UIObject().Stretched(), row, below }.Anchored(Anchor.BottomLeft);
        World.Add(new Canvas { column });
        // Width is 100 + 10 + 100 and height 50 + 30 + 20. The stretched child takes neither room
        // nor spacing.
        Assert.Equal(new Vector2(210, 100), column.Size);
        AssertAt(160, 75, right);

        left.Size = new Vector2(200, 70);
        AssertAt(260, 85, right);
        AssertAt(155, 10, below);

        left.SetActive(false);
        AssertAt(50, 75, right);

        column.LayoutEnabled = false;
        row.MakeLastSibling();
        // With the layout still on, the row would now come last and below would rise to y = 90.
        AssertAt(50, 10, below);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        UIObject[] cells = [.. Enumerable.Range(0, 4).Select(_ => Box(100, 100))];
        var grid = new Grid(columns: 3, spacing: 10) { Padding = 5 }.With(cells).Anchored(Anchor.BottomLeft);
        World.Add(new Canvas { grid });

        // Width is 3 * 100 + 2 * 10 + 2 * 5, and two rows give 2 * 100 + 10 + 2 * 5.
        Assert.Equal(new Vector2(330, 220), grid.Size);
        AssertAt(275, 165, cells[2]);
        AssertAt(55, 55, cells[3]);
    }

    [Fact]
    public void A_label_follows_its_text_only_where_it_has_no_size_of_its_own()
    {
        var label = new Label("Pop", 50).Named("Text");
        var oneWord = label.Element.Size;

        label.Text = "Pop Pop Pop";
        Assert.InRange(label.Element.Width / oneWord.X, 3, 4);

        // One and a half words wide leaves room for one word to a line, so the height grows to
        // three lines while the width stays fixed.
        label.Wide(oneWord.X * 1.5f);
        Assert.Equal(3 * oneWord.Y, label.Element.Height, 0.01f);
    }

    private static UIObject Box(float width, float height) => new UIObject().Sized(width, height);

    private static void AssertAt(float x, float y, UIObject element) =>
        Assert.Equal(new Vector2(x, y), Vector2.Round(element.ScreenCenter));
}
