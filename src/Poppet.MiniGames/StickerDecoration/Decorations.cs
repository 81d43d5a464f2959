/*
 * Builds a diary, a suitcase and a mug out of simple solids, each joined into one mesh on its
 * first read and kept, so later readers share it. A smaller z is nearer the viewer: plates are
 * stacked by their front depth, and flat figures lie at -0.004 so that they don't coincide with
 * the face at z = 0.
 */
namespace Poppet.MiniGames.StickerDecoration;

/// <summary>The things that stickers go on. Each has a flat front of about 2.2 by 2.5 in the plane z = 0.</summary>
internal static class Decorations
{
    /// <summary>
    /// The back cover starts at depth 0.2, the pages at 0.1, the ribbon at 0.05 and the front cover
    /// at 0. The ribbon reaches down to y = -1.61 and the front cover to -1.35, so the notched end
    /// shows below.
    /// </summary>
    public static Mesh Diary => field ??= Solid.Join(
        Slab(Outline.Rectangle(2.3f, 2.75f, 0.16f), Palette.Grape.Darker(0.15f), 0.2f).At(0.06f, -0.09f, 0),
        Slab(Outline.Rectangle(2.22f, 2.68f, 0.12f), Palette.Cream, 0.1f).At(0.05f, -0.07f, 0),
        Slab(
            Outline.Polygon((-0.11, 0), (-0.11, -0.36), (0, -0.26), (0.11, -0.36), (0.11, 0)),
            Palette.Cherry,
            0.05f,
            0.01f)
            .At(0.7f, -1.25f, 0),
        Slab(Outline.Rectangle(2.3f, 2.7f, 0.16f), Palette.Grape).At(-0.03f, 0, 0),
        Stitches(1.94f, 2.44f, Palette.Lilac).At(0.03f, 0, 0),
        Spots(Outline.Star(0.1f, 0.05f), Palette.Grape.Lighter(0.25f)),
        Solid.Repeat(
            7, i => Solid.Limb(new(-1.25f, 0, 0), new(-1.06f, 0, 0), 0.05f, 0.05f, 8).At(0, 0.36f * i - 1.08f, 0))
            .Painted(Palette.Gold)).ToMesh();

    /// <summary>
    /// The stripes at 0.01 must stay between the body at 0.02 and the gold corners at 0, or one
    /// would hide the other.
    /// </summary>
    public static Mesh Suitcase => field ??= Solid.Join(
        Solid.Tube(Stroke.Rounded(0.14f, (-0.42, 1.2), (-0.42, 1.55), (0.42, 1.55), (0.42, 1.2)), 0.07f, sides: 8)
            .Painted(Palette.Cocoa).At(0, 0, 0.12f),
        Slab(Outline.Circle(0.15f, 20), Palette.Plum, 0.1f).At(0.7f, -1.36f, 0).Mirrored(),
        Slab(Outline.Rectangle(2.3f, 2.6f, 0.34f), Palette.Coral, 0.02f),
        Solid.Repeat(5, i => Solid.Flat(Outline.Rectangle(0.12f, 2, 0.05f)).At(0.36f * i - 0.72f, 0, 0.01f))
            .Painted(Palette.Coral.Lighter(0.25f)),
        Slab(Corners(Outline.Rectangle(2.36f, 2.66f, 0.36f), 1.15f, 1.3f), Palette.Gold)).ToMesh();

    /// <summary>
    /// The rounded rectangle reaches up to y = 2.05, and the intersection cuts it at 1.25: the
    /// bottom keeps its round corners and the top becomes a straight rim.
    /// </summary>
    public static Mesh Mug => field ??= Solid.Join(
        Solid.Tube(Stroke.Arc(0.58f, 100, 260), 0.12f).Scaled(0.62f, 1, 1).Painted(Palette.Aqua).At(-0.94f, 0.1f, 0.16f),
        Solid.Repeat(4, i => Solid.Sphere(0.3f, 16).Painted(Palette.Pastels[i])
            .At(0.46f * i - 0.69f, 1.28f + i % 2 * 0.06f, 0.33f)),
        Slab(Outline.Rectangle(2.04f, 3.4f, 0.5f).At(0, 0.35f) & Outline.Rectangle(3, 2.6f).At(0, -0.05f), Palette.Aqua),
        Spots(Outline.Heart(0.2f), Palette.Aqua.Lighter(0.45f)),
        Slab(Outline.Rectangle(2.2f, 0.2f, 0.09f), Palette.White, -0.01f).At(0, 1.25f, 0)).ToMesh();

    /// <summary>A rounded plate whose front lies at a depth.</summary>
    public static Solid Slab(Outline outline, Color colour, float front = 0, float bevel = 0.06f) =>
        Solid.Extrude(outline, 0.16f, bevel).Painted(colour).At(0, 0, front + 0.08f);

    /// <summary>
    /// Keeps only what lies within 0.5 of the four points (±x, ±y).
    /// </summary>
    private static Outline Corners(Outline shape, float x, float y) =>
        shape & (Outline.Circle(0.5f).At(x, y) + Outline.Circle(0.5f).At(x, -y)).Mirrored();

    /// <summary>
    /// Fills every second cell of a grid of five by five, 13 in all: i = 3 gives 6, hence column 1
    /// and row 1, at (-0.32, -0.44).
    /// </summary>
    private static Solid Spots(Outline figure, Color colour) => Solid.Repeat(13, i =>
        Solid.Flat(figure).At(0.32f * (2 * i % 5 - 2), 0.44f * (2 * i / 5 - 2), -0.004f)).Painted(colour);

    private static Solid Stitches(float width, float height, Color colour)
    {
        var dash = Solid.Flat(Outline.Rectangle(0.1f, 0.03f)).Painted(colour);
        return Row(width, height) + Row(height, width).Rotated(0, 0, 90);

        Solid Row(float length, float apart)
        {
            // Rounding down stretches the gaps to fit the length: 1.94 gives 11 dashes, about
            // 0.176 apart.
            var count = (int)(length / 0.17f);
            var row = Solid.Repeat(count, i => dash.At(length * ((i + 0.5f) / count - 0.5f), apart / 2, -0.004f));
            return row + row.Rotated(0, 0, 180);
        }
    }
}
