/*
 * Holds the pop-it designs as static values, each a name, a function that draws the outline and a
 * ramp of stripe colours, some with a face. No outline is drawn as these values are set: PopIt's
 * constructor calls the function, fits bubbles inside the result and spreads the ramp over it from
 * top to bottom. Lengths are in bubbles and y points up.
 */
using static Poppet.Art.Colours.Palette;
using static Poppet.Art.Modelling.Outline;

namespace Poppet.Art.PopIts;

/// <summary>The pop-its that levels and the collection choose from.</summary>
public static class PopItShapes
{
    /// <summary>
    /// Less the 0.45 clearance on each side, the floor is 5.2 wide. BubbleLayout makes that
    /// floor(5.2 / 0.93) = 5 gaps, so six bubbles to a row, about 1.03 apart.
    /// </summary>
    public static readonly PopItShape Square = new("Square", () => Rectangle(6.1f, 6.1f, 0.55f), Rainbow);

    public static readonly PopItShape Round = new("Round", () => Circle(3.2f, 64), Lagoon);

    public static readonly PopItShape Heart = new(
        "Heart",
        () => Outline.Heart(7.2f).Rounded(0.3f),
        new Ramp(Cherry, Berry, Bubblegum, Blush, Bubblegum, Berry));

    public static readonly PopItShape Star = new("Star", () => Outline.Star(4.7f, 2.45f).Rounded(0.55f), Sunset);

    /// <summary>
    /// Neighbouring petals have middles 2 * 2.45 * sin 36° = 2.88 apart, more than their width of
    /// 2.6, so only the central circle joins them. PopIt fills the narrow part of the notches,
    /// since its rim would not fit there.
    /// </summary>
    public static readonly PopItShape Flower = new(
        "Flower",
        () => Circle(1.3f).At(0, 2.45f).Around(5) + Circle(2.2f),
        new Ramp(Orchid, Bubblegum, Berry, Lemon, Berry, Bubblegum, Orchid));

    public static readonly PopItShape Cloud = new(
        "Cloud",
        () => Rectangle(7.6f, 3, 1.5f).At(0, -1) + Circle(1.9f).At(0.7f, 1) + Circle(1.25f).At(-1.75f, 0.7f),
        new Ramp(White, Ice, Aqua, Sky, Ocean))
    {
        Eyes = [(-1, -0.2f), (1, -0.2f)],
        Smile = (0, -0.3f),
    };

    /// <summary>
    /// The feeler is only 0.05 wide, so the clearance leaves no room for bubbles on it and it shows
    /// as little more than rim.
    /// </summary>
    public static readonly PopItShape Butterfly = new(
        "Butterfly",
        () => Union(
            Ellipse(4.3f, 2.8f).Rotated(42).At(2.3f, 1.1f),
            Ellipse(3.1f, 2.2f).Rotated(-50).At(1.85f, -2.1f),
            Line(1.1f, (0, 1.7), (0, -1.9)),
            Line(0.05f, (0, 2), (0.6, 3.7)),
            Rectangle(2.4f, 2).At(0, -0.6f)).Mirrored(),
        Candy);

    public static readonly PopItShape IceCream = new(
        "Ice Cream",
        () => Union(
            Circle(2.2f).At(0, 2),
            Rectangle(5.4f, 1.9f, 0.95f).At(0, 0.6f),
            Polygon((-2.3, 0), (2.3, 0), (0, -5.4)).Rounded(0.5f)),
        new Ramp(Berry, Bubblegum, Butter, Mint, Sand, Caramel, Sand, Caramel));

    public static readonly PopItShape Pineapple = new(
        "Pineapple",
        () => Rectangle(5.1f, 5.3f, 2.1f).At(0, -1.4f)
            + Smooth((0, 0.5), (1.3, 1.2), (2.3, 3), (2.3, 3), (0.8, 2.5), (0.8, 2.5), (0, 4.2), (0, 4.2)).Mirrored(),
        new Ramp(Lime, Leaf, Forest, Lemon, Gold, Lemon, Gold, Tangerine));

    public static readonly PopItShape Dinosaur = new(
        "Dinosaur",
        () => Union(
            Ellipse(5.2f, 3.6f).At(0.1f, -1),
            Line(1.7f, (-1.5, -0.6), (-1.7, 2.6)),
            Rectangle(3, 2, 0.95f).At(-2.3f, 3),
            Smooth((1.5, -2.2), (3.3, -1.3), (4, 1), (4, 1), (2.9, 0), (1.5, 0)),
            Line(1.15f, (-1.3, -2), (-1.3, -3.3)),
            Line(1.15f, (1.4, -2), (1.4, -3.3))),
        new Ramp(Lime, Lime, Leaf, Leaf, Mint, Teal, Sky, Ocean))
    {
        // The eye and the smile each keep bubbles about 0.36 + 0.45 = 0.81 away. They are 1.05
        // apart, so the two clearings run together.
        Eyes = [(-2.1f, 3.2f)],
        Smile = (-3, 2.65f),
    };

    public static readonly PopItShape Strawberry = new(
        "Strawberry",
        () => Smooth((0, 2), (2.1, 2), (3.1, 0.5), (2.3, -2), (0, -3.9), (-2.3, -2), (-3.1, 0.5), (-2.1, 2))
            + Polygon((0, 1), (2.2, 3.1), (0.7, 2.9), (0, 4)).Mirrored().Rounded(0.15f),
        new Ramp(Lime, Leaf, Cherry, Berry, Cherry, Berry, Cherry, Berry));

