/*
 * Draws the pictures of the painting level from simple outlines and turns them into Colouring
 * models. Each picture property hands a rim colour, the places of eyes and smile, and a list of
 * patches to Colouring by way of Moulded, which keeps the model in MeshCache under the property's
 * name. The order of the patches matters twice: a later patch is cut out of those before it, and
 * the game asks for the colours in the order in which they first appear.
 */
using static Poppet.Art.Colours.Palette;

namespace Poppet.MiniGames.FidgetPaint;

/// <summary>The pictures to paint, in units of one bubble.</summary>
internal static class Colourings
{
    private static readonly Color Yolk = Color.Lerp(Lemon, Gold, 0.3f);

    public static Colouring Duck => Moulded(nameof(Duck), () => new(
        Gold,
        eyes: [(-1.35f, 3.05f)],
        smile: null,
        new(Yolk, (Disc(1.85f).At(-0.7f, 2.6f) + Outline.Smooth(
            (-3, -0.8), (-2.1, 0.8), (0.3, 0.9), (1.9, 0.9), (3.1, 1.9),
            (3.7, 0.3), (2.9, -2.2), (0, -2.9), (-2.3, -2.4))).Rounded(0.4f)),
        new(Tangerine, Outline.Ellipse(2.4f, 1.35f).At(-2.75f, 2.05f)),
        new(Bubblegum, Outline.Smooth((-1.1, -0.6), (-0.3, 0.35), (1.2, 0.3), (2.5, 0.3), (1.9, -1.3), (0, -1.7))),
        new(Sky, Waves.At(0, -3.2f))));

    /// <summary>
    /// The cap's rectangle spans y from 0 to 4, which gives it a flat underside at 0. The stem
    /// would reach up to 0.8 and, as a later patch, cover part of the cap, so what lies above 0 is
    /// cut off it. The yellow spots share one colour and are therefore painted in one step.
    /// </summary>
    public static Colouring Toadstool => Moulded(nameof(Toadstool), () => new(
        Berry,
        eyes: [(-0.75f, -0.75f), (0.75f, -0.75f)],
        smile: (0, -1.15f),
        new(Cherry, (Outline.Ellipse(7.6f, 7).At(0, 0.5f) & Outline.Rectangle(8, 4).At(0, 2)).Rounded(0.6f)),
        new(Yolk, Disc(0.66f).At(0, 2.9f)),
        new(Yolk, Disc(0.66f).At(2.2f, 1.3f).Mirrored()),
        new(Peach.Darker(0.05f), Outline.Rectangle(4.2f, 4.4f, 0.9f).At(0, -1.4f) - Outline.Rectangle(8, 2).At(0, 1)),
        new(Leaf, Waves.Scaled(0.9f, 1).At(0, -3.7f))));

    public static Colouring IceCream => Moulded(nameof(IceCream), () => new(
        Sand,
        eyes: [],
        smile: null,
        new(Bubblegum, Disc(2.3f).At(0, 1.4f)),
        new(Cherry, Disc(0.7f).At(0, 3.9f)),
        new(Caramel, Outline.Polygon((-2.7, -0.4), (2.7, -0.4), (0, -5.4)).Rounded(0.65f)),
        new(Mint, Outline.Rectangle(6.4f, 2.3f, 1.1f).At(0, 0.1f))));

    /// <summary>
    /// Each band is the heart below some height and covers the lower part of the band before it.
    /// Band 0 is the whole heart, band 1 has its top at 4 - 0.8 - 1.16 = 2.04 and band 2 at 0.88,
    /// so the stripes between are 1.16 high and the last one runs down to the tip.
    /// </summary>
    public static Colouring Heart => Moulded(nameof(Heart), () => new(
        Bubblegum,
        eyes: [],
        smile: null,
        [.. Rainbow.Take(5).Select((colour, band) => new Colouring.Patch(
            colour,
            Outline.Heart(7.6f).Rounded(0.7f) & Outline.Rectangle(8, 8).At(0, band == 0 ? 0 : -0.8f - 1.16f * band)))]));

    /// <summary>
    /// Neighbouring petals have their centres 2.7 apart and a radius of 1.32, so they just miss
    /// each other. The yellow disc comes last because it has to cover their inner ends, which reach
    /// in to 1.38 from the middle.
    /// </summary>
    public static Colouring Flower => Moulded(nameof(Flower), () => new(
        Blush,
        eyes: [(-0.6f, 0.55f), (0.6f, 0.55f)],
        smile: (0, 0.2f),
        [
            .. Enumerable.Range(0, 6).Select(petal => new Colouring.Patch(
                petal % 2 == 0 ? Berry : Grape,
                Disc(1.32f).At(0, 2.7f).Rotated(-60 * petal))),
            new(Yolk, Disc(1.85f)),
        ]));

    // A picture is moulded when first shown, and like any layout's model it is forgotten once others crowd it out.
    private static Colouring Moulded(string name, Func<Colouring> mould) =>
        MeshCache.Get(name, mould, picture => picture.Meshes);

    /// <summary>
    /// The crests stand 1.48 apart and are 1.6 wide, so they overlap and join into one strip with
    /// the bar.
    /// </summary>
    private static Outline Waves => (Outline.Rectangle(7.6f, 1.3f, 0.6f)
        + Outline.Union(Enumerable.Range(-2, 5).Select(crest => Disc(0.8f).At(1.48f * crest, 0.2f)))).Rounded(0.2f);

    private static Outline Disc(float radius) => Outline.Circle(radius, 28);
}
