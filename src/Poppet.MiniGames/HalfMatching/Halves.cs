/*
 * Models each thing as a half with a painted section, and offers the builders by index in All.
 * Simple things are made whole and given to Cut, which keeps the front, closes it with flat coats
 * of colour and moves the cut to CutDistance; layered things go through Stack, which cuts each
 * layer by itself. A profile serves twice, turned on the lathe for the skin and mirrored by
 * Section for the matching face. Whatever is added outside Cut has to be moved by CutDistance on
 * its own.
 */
namespace Poppet.MiniGames.HalfMatching;

/// <summary>The things that come in halves. Each is about one unit wide, with its cut face towards +z.</summary>
internal static class Halves
{
    /// <summary>How far the cut lies from a half's origin, which is near its centre of mass.</summary>
    public const float CutDistance = 0.18f;

    /// <summary>
    /// Coat i lies i times this far beyond the cut, so a fifth coat is at 0.012. In one plane the
    /// coats would flicker through each other.
    /// </summary>
    private const float Coat = 0.003f;

    private static readonly Vector2[] Round = Stroke.Arc(0.5f, -90, 90, 14);

    /// <summary>
    /// The position in this list is the id by which HalfMatchingScene picks and caches a mesh. The
    /// entries are methods, so a thing is built only when its entry is called.
    /// </summary>
    public static IReadOnlyList<Func<Solid>> All { get; } =
        [Apple, Watermelon, Doughnut, Orange, BeachBall, Avocado, Burger, Toadstool, Coconut, Cake];

    private static Solid Apple()
    {
        var profile = Stroke.Smooth((0, -0.38), (0.22, -0.44), (0.49, 0.04), (0.3, 0.4), (0, 0.31));
        var skin = Solid.Lathe(profile).Painted(Palette.Cherry)
            + Solid.Capsule(0.035f, 0.3f, 8).Painted(Palette.Cocoa).At(0, 0.42f, 0);
        var leaf = Solid.Ellipsoid(0.15f, 0.04f, 0.28f, 10).Painted(Palette.Leaf).Rotated(25, 0, 0).At(0, 0.49f, -0.15f);
        var face = Section(profile);
        // The lowest coat includes the cut stalk, and the next covers the face alone, so the
        // stalk's colour shows only above the skin.
        return Cut(
            skin + leaf,
            (face + Outline.Rectangle(0.07f, 0.28f).At(0, 0.42f), Palette.Cocoa),
            (face, Palette.Cherry),
            (face.Offset(-0.03f), Palette.Cream),
            (Outline.Ellipse(0.32f, 0.4f), Palette.Butter),
            (Pip().Scaled(1.3f).At(0.07f, 0).Mirrored(), Palette.Cocoa));
    }

    /// <summary>
    /// The turn by 90 degrees points the poles along z, so the cut runs round the equator and
    /// passes through all the strips.
    /// </summary>
    private static Solid Watermelon() => Cut(
        Gored(Round, 16, Palette.Forest, Palette.Lime).Rotated(90, 0, 0),
        (Disc(0.5f), Palette.Forest),
        (Disc(0.465f), Palette.Pistachio),
        (Disc(0.41f), Palette.Berry),
        (Pip().Rotated(180).At(0, 0.26f).Around(8), Palette.Ink));

    /// <summary>
    /// The eight bars cross the centre and coincide in pairs, which leaves eight segments;
    /// shrinking and growing them by 0.02 rounds their corners.
    /// </summary>
    private static Solid Orange() => Cut(
        Solid.Lathe(Round).Painted(Palette.Tangerine)
        + Solid.Flat(Outline.Star(0.12f, 0.05f)).Painted(Palette.Forest).At(0, 0, -0.503f),
        (Disc(0.5f), Palette.Tangerine),
        (Disc(0.455f), Palette.Cream),
        ((Disc(0.42f) - Outline.Rectangle(0.035f, 1).Around(8)).Offset(-0.02f).Offset(0.02f), Palette.Gold));

