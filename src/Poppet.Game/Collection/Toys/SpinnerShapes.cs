/*
 * Draws the turning part of each spinner as a recipe that builds a Solid only when Model is
 * called. SpinnerFidgetView makes that call through MeshCache, scales the result by 4 and lays it
 * flat. Recipes draw in the XY plane with the front towards negative Z: Plate cuts flat parts,
 * Weight makes round caps for their faces, and Ring turns copies of a wing about the hub. A wing
 * is graded before Ring turns it, so Vector3.Up there means outward from the hub.
 */
using static Poppet.Art.Colours.Palette;

namespace Poppet.Game.Collection.Toys;

/// <summary>
/// The part of a spinner that turns, facing the viewer within a circle of radius 1, and its hub's colour.
/// </summary>
public sealed record SpinnerShape(string Name, Color Hub, Func<Solid> Model);

/// <summary>The spinners' models. Each wing is drawn pointing up.</summary>
public static class SpinnerShapes
{
    private const float Depth = 0.2f;

    public static readonly SpinnerShape Trio = new("Trio", Lemon, () => Solid.Join(
        Plate((Outline.Circle(0.34f, 28).At(0, 0.66f) + Outline.Line(0.4f, (0, 0), (0, 0.6))).Around(3).Rounded(0.15f),
            Sky),
        Ring(3, i => Weight(0.2f, Sunset[2 * i]).At(0, 0.66f, 0))));

    /// <summary>
    /// The wrapper ends are drawn pointing right, not up, so Ring(2) puts them at the right and
    /// left before the 35 degree tilt. Their roots at X 0.3 are buried in the sweet, which reaches
    /// 0.55.
    /// </summary>
    public static readonly SpinnerShape Bonbon = new("Bonbon", Butter, () => Solid.Join(
        Solid.Ellipsoid(1.1f, 0.92f, 0.3f)
            .Striped(new Vector3(1, 0.5f, 0), Berry, White, Berry, White, Berry, White, Berry),
        Ring(2, _ => Plate(Outline.Polygon((0.3, 0), (0.88, 0.5), (0.9, 0.2), (1.02, 0), (0.9, -0.2), (0.88, -0.5))
            .Rounded(0.07f), Bubblegum)))
        .Rotated(0, 0, 35));

    /// <summary>
    /// Petals stand every 45 degrees. Turning the four leaves by 22.5 centres them in every other
    /// gap, and Z 0.08 sets them behind.
    /// </summary>
    public static readonly SpinnerShape Daisy = new("Daisy", Gold, () => Solid.Join(
        Ring(8, _ => Solid.Ellipsoid(0.44f, 0.82f, 0.22f, sides: 16).Graded(Vector3.Up, Berry, Blush, White)
            .At(0, 0.59f, 0)),
        Ring(4, _ => Solid.Ellipsoid(0.34f, 0.7f, 0.08f, sides: 12).Painted(Leaf).At(0, 0.65f, 0.08f))
            .Rotated(0, 0, 22.5f)));

    public static readonly SpinnerShape Clover = new("Clover", Butter, () => Ring(4, _ =>
        Solid.Pillow(Outline.Heart(0.86f).Rounded(0.05f), 0.26f, sides: 28).Graded(Vector3.Up, Forest, Leaf, Lime)
            .At(0, 0.56f, 0))
        .Rotated(0, 0, 45));

    public static readonly SpinnerShape Pinwheel = new("Pinwheel", White, () => Ring(6, i =>
        Plate(Outline.Smooth((0, 0.1), (0, 0.1), (0.4, 0.42), (0.36, 0.8), (-0.08, 1.06), (-0.08, 1.06), (-0.02, 0.6))
            .Rounded(0.05f), Rainbow[i])
            .Rotated(0, 4, 0)));

    public static readonly SpinnerShape Citrus = new("Citrus", Butter, () => Solid.Join(
        Solid.Torus(0.9f, 0.1f).Rotated(90, 0, 0).Painted(Tangerine),
        Solid.Cylinder(0.88f, 0.1f).Rotated(90, 0, 0).Painted(Cream),
        Ring(8, _ => Solid.Pillow(Outline.Polygon((0, -0.44), (0.28, 0.2), (0, 0.26), (-0.28, 0.2)).Rounded(0.07f),
            0.24f, sides: 20)
            .Graded(Vector3.Up, Gold, Tangerine).At(0, 0.52f, 0))));

    public static readonly SpinnerShape Helm = new("Helm", White, () => Solid.Join(
        Solid.Torus(0.6f, 0.11f).Rotated(90, 0, 0).Painted(Cherry),
        Ring(6, _ => Solid.Join(
            Solid.Limb(new Vector3(0, 0.2f, 0), new Vector3(0, 0.88f, 0), 0.05f, 0.115f, sides: 12).Painted(Ocean),
            Solid.Sphere(0.07f, sides: 10).Painted(Lemon).At(0, 0.6f, -0.09f)))));

