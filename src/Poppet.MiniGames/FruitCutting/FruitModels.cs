/*
 * Models the pieces of the stack and the slices served at the end. A fruit is a painted body plus
 * a flat face of coloured layers; Halve lays the body down, splits it at the middle and closes
 * both cuts with that face. Opened first takes off the stalk end of a ball and shows the same face
 * there. The girth has to be 1 at height 0, or the face would not fit the cut. Finished lists and
 * shared faces are built on first use and kept.
 */
using static Poppet.Art.Colours.Palette;

namespace Poppet.MiniGames.FruitCutting;

/// <summary>
/// The fruits and vegetables of the stack, and its obstacle. Each is modelled upright with a girth of radius 1, where
/// it is cut, and then laid on its side with its stalk towards the viewer.
/// </summary>
internal static class FruitModels
{
    /// <summary>
    /// Every fruit is squashed to this height whatever its width and length, so they stack evenly.
    /// </summary>
    private const float HalfHeight = 0.45f;

    /// <summary>How far from its middle the end of a fruit is sliced off, to show what is inside.</summary>
    private const float OpenEnd = 0.5f;

    private const float SliceThickness = 0.2f;

    /// <summary>
    /// FruitCuttingScene takes entry 0 to build its fruits, so the list can't be empty.
    /// </summary>
    public static IReadOnlyList<FruitData> All => field ??=
        [Watermelon(), Orange(), LemonFruit(), Tomato(), Kiwi(), Carrot(), Aubergine(), Apple(), Obstacle()];

    /// <summary>Round slices of radius 1 that face the viewer.</summary>
    public static IReadOnlyList<Mesh> Slices => field ??=
    [
        Slice(MelonFace, Forest), Slice(OrangeFace, Tangerine), Slice(KiwiFace, Cocoa), Slice(LemonFace, Gold),
        Slice(TomatoFace, Cherry),
    ];

    /// <summary>
    /// Kept because both the whole fruit and its serving slice use it, as with the other face
    /// properties.
    /// </summary>
    private static Solid MelonFace => field ??=
        Face(Forest, (Disc(0.93f), Pistachio), (Disc(0.82f), Berry.Darker(0.04f)), (Pips(9, 0.5f, 0.2f), Ink));

    private static Solid OrangeFace => field ??= Citrus(Tangerine, Color.Lerp(Tangerine, Gold, 0.3f));

    private static Solid LemonFace => field ??= Citrus(Gold, Lemon);

    private static Solid KiwiFace => field ??=
        Face(Cocoa, (Disc(0.94f), Leaf), (Disc(0.66f), Lime), (Disc(0.28f), Cream), (Pips(14, 0.46f, 0.14f), Ink));

    private static Solid TomatoFace => field ??=
        Face(Cherry, (Disc(0.93f), Coral), (Pips(5, 0.52f, 0.56f, 0.9f), Cherry), (Pips(10, 0.55f, 0.13f), Butter));

    /// <summary>
    /// The sine of eight times the angle round the body gives eight dark stripes, and the inner
    /// sine of the height makes them waver.
    /// </summary>
    private static FruitData Watermelon() => Opened(
        Solid.Sphere(1, 32).Painted(Leaf).Painted(Forest.Darker(0.15f), where: point =>
            MathF.Sin(8 * MathF.Atan2(point.X, point.Z) + 0.7f * MathF.Sin(11 * point.Y))),
        MelonFace,
        width: 0.78f,
        length: 1.05f,
        Berry);

    /// <summary>
    /// The leaf sits on the flank, since Opened cuts away what lies above 0.5.
    /// </summary>
    private static FruitData Orange() => Opened(
        Solid.Sphere(1, 20).Painted(Tangerine) + Sprig(0).Scaled(1.2f).Rotated(-90, 0, 0).At(0.2f, -0.2f, 0.85f),
        OrangeFace,
        width: 0.62f,
        length: 0.7f,
        Tangerine);

    /// <summary>
    /// The small ball forms the tip at the bottom, the end that Opened leaves in place.
    /// </summary>
    private static FruitData LemonFruit() => Opened(
        (Solid.Sphere(1, 20) + Solid.Sphere(0.26f, 8).At(0, -0.95f, 0)).Painted(Lemon),
        LemonFace,
        width: 0.56f,
        length: 0.8f,
        Lemon);

