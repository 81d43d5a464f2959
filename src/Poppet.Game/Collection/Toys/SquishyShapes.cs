/*
 * Models the squishies as functions of a side count, so that one recipe serves both the ordinary
 * mesh and the finer one handed to the MeshDeformer. SquishFidgetView asks for 28 and 56 sides,
 * centres the model, scales the longer of its width and height to 12 units and caches it by shape
 * and count. So only proportions matter here, and the count should change smoothness but not form.
 * The front is towards negative Z. Blob makes rounded parts, Wearing sets details on a surface,
 * and a where function paints wherever it is positive.
 */
using static Poppet.Art.Colours.Palette;

namespace Poppet.Game.Collection.Toys;

/// <summary>
/// A squishy's model, facing the viewer and about two units wide, for a number of sides round its body.
/// </summary>
public sealed record SquishyShape(string Name, Func<int, Solid> Model);

/// <summary>The squishies' models.</summary>
public static class SquishyShapes
{
    /// <summary>
    /// PeachSide is the right half and Mirrored adds the left. Palette.Peach is qualified because
    /// this class's own Peach hides the imported colour.
    /// </summary>
    public static readonly SquishyShape Peach = new("Peach", sides => Solid.Join(
        Solid.Pillow(PeachSide.Mirrored(), 1.25f, sides * 3 / 2)
            .Graded(Vector3.Up, Berry.Lighter(0.25f), Coral.Lighter(0.25f), Palette.Peach)
            .Wearing(Faces.Happy(1.25f).At(0, -0.08f, 0)),
        Blob(0.75f, 0.36f, 0.22f, Leaf, sides).At(0.34f, 0, 0).Rotated(0, 0, 28).At(0, 0.78f, -0.2f).Mirrored()));

    /// <summary>
    /// The body asks for twice the sides because Blob halves them: a count of 28 gives the body 28
    /// and the beak 14. The tuft's feathers are raised before they turn by -36, 0 and 36 degrees,
    /// so they fan out from a shared root.
    /// </summary>
    public static readonly SquishyShape Chick = new("Chick", sides => Solid.Join(
        Blob(1.75f, 1.8f, 1.3f, Lemon, 2 * sides).Wearing(
            Eyes(0.36f, 0.2f),
            Cheeks(0.56f, -0.04f),
            Blob(0.34f, 0.22f, 0.36f, Tangerine, sides).At(0, 0, 0)),
        Blob(0.36f, 0.75f, 0.4f, Gold, sides).Rotated(0, 0, 42).At(0.9f, -0.18f, -0.1f).Mirrored(),
        Blob(0.42f, 0.26f, 0.45f, Tangerine, sides).At(0.34f, -0.88f, -0.15f).Mirrored(),
        Solid.Repeat(3, i => Blob(0.17f, 0.48f, 0.2f, Gold, sides / 2).At(0, 0.2f, 0).Rotated(0, 0, 36 * i - 36)
            .At(0, 0.78f, -0.1f))));

    public static readonly SquishyShape Toast = new("Toast", sides => Solid.Join(
        Solid.Pillow(Loaf, 0.8f, sides * 3 / 2).Painted(Caramel)
            .Painted(Cream, where: point => -0.15f - point.Z)
            .Wearing(
                Faces.Happy(1.2f).At(0, -0.22f, 0),
                Solid.Pillow(Outline.Rectangle(0.52f, 0.4f, 0.1f), 0.26f, sides).Painted(Lemon).Rotated(0, 0, 14)
                    .At(0.05f, 0.42f, -0.03f))));

    /// <summary>
    /// The icing's edge lies at Z = -0.17 + 0.07 * sin(8 * angle), so it waves eight times round
    /// between -0.10 and -0.24. The ring must be turned to face the viewer before it is painted, as
    /// the test reads Z as depth. Sprinkles run from -15 to 195 degrees, at radius 0.53 and 0.74 by
    /// turns, which keeps the bottom free for the face.
    /// </summary>
    public static readonly SquishyShape Doughnut = new("Doughnut", sides => Solid.Torus(0.62f, 0.42f, sides * 3 / 2)
        .Rotated(90, 0, 0)
        .Painted(Sand)
        .Painted(Bubblegum, where: point => 0.07f * MathF.Sin(8 * MathF.Atan2(point.Y, point.X)) - 0.17f - point.Z)
        .Wearing(
            Faces.Happy(0.85f).At(0, -0.56f, 0),
            Solid.Repeat(11, i => Solid.Capsule(0.035f, 0.2f, sides: 6).Painted(Sprinkles[i]).Rotated(0, 0, 67 * i)
                .At((Vector2.FromAngle(21 * i - 15) * (0.53f + i % 2 * 0.21f)).WithZ(0)))));