    /// <summary>
    /// Mirrored keeps the twig and adds its reflection. Grading the joined arm gives twigs and stem
    /// one colour at the same height.
    /// </summary>
    public static readonly SpinnerShape Snowflake = new("Snowflake", White, () => Ring(6, _ => Solid.Join(
        Solid.Tube(Stroke.Straight((0, 0.2), (0, 0.9)), 0.085f, sides: 8),
        Solid.Tube(Stroke.Straight((0, 0.54), (0.2, 0.74)), 0.07f, sides: 8).Mirrored())
        .Graded(Vector3.Up, Ocean, Sky, Aqua)));

    /// <summary>
    /// Lemon is listed twice to make one broad band at the bee's head, where the eye sits at X
    /// -0.23.
    /// </summary>
    public static readonly SpinnerShape Bees = new("Bees", Gold, () => Solid.Join(
        Plate(Outline.Line(0.26f, (0, 0), (0, 0.6)).Around(3) + Outline.Circle(0.46f, sides: 6), Tangerine),
        Ring(3, _ => Solid.Join(
            Solid.Ellipsoid(0.74f, 0.44f, 0.34f, sides: 16).Striped(Vector3.Right, Lemon, Lemon, Ink, Lemon, Ink, Lemon)
                .Wearing(Solid.Sphere(0.04f, sides: 8).Painted(Ink).At(-0.23f, 0.04f, 0)),
            Solid.Ellipsoid(0.2f, 0.34f, 0.1f, sides: 12).Painted(Ice.Lighter(0.4f)).Rotated(0, 0, -25)
                .At(0.1f, 0.22f, -0.08f).Mirrored())
            .At(0, 0.64f, 0))));

    /// <summary>
    /// The holes at 0, 90, 180 and 270 degrees alternate with the weights, which are turned by 45.
    /// </summary>
    public static readonly SpinnerShape Cog = new("Cog", Aqua, () => Solid.Join(
        Plate(
            (Outline.Circle(0.78f, 24) + Outline.Polygon((-0.2, 0.6), (0.2, 0.6), (0.12, 1), (-0.12, 1)).Around(8))
                - Outline.Circle(0.13f, 12).At(0, 0.53f).Around(4),
            Grape),
        Ring(4, _ => Weight(0.11f, Mint).At(0, 0.54f, 0)).Rotated(0, 0, 45)));

    /// <summary>
    /// The smaller flame's Z of -0.04 brings it in front of the larger one, and both gradings cover
    /// the plate's White.
    /// </summary>
    public static readonly SpinnerShape Phoenix = new("Phoenix", Butter, () => Ring(3, _ => Solid.Join(
        Flame.Graded(Vector3.Up, Berry, Cherry, Tangerine),
        Flame.Scaled(0.72f).Rotated(0, 0, -34).At(0, 0, -0.04f).Graded(Vector3.Up, Tangerine, Gold, Lemon))));

    public static readonly SpinnerShape Galaxy = new("Galaxy", Lilac, () => Solid.Join(
        Plate(Outline.Star(0.86f, 0.42f).Rounded(0.06f), Indigo),
        Solid.Torus(0.76f, 0.04f).Rotated(90, 0, 0).Painted(Gold),
        Ring(5, i => Solid.Sphere(0.21f, sides: 16).Graded(Vector3.One, Rainbow[i], Rainbow[i].Lighter(0.45f))
            .At(0, 0.78f, 0))));

    private static Solid Flame => Plate(
        Outline.Smooth((-0.2, 0.1), (0.25, 0.1), (0.42, 0.5), (0.14, 0.9), (-0.42, 1), (-0.42, 1), (-0.12, 0.72),
            (-0.14, 0.42)).Rounded(0.05f),
        White);

    private static Solid Plate(Outline outline, Color colour) =>
        Solid.Extrude(outline, Depth, bevel: 0.045f).Painted(colour);

    /// <summary>
    /// With three wings the turns are 0, 120 and 240 degrees. The index goes to the wing so that it
    /// can pick its own colour.
    /// </summary>
    private static Solid Ring(int count, Func<int, Solid> wing) =>
        Solid.Repeat(count, i => wing(i).Rotated(0, 0, 360f * i / count));

    /// <summary>
    /// The cap is modelled standing on Y, then lifted by half a plate's depth and tipped so that Y
    /// points to negative Z, which seats it on the front face. Scaling comes first, or the lift
    /// would shrink too.
    /// </summary>
    private static Solid Weight(float radius, Color colour) => Solid.Join(
        Solid.Lathe(Stroke.Straight((1.2, -0.1), (1.16, 0.15), (1, 0.22), (0.84, 0.1)), sides: 28).Painted(Cloud),
        Solid.Lathe(Stroke.Arc(0.9f, 0, 90, steps: 4), sides: 28).Scaled(1, 0.6f, 1).Painted(colour))
        .Scaled(radius).At(0, Depth / 2, 0).Rotated(-90, 0, 0);
}
