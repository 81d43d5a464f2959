/*
 * Models six toy figures and lists their slices as meshes, built once and then kept. Each figure's
 * method returns its foot, middle and top in that order, and the codes made from the list depend
 * on it. A slice is modelled around height 0, from about -0.5 to 0.5, so that pieces placed one
 * unit apart meet. Faces and other front details sit at negative Z. In the rocket, cactus and owl,
 * the radius at the top of one slice equals that at the foot of the next, so change the two
 * together.
 */
using static Poppet.Art.Colours.Palette;
using static Poppet.MiniGames.Shared.ToyParts;

namespace Poppet.MiniGames.FigureSorting;

/// <summary>
/// The six figures. Each has a colour of its own, and its slices are one unit high about their middles.
/// </summary>
public static class Figures
{
    /// <summary>The slices of one figure after the other, each from the bottom up.</summary>
    public static IReadOnlyList<Mesh> Slices => field ??=
    [
        .. new[] { Rocket(), Robot(), Cactus(), Snowman(), Owl(), IceCream() }
            .SelectMany(slices => slices)
            .Select(slice => slice.ToMesh()),
    ];

    /// <summary>
    /// A smile's curve in another colour serves as a feather. The owl's chest has a row of four
    /// above a row of three, shifted by half a step so that they interleave.
    /// </summary>
    private static Solid Feather => Faces.Smile(0.18f).Painted(Grape);

    /// <summary>
    /// The three outlines meet at radius 0.7, which keeps the hull smooth across the joints. On the
    /// nose the paint function is zero at height 0.12, which is where silver meets cherry.
    /// </summary>
    private static Solid[] Rocket() =>
    [
        Solid.Join(
            Slice(Cherry, (0.45, -0.1), (0.62, 0.2), (0.7, 0.5)),
            Slice(Gold, (0.12, -0.5), (0.34, -0.3), (0.3, -0.1)),
            Solid.Extrude(Outline.Polygon((0.4, 0.45), (0.4, 0), (0.72, -0.5), (0.95, -0.5), (0.92, 0.1)), 0.24f, 0.08f)
                .Painted(Cherry.Darker(0.15f)).Mirrored()),
        Solid.Join(
            Slice(Cherry, (0.7, -0.5), (0.75, 0), (0.7, 0.5)),
            Solid.Torus(0.3f, 0.08f, sides: 20).LaidFlat().At(0, 0, -0.72f),
            Blob(0.58f, 0.58f, 0.2f, Aqua).At(0, 0, -0.72f)),
        Slice(Cherry, (0.7, -0.5), (0.62, -0.22), (0.46, 0.08), (0.26, 0.34), (0.13, 0.5))
            .Painted(Silver, point => point.Y - 0.12f),
    ];

    /// <summary>
    /// Legs, arms and ears are made for one side, moved out, and only then mirrored; mirrored
    /// first, the pair would be moved to the same side. The head's block ends at -0.4, so the
    /// silver neck, from -0.52 to -0.32, fills the gap down to the body.
    /// </summary>
    private static Solid[] Robot() =>
    [
        Solid.Join(
            Block(1.2f, 0.3f, 1, Sky).At(0, 0.35f, 0),
            (Stalk((0, 0.2f), (0, -0.2f), 0.16f, 0.16f, Silver)
                + Block(0.6f, 0.36f, 1.1f, Ocean).At(0.04f, -0.32f, -0.05f))
                .At(0.34f, 0, 0).Mirrored()),
        Solid.Join(
            Block(1.25f, 1, 1.1f, Sky),
            Block(0.85f, 0.55f, 0.2f, Ice).At(0, 0, -0.52f),
            Solid.Repeat(3, i => Blob(0.19f, 0.19f, 0.14f, Rainbow[i]).At(0.24f * (i - 1), 0, -0.63f)),
            (Stalk((0.68f, 0.28f), (0.8f, -0.12f), 0.15f, 0.11f, Silver)
                + Blob(0.3f, 0.3f, 0.3f, Ocean).At(0.81f, -0.26f, 0)).Mirrored()),
        Solid.Join(
            Block(1.35f, 0.88f, 1.1f, Sky).At(0, 0.04f, 0),
            Solid.Cylinder(0.3f, 0.2f, sides: 12).Painted(Silver).At(0, -0.42f, 0),
            Block(1.08f, 0.62f, 0.2f, Ice).At(0, 0.04f, -0.5f),
            Blob(0.24f, 0.42f, 0.42f, Gold).At(0.72f, 0.04f, 0).Mirrored(),
            Face(0.95f).At(0, 0.06f, -0.6f)),
    ];

