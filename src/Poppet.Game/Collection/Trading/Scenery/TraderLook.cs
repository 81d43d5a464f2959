/*
 * Lists the friends and builds the features of their heads. TraderView passes a skull already
 * painted in the fur colour to Features, which puts markings on it with Wearing and adds the ears,
 * and it makes the shirt from the same look, while TableModel takes the board's colour. The small
 * builders at the end are shared between the animals, and paired features are made for one side
 * and then mirrored.
 */
using static Poppet.Art.Colours.Palette;

namespace Poppet.Game.Collection.Trading.Scenery;

/// <summary>One of the friends that the player trades with, and the room and the board that go with them.</summary>
/// <param name="Features">Ears, markings and nose, for a head that faces the viewer.</param>
internal sealed record TraderLook(Color Fur, Color Shirt, Color Board, Backdrop Backdrop, Func<Solid, Solid> Features)
{
    /// <summary>
    /// This and Honey must stay above All: static initialisers run in the order they are written,
    /// and All reads both colours while it is being built.
    /// </summary>
    private static readonly Color Ginger = Tangerine.Lighter(0.2f);
    private static readonly Color Honey = Caramel.Lighter(0.12f);

    public static IReadOnlyList<TraderLook> All { get; } =
    [
        new(Ginger, Teal, Grape, Backdrops.Seaside, Cat),
        new(White, Cherry, Teal, Backdrops.Candyfloss, Panda),
        new(Honey, Ocean, Berry, Backdrops.Meadow, Bear),
        new(Blush, Grape, Ocean, Backdrops.Sunshine, Pig),
        new(Lilac, Gold, Coral, Backdrops.Midnight, Mouse),
    ];

    /// <summary>
    /// The stripes sit at X = -0.24, 0 and 0.24. The smaller pink ear is moved 0.13 towards the
    /// viewer, or the larger one would hide it.
    /// </summary>
    private static Solid Cat(Solid head) => head.Wearing(
            Muzzle(Cream, nose: Berry),
            Solid.Repeat(3, i => Blob(0.13f, 0.34f, 0.05f, Coral.Darker(0.1f)).At((i - 1) * 0.24f, 0.62f, 0)))
        + (Point(Ginger, 1) + Point(Bubblegum, 0.55f).At(0, 0, -0.13f)).Rotated(0, 0, -32).At(0.76f, 0.7f, 0).Mirrored();

    /// <summary>
    /// The patches are centred almost where TraderView puts the eyes, at 0.46 and 0.06, so moving
    /// one means moving the other.
    /// </summary>
    private static Solid Panda(Solid head) => head.Wearing(
            Muzzle(Cloud, nose: Ink),
            Blob(0.56f, 0.66f, 0.04f, Slate.Lighter(0.15f)).Rotated(0, 0, 30).At(0.48f, 0.04f, 0).Mirrored())
        + RoundEars(0.68f, Ink.Lighter(0.12f), Slate);

    private static Solid Bear(Solid head) => head.Wearing(Muzzle(Cream, nose: Cocoa)) + RoundEars(0.7f, Honey, Peach);

    private static Solid Pig(Solid head) => head.Wearing(
            Blob(0.56f, 0.36f, 0.3f, Bubblegum).At(0, -0.13f, 0),
            Blob(0.09f, 0.15f, 0.08f, Berry.Darker(0.2f)).At(0.11f, -0.13f, -0.13f).Mirrored())
        + Point(Bubblegum, 0.9f).Rotated(0, 0, -50).At(0.88f, 0.62f, -0.1f).Mirrored();

    private static Solid Mouse(Solid head) => head.Wearing(Muzzle(White, nose: Berry)) + RoundEars(1, Lilac, Bubblegum);

    private static Solid Muzzle(Color colour, Color nose) =>
        Blob(0.74f, 0.54f, 0.12f, colour).At(0, -0.32f, 0) + Blob(0.22f, 0.15f, 0.14f, nose).At(0, -0.17f, -0.07f);

    /// <summary>
    /// The distance from the middle grows with the size, 0.858 for a size of 0.7 and 0.96 for 1, so
    /// small ears stay close to the skull.
    /// </summary>
    private static Solid RoundEars(float size, Color outside, Color inside) =>
        (Blob(1, 1, 0.5f, outside) + Blob(0.6f, 0.6f, 0.2f, inside).At(0, 0, -0.19f))
        .Scaled(size)
        .At(0.62f + 0.34f * size, 0.66f, 0)
        .Mirrored();

    private static Solid Point(Color colour, float size) =>
        Solid.Limb(new Vector3(0, -0.12f, 0), new Vector3(0, 0.36f, 0), 0.38f, 0.1f)
            .Scaled(size, size, size / 2)
            .Painted(colour);

    private static Solid Blob(float width, float height, float depth, Color colour) =>
        Solid.Ellipsoid(width, height, depth, sides: 16).Painted(colour);
}