    /// <summary>
    /// Later paint covers earlier. Butter, below Z -0.26, lies within Lime, below -0.14, so it must
    /// come last or Lime would hide it.
    /// </summary>
    public static readonly SquishyShape Avocado = new("Avocado", sides =>
        Solid.Pillow(Pear, 0.95f, sides * 3 / 2)
            .Painted(Forest)
            .Painted(Lime, where: point => -0.14f - point.Z)
            .Painted(Butter, where: point => -0.26f - point.Z)
            .Wearing(Faces.Happy(0.74f).At(0, 0.32f, 0),
                Blob(0.74f, 0.74f, 0.6f, Cocoa.Lighter(0.1f), sides).At(0, -0.32f, 0)));

    /// <summary>
    /// The belly is painted where Y is below -0.3 - 0.22 * X * X, so its edge falls from -0.3 in
    /// the middle to about -0.44 at X 0.8.
    /// </summary>
    public static readonly SquishyShape Frog = new("Frog", sides => Solid.Join(
        Blob(2, 1.45f, 1.25f, Leaf, 2 * sides)
            .Painted(Pistachio, where: point => -0.3f - point.Y + 0.22f * -point.X * point.X)
            .Wearing(Faces.Smile(0.5f).At(0, 0.04f, 0), Cheeks(0.58f, 0)),
        Blob(0.68f, 0.68f, 0.62f, Leaf, sides).Wearing(Blob(0.46f, 0.46f, 0.06f, White, sides).Wearing(Faces.Eye(0.32f)))
            .At(0.5f, 0.6f, -0.24f).Mirrored(),
        Blob(0.6f, 0.32f, 0.55f, Leaf.Darker(0.12f), sides).At(0.62f, -0.66f, -0.2f).Mirrored()));

    /// <summary>
    /// The dark patch is turned before it takes on the eye, so the eye stays upright.
    /// </summary>
    public static readonly SquishyShape Panda = new("Panda", sides => Solid.Join(
        Blob(2, 1.65f, 1.3f, White, 2 * sides).Wearing(
            Blob(0.44f, 0.56f, 0.07f, Slate.Darker(0.3f), sides).Rotated(0, 0, 28)
                .Wearing(Blob(0.22f, 0.24f, 0.05f, White, sides / 2).Wearing(Faces.Eye(0.19f)).At(-0.03f, 0.04f, 0))
                .At(0.4f, 0.02f, 0).Mirrored(),
            Blob(0.22f, 0.15f, 0.14f, Ink, sides / 2).At(0, -0.15f, 0),
            Faces.Smile(0.26f).At(0, -0.3f, 0),
            Cheeks(0.64f, -0.33f)),
        Blob(0.62f, 0.62f, 0.42f, Slate.Darker(0.4f), sides).At(0.7f, 0.68f, 0).Mirrored()));

    /// <summary>
    /// The outline and the pads both come from Toes, so they move together. The factor 0.96 draws
    /// each pad slightly towards the centre.
    /// </summary>
    public static readonly SquishyShape Paw = new("Paw", sides =>
        Solid.Pillow(
                (Outline.Circle(0.8f) + Outline.Union(Toes.Select(toe => Outline.Circle(0.32f).At(toe.X, toe.Y))))
                    .Rounded(0.05f),
                1,
                sides * 3 / 2)
            .Painted(Grape.Lighter(0.3f))
            .Wearing(
                Solid.Pillow(Outline.Heart(1).Rotated(180).Rounded(0.12f), 0.34f, sides).Painted(Bubblegum)
                    .At(0, -0.14f, 0),
                Solid.Join(Toes.Select(toe => Blob(0.32f, 0.36f, 0.26f, Bubblegum, sides).At(toe.WithZ(0) * 0.96f)))));