    private static Solid Doughnut()
    {
        var ring = Solid.Torus(0.35f, 0.2f).Painted(Palette.Sand)
            .Painted(Palette.Bubblegum, p => p.Y + 0.04f + 0.03f * MathF.Cos(8 * MathF.Atan2(p.X, p.Z)));
        // Angles from 14 to 14 + 19 * 8 = 166 degrees keep the sprinkles on the half that Cut
        // retains. The odd ones take Rainbow[2] to Rainbow[5].
        var sprinkles = Solid.Repeat(9, i => Solid.Capsule(0.02f, 0.11f, 6).Rotated(90, 70 * i, 0)
            .Painted(i % 2 == 0 ? Palette.White : Palette.Rainbow[i / 2 + 2])
            .At(0.3f + i % 3 * 0.055f, 0.195f, 0).Rotated(0, 14 + 19 * i, 0));
        return Cut(
            ring + sprinkles,
            (Disc(0.2f).At(0.35f, 0).Mirrored(), Palette.Caramel),
            (Disc(0.17f).At(0.35f, 0).Mirrored(), Palette.Butter),
            (Disc(0.08f).At(0.35f, 0).Mirrored(), Palette.Berry));
    }

    /// <summary>
    /// The cap is painted round the upper pole, which the turn by -90 degrees brings to the front.
    /// A turn the other way would put it on the half that Cut removes.
    /// </summary>
    private static Solid BeachBall() => Cut(
        Gored(Round, 6, Palette.Ocean, Palette.White, Palette.Ocean, Palette.Lemon, Palette.Ocean, Palette.White)
            .Painted(Palette.Cherry, p => p.Y - 0.47f).Rotated(-90, 0, 0),
        (Disc(0.5f), Palette.Ocean),
        (Disc(0.44f), Palette.Sky),
        (Outline.Star(0.33f, 0.17f).Rounded(0.03f), Palette.Lemon));

    private static Solid Avocado()
    {
        var profile = Stroke.Smooth((0, -0.54), (0.3, -0.44), (0.41, -0.14), (0.27, 0.24), (0.16, 0.5), (0, 0.57));
        var face = Section(profile);
        // Kept out of Cut and centred on the cut plane, so that half of the stone's depth stands
        // out of the flesh.
        var stone =
            Solid.Ellipsoid(0.36f, 0.4f, 0.12f, 16).Painted(Palette.Caramel.Darker(0.2f)).At(0, -0.15f, CutDistance);
        return stone + Cut(
            Solid.Lathe(profile).Painted(Palette.Forest.Darker(0.15f)),
            (face, Palette.Forest),
            (face.Offset(-0.03f), Palette.Lime),
            (face.Offset(-0.1f), Color.Lerp(Palette.Lime, Palette.Butter, 0.7f)));
    }

    /// <summary>
    /// Each layer starts at the height where the one below it ends, so a change to one moves its
    /// neighbours' bounds too. The seeds are not clipped; their angles, 18 to 162 degrees, keep
    /// them in front.
    /// </summary>
    private static Solid Burger() => Stack(
        (Layer(0.47f, -0.4f, -0.22f), Palette.Caramel, Palette.Butter),
        (Layer(0.5f, -0.22f, -0.06f), Palette.Cocoa, Palette.Cocoa.Lighter(0.15f)),
        (Layer(0.52f, -0.06f, -0.01f), Palette.Lemon, Palette.Lemon),
        (Layer(0.48f, -0.01f, 0.07f), Palette.Cherry, Palette.Coral),
        (Layer(0.54f, 0.07f, 0.12f), Palette.Leaf, Palette.Lime),
        (Dome(0.49f, 0.12f, 0.44f), Palette.Caramel, Palette.Butter))
        + Solid.Repeat(7, i => Solid.Ellipsoid(0.07f, 0.03f, 0.04f, 6).Painted(Palette.Cream)
            .At(0.2f + i % 2 * 0.13f, 0.41f - i % 2 * 0.055f, 0).Rotated(0, 18 + 24 * i, 0)).At(0, 0, CutDistance);

    private static Solid Toadstool()
    {
        var spot = Solid.Ellipsoid(0.17f, 0.17f, 0.05f, 10).At(0, 0, -0.49f);
        var spots = Solid.Repeat(5, i => spot.Rotated(i % 2 == 0 ? 20 : 55, 32 * i - 64, 0));
        return spots.At(0, -0.02f, CutDistance) + Stack(
            (Layer(0.21f, -0.46f, 0), Palette.Cream, Palette.White),
            (Dome(0.5f, -0.02f, 0.48f), Palette.Coral, Palette.Peach));
    }