    /// <summary>
    /// Spines are first moved out to the stem's surface and then turned about its axis, from -47 to
    /// 48 degrees in steps of 19, so they follow the curve, at heights -0.2 and 0.2 in turn. The
    /// flower's five petals are turned by 72 degrees each to close the circle before the whole
    /// flower is moved to the side of the head.
    /// </summary>
    private static Solid[] Cactus() =>
    [
        Solid.Join(
            Slice(Caramel, (0.46, -0.5), (0.62, 0.02)),
            Slice(Caramel.Lighter(0.2f), (0.72, -0.04), (0.74, 0.2)),
            Slice(Leaf, (0.48, 0.15), (0.53, 0.5))),
        Solid.Join(
            Slice(Leaf, (0.53, -0.5), (0.57, 0), (0.57, 0.5)),
            Solid.Tube(Stroke.Rounded(0.22f, (0.4, -0.22), (0.8, -0.22), (0.8, 0.28)), 0.17f).Painted(Leaf).Mirrored(),
            Solid.Repeat(6, i =>
                Blob(0.06f, 0.16f, 0.08f, Cream).At(0, i % 2 * 0.4f - 0.2f, -0.56f).Rotated(0, 19 * i - 47, 0))),
        Solid.Join(
            Slice(Leaf, (0.57, -0.5), (0.57, -0.1), (0.52, 0.15), (0.4, 0.35), (0.2, 0.48)),
            Face(0.85f).At(0, -0.12f, -0.555f),
            (Solid.Repeat(5, i => Blob(0.22f, 0.22f, 0.12f, Berry).At(0, 0.15f, 0).Rotated(0, 0, 72 * i))
                + Blob(0.16f, 0.16f, 0.18f, Lemon)).At(0.38f, 0.28f, -0.42f)),
    ];

    /// <summary>
    /// The head is a blob whose underside dips just below -0.5, so it settles into the scarf, whose
    /// top is at 0.37 + 0.13 = 0.5 on the slice beneath. The nose is turned before it is moved, so
    /// it swings about its own base.
    /// </summary>
    private static Solid[] Snowman() =>
    [
        Solid.Join(
            Slice(White, (0.6, -0.5), (0.8, -0.25), (0.85, 0), (0.78, 0.28), (0.58, 0.5)),
            Blob(0.5f, 0.32f, 0.6f, Indigo).At(0.36f, -0.35f, -0.62f).Mirrored()),
        Solid.Join(
            Slice(White, (0.55, -0.5), (0.67, -0.22), (0.66, 0.1), (0.48, 0.45)),
            Solid.Torus(0.47f, 0.13f, sides: 20).Painted(Indigo).At(0, 0.37f, 0),
            Block(0.22f, 0.55f, 0.12f, Indigo).Rotated(10, -25, 8).At(0.32f, 0.1f, -0.59f),
            Solid.Repeat(2, i => Blob(0.15f, 0.15f, 0.1f, Ink).At(0, -0.27f * i, -0.66f)),
            (Stalk((0.6f, -0.05f), (0.93f, 0.25f), 0.06f, 0.05f, Cocoa)
                + Stalk((0.8f, 0.14f), (0.8f, 0.34f), 0.04f, 0.04f, Cocoa)).Mirrored()),
        Solid.Join(
            Blob(1.15f, 0.95f, 1.1f, White).At(0, -0.08f, 0),
            Slice(Indigo, (0.4, 0.24), (0.42, 0.5)),
            Slice(Indigo, (0.64, 0.18), (0.64, 0.27)),
            Eyes(0.22f, 0.17f).At(0, -0.03f, -0.5f),
            Stalk((0, 0), (0.42f, 0), 0.1f, 0.02f, Tangerine).Rotated(0, 55, 0).At(0, -0.18f, -0.52f)),
    ];