    /// <summary>
    /// The spots shrink along a curve: widths 0.2, 0.16 and 0.12 at (0.12, 0.46), (0.32, 0.44) and
    /// (0.52, 0.3). The lower arms have a more negative Z, so they pass in front.
    /// </summary>
    public static readonly SquishyShape Octopus = new("Octopus", sides => Solid.Join(
        Blob(1.6f, 1.5f, 1.25f, Coral, 2 * sides).Wearing(
            Faces.Happy(1.1f).At(0, -0.14f, 0),
            Solid.Repeat(3, i => Blob(0.2f - 0.04f * i, 0.16f - 0.03f * i, 0.04f, Palette.Peach, sides / 2)
                .At(0.12f + 0.2f * i, 0.46f + 0.04f * i - 0.06f * i * i, 0))),
        Tentacle(sides, (0.45, -0.35), (0.8, -0.6), (1.05, -0.5), (1.1, -0.25)).Mirrored(),
        Tentacle(sides, (0.3, -0.45), (0.52, -0.85), (0.76, -1), (0.95, -0.9)).At(0, 0, -0.1f).Mirrored(),
        Tentacle(sides, (0.12, -0.45), (0.16, -0.85), (0.24, -1.1), (0.42, -1.2)).At(0, 0, -0.2f).Mirrored()));

    /// <summary>
    /// The flukes are mirrored about their own middle and then moved to the tail's tip. Mirrored
    /// after the move, they would put one fluke on the far side of the whale.
    /// </summary>
    public static readonly SquishyShape Whale = new("Whale", sides => Solid.Join(
        Blob(1.8f, 1.4f, 1.2f, Sky, 2 * sides)
            .Painted(Ice.Lighter(0.5f), where: point => -0.3f - point.Y)
            .Wearing(Faces.Happy(0.95f).At(-0.16f, 0, 0)),
        Solid.Tube(Stroke.Smooth((0.5, -0.15), (0.95, -0.05), (1.12, 0.4)), 0.4f, 0.12f, sides / 2).Painted(Sky),
        Blob(0.5f, 0.27f, 0.22f, Ocean, sides).At(0.2f, 0, 0).Rotated(0, 0, 35).Mirrored().At(1.12f, 0.42f, 0),
        Blob(0.5f, 0.28f, 0.2f, Ocean, sides).Rotated(0, 0, -40).At(0.42f, -0.42f, -0.42f),
        Solid.Repeat(3, i => Solid.Limb(default, new Vector3(0, 0.4f, 0), 0.04f, 0.13f, sides / 3).Painted(Aqua)
            .Rotated(0, 0, 42 * i - 42).At(-0.15f, 0.68f, 0))));

    public static readonly SquishyShape Unicorn = new("Unicorn", sides => Solid.Join(
        Blob(1.85f, 1.6f, 1.25f, White, 2 * sides).Wearing(
            Eyes(0.4f, 0.05f),
            Cheeks(0.64f, -0.18f),
            Blob(0.85f, 0.5f, 0.26f, Blush, sides)
                .Wearing(Blob(0.07f, 0.1f, 0.03f, Berry, sides / 2).At(0.16f, 0.06f, 0).Mirrored(),
                    Faces.Smile(0.2f).At(0, -0.08f, 0))
                .At(0, -0.36f, 0)),
        Ear(White, Bubblegum, sides).Rotated(0, 0, -30).At(0.66f, 0.76f, 0).Mirrored(),
        Solid.Limb(new Vector3(0, 0.7f, -0.2f), new Vector3(0, 1.4f, -0.3f), 0.2f, 0.05f, sides / 2)
            .Striped(new Vector3(0.4f, 1, 0), Gold, Lemon, Gold, Lemon, Gold, Lemon),
        Solid.Repeat(5,
            i => Blob(0.42f, 0.4f, 0.36f, Rainbow[i], sides).At(0.25f * i - 0.5f, 0.52f + i % 2 * 0.06f, -0.36f))));