    /// <summary>
    /// The profile runs from bottom to top as pairs of radius and height, and its point (1, 0)
    /// gives the girth the cut needs.
    /// </summary>
    private static FruitData Tomato() => Halve(
        Body((0, -0.9), (0.7, -0.72), (1, 0), (0.7, 0.76), (0, 0.86)).Painted(Cherry)
            + Calyx(0.95f, 0.2f)
            + Stalk(0.9f, Forest),
        TomatoFace,
        width: 0.68f,
        length: 0.62f,
        Cherry);

    private static FruitData Kiwi() => Opened(
        Solid.Sphere(1, 20).Graded(Vector3.Up, Cocoa, Caramel),
        KiwiFace,
        width: 0.54f,
        length: 0.76f,
        Lime);

    /// <summary>
    /// Subtracting 0.75 from the sine leaves only its peaks, which makes the darker rings narrow.
    /// </summary>
    private static FruitData Carrot() => Halve(
        Body((0, -1.5), (0.34, -1.25), (1, 0), (1.05, 0.5), (0, 0.72))
            .Painted(Tangerine)
            .Painted(Tangerine.Darker(0.12f), where: point => MathF.Sin(15 * point.Y) - 0.75f)
            + Solid.Limb(new Vector3(0, 0.65f, 0), new Vector3(0.42f, 1.1f, 0), 0.1f, 0.24f, 8).Painted(Leaf).Around(4),
        Face(Tangerine, (Outline.Star(0.55f, 0.42f, 9), Gold), (Disc(0.25f), Butter)),
        width: 0.46f,
        length: 1.05f,
        Tangerine);

    private static FruitData Aubergine() => Halve(
        Body((0, -1), (0.85, -0.7), (1, 0), (0.68, 0.7), (0, 1)).Graded(Vector3.Up, Plum, Grape)
            + Calyx(1.05f, 0.45f)
            + Stalk(0.95f, Forest),
        Face(Plum, (Disc(0.92f), Cream), (Disc(0.62f), Butter), (Pips(11, 0.46f, 0.12f), Caramel)),
        width: 0.52f,
        length: 1.1f,
        Orchid);

    private static FruitData Apple() => Halve(
        Body((0, -0.85), (0.55, -0.88), (1, 0), (0.66, 0.84), (0, 0.72)).Graded(Vector3.Up, Leaf, Lime)
            + Stalk(0.8f, Cocoa)
            + Sprig(1),
        Face(Leaf, (Disc(0.94f), Cream), (Outline.Star(0.52f, 0.28f), Butter), (Pips(5, 0.26f, 0.22f), Cocoa)),
        width: 0.64f,
        length: 0.64f,
        Cream);

    private static FruitData Obstacle()
    {
        // Brighter than white, so that the warning stripes still show when the obstacle is darkened.
        var warning = new Color(Gold.R / Fruit.ObstacleShade, Gold.G / Fruit.ObstacleShade, Gold.B / Fruit.ObstacleShade);
        // Moved by half its depth of 0.95, so that its inner side lies on the cut at Z = 0. The
        // shift in X is undone by Fruit.PlaceJaws. Under the tint of 0.2 the warning stripes come
        // back to gold, while the white ones turn dark grey.
        var jaw = Solid.Box(1.5f, 0.68f, 0.95f, 0.14f)
            .Striped(Vector3.One, White, warning, White, warning, White, warning, White, warning, White)
            .At(-Fruit.ObstacleShift, 0, 0.475f);
        // The other jaw is the same one mirrored in Z, so the two meet when the gap is 0.
        return new FruitData(jaw.ToMesh(), jaw.Scaled(1, 1, -1).ToMesh(), White, IsObstacle: true);
    }