    private static Solid Coconut() => Cut(
        Solid.Lathe(Round).Painted(Palette.Cocoa)
        + Solid.Repeat(3, i => Solid.Ellipsoid(0.11f, 0.11f, 0.04f, 8).At(0, 0.1f, -0.485f).Rotated(0, 0, 120 * i))
            .Painted(Palette.Ink),
        (Disc(0.5f), Palette.Cocoa),
        (Disc(0.44f), Palette.White),
        (Disc(0.31f), Palette.Ice),
        (Disc(0.25f) - Disc(0.27f).At(0.05f, -0.05f), Palette.White));

    /// <summary>
    /// At 22.5 to 157.5 degrees the cherries clear the cut plane, so they can be added whole.
    /// </summary>
    private static Solid Cake() => Stack(
        (Layer(0.48f, -0.34f, -0.16f), Palette.Aqua, Palette.Butter),
        (Layer(0.46f, -0.16f, -0.08f), Palette.White, Palette.Berry),
        (Layer(0.48f, -0.08f, 0.1f), Palette.Aqua, Palette.Butter),
        (Layer(0.5f, 0.1f, 0.22f), Palette.White, Palette.White))
        + Solid.Repeat(4, i => Solid.Sphere(0.085f, 10).At(0.33f, 0.27f, 0).Rotated(0, 22.5f + 45 * i, 0))
            .Painted(Palette.Cherry).At(0, 0, CutDistance);

    /// <summary>The front half of a whole thing, closed by coats of paint, the lowest first.</summary>
    private static Solid Cut(Solid whole, params (Outline Shape, Color Colour)[] coats) => Solid.Join(
        whole.Clipped(p => -p.Z),
        Solid.Repeat(coats.Length, i => Solid.Flat(coats[i].Shape).Painted(coats[i].Colour).At(0, 0, -Coat * i))
            .Scaled(1, 1, -1))
        .At(0, 0, CutDistance);

    /// <summary>
    /// As each layer goes through Cut, the result already lies at CutDistance. The inside colour is
    /// inset by 0.02, which leaves a line of the outside colour as a crust.
    /// </summary>
    private static Solid Stack(params (Vector2[] Profile, Color Outside, Color Inside)[] layers) => Solid.Join(
        layers.Select(layer => Cut(
            Solid.Lathe(layer.Profile).Painted(layer.Outside),
            (Section(layer.Profile), layer.Outside),
            (Section(layer.Profile).Offset(-0.02f), layer.Inside))));

    /// <summary>A turned shape in strips from pole to pole.</summary>
    private static Solid Gored(Vector2[] profile, int count, params Color[] colours)
    {
        // The two clips below keep the wedge between 0 and 360 / count degrees, of which the
        // copies then fill the circle.
        var edge = Vector2.FromAngle(360f / count);
        // The segments are a multiple of count and at least 24, so that strips meet on segment
        // edges: 16 strips give 32, 6 give 24.
        var gore = Solid.Lathe(profile, count * (int)MathF.Ceiling(24f / count))
            .Clipped(p => p.Z).Clipped(p => p.X * edge.Y - p.Z * edge.X);
        // The colours repeat in turn, so count should be a multiple of their number, or the
        // pattern breaks where the circle closes.
        return Solid.Repeat(count, i => gore.Painted(colours[i % colours.Length]).Rotated(0, 360f * i / count, 0));
    }

    private static Vector2[] Layer(float radius, float bottom, float top) =>
        Stroke.Rounded(0.05f, (0, bottom), (radius, bottom), (radius, top), (0, top));

    /// <summary>
    /// The arc starts at 4 degrees, just above a base that is 0.03 narrower, which bevels the lower
    /// edge; it ends at 90 degrees, on the axis.
    /// </summary>
    private static Vector2[] Dome(float radius, float bottom, float top) =>
    [
        new(0, bottom),
        new(radius - 0.03f, bottom),
        .. Stroke.Arc(1, 4, 90, 8).Select(point => new Vector2(point.X * radius, float.Lerp(bottom, top, point.Y))),
    ];

    /// <summary>
    /// The profile has to start and end on the axis, so that it and its mirror image join without a
    /// gap.
    /// </summary>
    private static Outline Section(Vector2[] profile) => Outline.Polygon(profile).Mirrored();

    private static Outline Disc(float radius) => Outline.Circle(radius, 28);

    private static Outline Pip() => Outline.Smooth((0, 0.06), (0, 0.06), (0.03, -0.02), (0, -0.05), (-0.03, -0.02));
}