    /// <summary>
    /// Gills are graded and moved out before they turn by -12, 24 and 60 degrees, so their colour
    /// runs from root to tip and they spread from one point.
    /// </summary>
    public static readonly SquishyShape Axolotl = new("Axolotl", sides => Solid.Join(
        Blob(1.7f, 1.25f, 1.1f, Blush, 2 * sides)
            .Wearing(Eyes(0.42f, 0.02f), Cheeks(0.58f, -0.2f), Faces.Smile(0.34f).At(0, -0.12f, 0)),
        Solid.Repeat(3, i => Blob(0.72f, 0.27f, 0.24f, Berry, sides).Graded(Vector3.Right, Berry, Orchid)
            .At(0.5f, 0, 0).Rotated(0, 0, 36 * i - 12).At(0.42f, 0.12f, -0.05f)).Mirrored(),
        Blob(0.95f, 0.9f, 0.8f, Blush, sides).Wearing(Blob(0.5f, 0.42f, 0.05f, Cream, sides).At(0, -0.12f, 0))
            .At(0, -0.72f, 0),
        Blob(0.24f, 0.38f, 0.26f, Bubblegum, sides).Rotated(0, 0, 40).At(0.48f, -0.74f, -0.18f).Mirrored(),
        Solid.Tube(Stroke.Smooth((0, -0.95), (0.45, -1.14), (0.85, -1)), 0.22f, 0.07f, sides / 3).Painted(Orchid)));

    /// <summary>
    /// Doughnut indexes these five colours with 0 to 10, so it needs a Ramp that takes an index
    /// past its end.
    /// </summary>
    private static Ramp Sprinkles => new(White, Lemon, Sky, Mint, Grape);

    /// <summary>
    /// The last point crosses to X -0.2 so that the mirrored halves overlap, and the dip from Y
    /// 0.84 to 0.6 leaves the cleft on top.
    /// </summary>
    private static Outline PeachSide =>
        Outline.Smooth((0, -0.98), (0, -0.98), (0.4, -0.78), (0.85, -0.42), (0.98, 0.2), (0.72, 0.7), (0.3, 0.84),
            (-0.2, 0.6));

    /// <summary>
    /// Growing the outline by 1 and shrinking it again fills the waist between the two circles with
    /// a smooth curve and leaves the round ends as they were.
    /// </summary>
    private static Outline Pear =>
        (Outline.Circle(0.82f).At(0, -0.22f) + Outline.Circle(0.5f).At(0, 0.55f)).Offset(1).Offset(-1);

    private static Outline Loaf =>
        (Outline.Rectangle(1.65f, 1.6f, 0.25f).At(0, -0.15f)
            + Outline.Ellipse(1.3f, 0.85f).At(0.35f, 0.52f).Mirrored()).Rounded(0.08f);

    private static Vector2[] Toes => Stroke.Straight((-0.72, 0.3), (-0.28, 0.72), (0.28, 0.72), (0.72, 0.3));

    /// <summary>A rounded part with half as many sides as it is given.</summary>
    private static Solid Blob(float width, float height, float depth, Color colour, int sides) =>
        Solid.Sphere(0.5f, Math.Max(sides / 4 * 2, 8)).Rotated(90, 0, 0).Scaled(width, height, depth).Painted(colour);

    /// <summary>
    /// The eye is copied, not mirrored, so any lopsided detail in it faces the same way on both
    /// sides.
    /// </summary>
    private static Solid Eyes(float x, float y) => Faces.Eye(0.27f).At(x, y, 0) + Faces.Eye(0.27f).At(-x, y, 0);

    private static Solid Cheeks(float x, float y) =>
        Blob(0.24f, 0.15f, 0.05f, Bubblegum, sides: 24).At(x, y, 0).Mirrored();

    private static Solid Ear(Color outside, Color inside, int sides) =>
        Blob(0.38f, 0.62f, 0.28f, outside, sides).Wearing(Blob(0.2f, 0.38f, 0.05f, inside, sides / 2).At(0, 0.04f, 0));

    /// <summary>
    /// Keeping every second point of the smooth spine roughly halves the tube's rings. Index 0
    /// stays, so the arm still starts inside the body.
    /// </summary>
    private static Solid Tentacle(int sides, params ReadOnlySpan<(double X, double Y)> spine) =>
        Solid.Tube([.. Stroke.Smooth(spine).Where((_, i) => i % 2 == 0)], 0.24f, 0.11f, sides / 4).Painted(Coral);
}