    /// <summary>
    /// The three toes stand at X 0.16, 0.31 and 0.46, about the leg at 0.3, and mirroring makes the
    /// second foot.
    /// </summary>
    private static Solid[] Owl() =>
    [
        Solid.Join(
            Slice(Grape, (0.3, -0.3), (0.56, -0.12), (0.7, 0.18), (0.75, 0.5)),
            Stalk((0.3f, 0), (0.3f, -0.38f), 0.09f, 0.08f, Gold).At(0, 0, -0.25f).Mirrored(),
            Solid.Repeat(3, i => Blob(0.17f, 0.19f, 0.5f, Gold).At(0.16f + 0.15f * i, -0.41f, -0.45f)).Mirrored()),
        Solid.Join(
            Slice(Grape, (0.75, -0.5), (0.75, 0), (0.68, 0.5)),
            Blob(0.9f, 0.9f, 0.4f, Lilac).At(0, 0, -0.6f),
            Solid.Repeat(4, i => Feather.At(0.17f * i - 0.255f, 0.1f, -0.8f)),
            Solid.Repeat(3, i => Feather.At(0.17f * (i - 1), -0.12f, -0.8f)),
            Blob(0.36f, 0.95f, 0.7f, Plum).Rotated(0, 0, 14).At(0.76f, 0, -0.1f).Mirrored()),
        Solid.Join(
            Slice(Grape, (0.68, -0.5), (0.72, -0.15), (0.64, 0.18), (0.42, 0.4), (0.15, 0.46)),
            Stalk((0.46f, 0.15f), (0.68f, 0.47f), 0.2f, 0.04f, Plum).At(0, 0, -0.15f).Mirrored(),
            Blob(0.56f, 0.56f, 0.24f, White).Rotated(0, -18, 0).At(0.28f, -0.06f, -0.6f).Mirrored(),
            Eyes(0.27f, 0.3f).At(0, -0.06f, -0.71f),
            Stalk((0, -0.22f), (0, -0.42f), 0.1f, 0.02f, Gold).At(0, 0, -0.72f)),
    ];

    /// <summary>
    /// The waffle rings follow the cone's side: radii 0.3, 0.4 and 0.5 at heights -0.4, -0.17 and
    /// 0.06, where the cone is about as wide. Move one of the cone's points and the rings sink in
    /// or float. Each sprinkle is tilted on the spot, moved out to the surface and then swung round
    /// the axis, from -66 to 66 degrees; their colours are Rainbow's entries 2 to 8.
    /// </summary>
    private static Solid[] IceCream() =>
    [
        Solid.Join(
            Slice(Caramel, (0.26, -0.5), (0.6, 0.3)),
            Solid.Repeat(
                3, i => Solid.Torus(0.3f + 0.1f * i, 0.045f, sides: 16).Painted(Sand).At(0, 0.23f * i - 0.4f, 0)),
            Blob(0.44f, 0.36f, 0.44f, Bubblegum).At(0, 0.34f, -0.52f).Around(9)),
        Solid.Join(
            Slice(Bubblegum, (0.66, -0.5), (0.78, -0.2), (0.78, 0.15), (0.66, 0.5)),
            Face(0.95f).At(0, 0, -0.76f)),
        Solid.Join(
            Slice(Bubblegum, (0.68, -0.5), (0.74, -0.36), (0.62, -0.2)),
            Slice(Blush, (0.5, -0.24), (0.55, -0.1), (0.36, 0.1)),
            Solid.Repeat(7, i => Blob(0.16f, 0.07f, 0.08f, Rainbow[i + 2])
                .Rotated(0, 0, 50 * i).At(0, -0.35f, -0.72f).Rotated(0, 22 * i - 66, 0)),
            Blob(0.48f, 0.46f, 0.48f, Cherry).At(0, 0.28f, 0)),
    ];

    /// <summary>
    /// A round slab with soft edges, whose side runs through (radius, height) points from the bottom up.
    /// </summary>
    private static Solid Slice(Color colour, params ReadOnlySpan<(double X, double Y)> side)
    {
        const float Bevel = 0.07f;
        // Rounds the lower corner on a path from the axis through the first point towards the
        // second, so the side needs at least two points. The path's last point is dropped because
        // the middle part or the shoulder supplies it.
        var foot = Stroke.Rounded(Bevel, (0, side[0].Y), side[0], side[1])[..^1];
        // The same for the upper corner, back to the axis, so the turned shape is closed at both
        // ends. The first point is dropped as a duplicate. With only two points the middle part is
        // empty, and foot and shoulder join directly.
        var shoulder = Stroke.Rounded(Bevel, side[^2], side[^1], (0, side[^1].Y))[1..];
        return Solid.Lathe([.. foot, .. Stroke.Straight(side[1..^1]), .. shoulder], sides: 20).Painted(colour);
    }

    private static Solid Block(float width, float height, float depth, Color colour) =>
        Solid.Box(width, height, depth, 0.16f).Painted(colour);

    /// <summary>
    /// Eyes and mouth are scaled together about the face's own middle, so their spacing shrinks
    /// too: at 0.95 the eyes sit 0.0475 up. Callers move the face afterwards, in unscaled units.
    /// </summary>
    private static Solid Face(float width) =>
        (Eyes(0.24f, 0.24f).At(0, 0.05f, 0) + Faces.Smile(0.24f).At(0, -0.1f, -0.02f)).Scaled(width);
}