    public static readonly PopItShape Cat = new(
        "Cat",
        () => Rectangle(6.8f, 5.2f, 2.4f) + Polygon((0.6, 2.2), (3.1, 4.3), (3.3, 0.5)).Rounded(0.35f).Mirrored(),
        new Ramp(Coral, Tangerine, Gold, Peach, Gold, Tangerine))
    {
        // The clearings merge into one from about -1.91 to 1.91. A row at y = 0 is split by it,
        // with a run of about 1.04 on each side that takes two bubbles.
        Eyes = [(-1.1f, 0), (1.1f, 0)],
        Smile = (0, -0.1f),
    };

    public static readonly PopItShape Fish = new(
        "Fish",
        () => Union(
            Ellipse(6, 4.9f).At(-0.9f, 0),
            Polygon((1.1, 0), (4, 2.7), (3.6, 0), (4, -2.7)).Rounded(0.4f),
            Ellipse(2.4f, 1.3f).Rotated(25).At(-0.5f, 2.5f)),
        new Ramp(Coral, Tangerine, Gold, Lemon, Tangerine))
    {
        Eyes = [(-2.5f, 0.5f)],
        Smile = (-3.1f, -0.4f),
    };

    /// <summary>
    /// Points given twice are corners. With both ends of the hull's middle line doubled, its
    /// closing span stays straight on x = 0, where the mirrored half meets it.
    /// </summary>
    public static readonly PopItShape Rocket = new(
        "Rocket",
        () => Union(
            Smooth((0, 4.8), (0, 4.8), (1.6, 2.8), (2.05, 0), (1.5, -3), (1.5, -3), (0, -3), (0, -3)),
            Smooth((1.5, 0), (2.9, -1.4), (3.2, -3.8), (3.2, -3.8), (1, -2.6)),
            Ellipse(1.4f, 2.4f).At(0, -3.1f)).Mirrored(),
        new Ramp(Cherry, Cherry, White, Aqua, Sky, Ocean, Indigo, Grape, Tangerine));

    public static readonly PopItShape Mushroom = new(
        "Mushroom",
        () => (Ellipse(7, 7.4f) & Rectangle(8, 4).At(0, 1.7f)).Rounded(0.7f) + Rectangle(3.2f, 4, 1).At(0, -1.4f),
        new Ramp(Cherry, Berry, Cherry, Berry, Cream, Peach, Cream))
    {
        Eyes = [(-0.85f, -1.85f), (0.85f, -1.85f)],
        Smile = (0, -1.95f),
    };

    public static readonly PopItShape Crown = new(
        "Crown",
        () => Union(
            Polygon((0, -2.6), (2.9, -2.6), (3.5, 2), (1.6, 0.6), (0, 3)).Mirrored().Rounded(0.3f),
            Circle(0.62f).At(3.3f, 1.9f).Mirrored(),
            Circle(0.62f).At(0, 2.8f)),
        new Ramp(Lemon, Lemon, Gold, Gold, Tangerine, Berry));

    public static readonly PopItShape Bear = new(
        "Bear",
        () => Ellipse(6.6f, 5.8f) + Circle(1.15f).At(2.35f, 2.6f).Mirrored(),
        new Ramp(Grape, Orchid, Bubblegum, Blush, Bubblegum, Orchid))
    {
        Eyes = [(-1.1f, 0), (1.1f, 0)],
        Smile = (0, -0.1f),
    };

    /// <summary>
    /// Mirrored before it is rounded, because the half has corners on x = 0 that would otherwise be
    /// rounded too and leave a notch in the flat top.
    /// </summary>
    public static readonly PopItShape Gem = new(
        "Gem",
        () => Polygon((0, 2.7), (2.3, 2.7), (4, 0.6), (0, -4)).Mirrored().Rounded(0.4f),
        new Ramp(Ice, Aqua, Sky, Ocean, Indigo, Grape));

    public static readonly PopItShape Cupcake = new(
        "Cupcake",
        () => Union(
            Polygon((-2.8, 0), (2.8, 0), (2.1, -3.5), (-2.1, -3.5)).Rounded(0.5f),
            Rectangle(6.4f, 2, 1).At(0, 0.5f),
            Ellipse(4.6f, 2.8f).At(0, 1.4f),
            Circle(0.7f).At(0, 3.15f)),
        new Ramp(Cherry, Blush, Bubblegum, Berry, Aqua, Sky, Aqua));

    /// <summary>
    /// The circle reaches down to 4.2 - 7.4 = -3.2, short of the triangle's base at -4, so the
    /// lower edge is the arc alone.
    /// </summary>
    public static readonly PopItShape Watermelon = new(
        "Watermelon",
        () => (Circle(7.4f, 96).At(0, 4.2f) & Polygon((0, 4.6), (-5.4, -4), (5.4, -4))).Rounded(0.55f),
        new Ramp(Cherry, Berry, Cherry, Berry, Coral, Pistachio, Leaf));

    /// <summary>
    /// Must stay below the designs: static initialisers run in textual order, so a design declared
    /// further down would be null here. A new design has to be added by hand.
    /// </summary>
    public static IReadOnlyList<PopItShape> All { get; } =
    [
        Square, Heart, Dinosaur, IceCream, Star, Cat, Pineapple, Butterfly, Rocket, Strawberry,
        Cloud, Cupcake, Round, Fish, Flower, Mushroom, Gem, Bear, Watermelon, Crown,
    ];
}