    private static FruitData Opened(Solid ball, Solid face, float width, float length, Color juice)
    {
        // The radius of a unit ball at the height of the cut: the root of 1 - 0.25, about 0.87.
        var girth = MathF.Sqrt(1 - OpenEnd * OpenEnd);
        var end = face.Scaled(girth).LaidFlat().At(0, OpenEnd, 0);
        // Clipping keeps the part where the function is positive, here everything below OpenEnd,
        // and the face closes the hole.
        return Halve(ball.Clipped(point => OpenEnd - point.Y) + end, face, width, length, juice);
    }

    /// <summary>
    /// The disc swept over the slice's thickness gives the flat face a body and a rim of skin.
    /// </summary>
    private static Mesh Slice(Solid face, Color skin) =>
        (face + Solid.Sweep(Disc(1), Stroke.Straight((0, -SliceThickness), (0, 0))).Painted(skin)).ToMesh();

    private static FruitData Halve(Solid whole, Solid face, float width, float length, Color juice)
    {
        // Laying the body down turns its height into Z, so the girth comes to lie at Z = 0, where
        // it is cut. Only then is it scaled, so length stretches it along the view.
        var lying = whole.Rotated(0, 180, 0).LaidFlat().Scaled(width, HalfHeight, length);
        // The first half keeps positive Z and the second negative. The face is mirrored for the
        // second, so that its raised layers point out of the cut on both.
        return new FruitData(
            (lying.Clipped(point => point.Z) + face.Scaled(width, HalfHeight, 1)).ToMesh(),
            (lying.Clipped(point => -point.Z) + face.Scaled(width, HalfHeight, -1)).ToMesh(),
            juice);
    }

    /// <summary>
    /// Turns a smoothed outline around the upright axis; it should start and end at radius 0 to be
    /// closed.
    /// </summary>
    private static Solid Body(params ReadOnlySpan<(double X, double Y)> profile) =>
        Solid.Lathe(Stroke.Smooth(profile), 20);

    private static Solid Stalk(float from, Color colour) =>
        Solid.Limb(new Vector3(0, from, 0), new Vector3(0, from + 0.3f, 0.12f), 0.08f, 0.1f, 8).Painted(colour);

    private static Solid Sprig(float height) =>
        Solid.Ellipsoid(0.75f, 0.12f, 0.5f, 10).Rotated(0, -25, 12).At(0.4f, height, 0.2f).Painted(Forest);

    /// <summary>
    /// One leaf from near the stalk outwards, repeated five times around. A droop of 0.2 at height
    /// 0.95 leaves it almost level, from 0.83 to 0.81; a larger one bends the tips down.
    /// </summary>
    private static Solid Calyx(float height, float droop) =>
        Solid.Limb(new Vector3(0.1f, height - 0.12f, 0), new Vector3(0.62f, height - droop * 0.7f, 0), 0.19f, 0.05f, 8)
            .Painted(Leaf)
            .Around(5);

    /// <summary>
    /// Each layer lies 0.004 nearer the viewer than the one before, the third at -0.012. Later
    /// layers thus cover earlier ones, and no two share a plane and flicker.
    /// </summary>
    private static Solid Face(Color skin, params (Outline Shape, Color Colour)[] layers) =>
        Solid.Flat(Disc(1)).Painted(skin)
        + Solid.Join(layers.Select((layer, i) =>
            Solid.Flat(layer.Shape).At(0, 0, -0.004f * (i + 1)).Painted(layer.Colour)));

    /// <summary>
    /// One wedge of flesh repeated eight times; the cream disc shows between the wedges as pith.
    /// </summary>
    private static Solid Citrus(Color peel, Color flesh) => Face(
        peel,
        (Disc(0.92f), Cream),
        (Outline.Polygon((0, 0.1), (0.26, 0.76), (0, 0.84), (-0.26, 0.76)).Around(8), flesh));

    private static Outline Disc(float radius) => Outline.Circle(radius, 20);

    /// <summary>
    /// Spaces ovals evenly on a circle with their long side pointing outwards. Nine pips of length
    /// 0.2 at distance 0.5 are each 0.11 wide, from the plumpness of 0.55.
    /// </summary>
    private static Outline Pips(int count, float distance, float length, float plumpness = 0.55f) =>
        Outline.Circle(length / 2, 8).Scaled(plumpness, 1).At(0, distance).Around(count);
}
