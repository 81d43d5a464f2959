/*
 * Lists the animals and models the features that set their heads apart. Each record names its
 * colours and feet and passes a method that builds ears, eyes and muzzle about the middle of the
 * skull; AnimalModel calls it when it makes the head. Tails and badges are given as functions as
 * well, so their solids are made only on demand. Shared helpers supply common features, which the
 * animals shift or recolour. The viewer looks along positive z, so a more negative z brings a
 * feature to the front.
 */
using static Poppet.Art.Colours.Palette;
using static Poppet.MiniGames.Shared.ToyParts;

namespace Poppet.MiniGames.BuildAnimal;

/// <summary>The twelve animals, whose every part can be told from the others' by its colours alone.</summary>
public static class Animals
{
    private static readonly Color Rust = Caramel.Darker(0.2f);
    private static readonly Color Navy = Indigo.Darker(0.15f);

    /// <summary>
    /// Limbs takes the colour of the coat unless it is set here. Tail, Badge and Patches may be
    /// left out, and AnimalModel then adds nothing for them.
    /// </summary>
    public static IReadOnlyList<Animal> All { get; } =
    [
        new("Pig", Bubblegum, Blush, Foot.Hoof, Berry, Pig)
        {
            Tail = () => Tail(Berry, (0, 0), (0.16, 0), (0.22, 0.1), (0.15, 0.13), (0.17, 0.03), (0.27, 0.02)),
        },
        new("Frog", Leaf, Butter, Foot.Webbed, Lime, Frog),
        new("Lion", Sand, Cream, Foot.Paw, Sand, Lion)
        {
            Tail = () => Tail(Sand, (0, 0), (0.15, -0.05), (0.22, 0.08))
                + Blob(0.15f, 0.19f, 0.15f, Rust).At(0.22f, 0.14f, 0),
            Badge = () => Stalk((0, 0.07f), (0, -0.12f), 0.17f, 0.03f, Rust).Scaled(1.3f, 1, 0.5f),
        },
        new("Panda", White, Cloud, Foot.Paw, Ink, Panda) { Limbs = Ink },
        new("Elephant", Sky, Ice, Foot.Hoof, Ice, Elephant),
        new("Fox", Tangerine, White, Foot.Paw, Cocoa, Fox)
        {
            Tail = () => Blob(0.22f, 0.44f, 0.22f, Tangerine).Painted(White, p => p.Y - 0.08f)
                .Rotated(0, 0, -35).At(0.17f, 0.04f, 0),
        },
        new("Monkey", Cocoa, Peach, Foot.Paw, Peach, Monkey)
        {
            Tail = () => Tail(Cocoa, (0, 0), (0.16, -0.08), (0.27, 0.04), (0.22, 0.17), (0.15, 0.11)),
        },
        new("Chick", Lemon, Butter, Foot.Talons, Tangerine, Chick) { Limbs = Gold },
        new("Cow", White, Blush, Foot.Hoof, Cocoa, Cow)
        {
            Patches = Cocoa,
            Badge = () => Blob(0.18f, 0.19f, 0.16f, Gold),
        },
        new("Rabbit", Orchid.Lighter(0.15f), White, Foot.Paw, White, Rabbit)
        {
            Tail = () => Blob(0.22f, 0.22f, 0.22f, White).At(0.14f, 0.04f, 0),
        },
        new("Penguin", Navy, White, Foot.Talons, Gold, Penguin)
        {
            Badge = () => Stalk((0.11f, 0), (0, 0), 0.07f, 0.03f, Cherry).Mirrored().At(0, 0.04f, -0.02f),
        },
        new("Parrot", Cherry, Lemon, Foot.Talons, Slate, Parrot)
        {
            Limbs = Teal,
            Tail = () => Blob(0.13f, 0.42f, 0.1f, Teal).Rotated(0, 0, 50).At(0.12f, -0.04f, 0),
        },
    ];

    /// <summary>
    /// The usual pair of eyes, set close to the front of the skull. Animals nudge it by a few
    /// hundredths to suit their muzzles.
    /// </summary>
    private static Solid Gaze => Eyes(0.2f, 0.15f).At(0, 0.06f, -0.335f);

    private static Solid Cheeks =>
        Blob(0.13f, 0.09f, 0.05f, Bubblegum).Rotated(0, -35, 0).At(0.3f, -0.09f, -0.28f).Mirrored();

    private static Solid Pig() => Solid.Join(
        Gaze.At(0, 0.04f, 0.01f),
        PointedEars(Berry.Lighter(0.2f), 0.44f),
        Snout(0.34f, 0.24f, Blush, Berry));

    /// <summary>
    /// The eyes sit on bulges above the skull. The white lies just before the green and the pupils
    /// just before the white, or the layers would hide one another.
    /// </summary>
    private static Solid Frog() => Solid.Join(
        Blob(0.34f, 0.34f, 0.32f, Leaf).At(0.24f, 0.33f, -0.12f).Mirrored(),
        Blob(0.24f, 0.24f, 0.14f, White).At(0.24f, 0.34f, -0.23f).Mirrored(),
        Eyes(0.24f, 0.16f).At(0, 0.34f, -0.29f),
        Faces.Smile(0.42f).Scaled(1, 0.55f, 0.6f).At(0, -0.02f, -0.365f),
        Cheeks);

    /// <summary>
    /// Ten tufts are moved out by 0.42 and then turned in steps of 36 degrees, which closes the
    /// ring of the mane. It lies slightly back, so that the face stays free.
    /// </summary>
    private static Solid Lion() => Solid.Join(
        Solid.Repeat(10, i => Blob(0.34f, 0.34f, 0.3f, Rust).At(0, 0.42f, 0).Rotated(0, 0, 36 * i)).At(0, 0.04f, -0.03f),
        Blob(0.19f, 0.19f, 0.12f, Sand).At(0.3f, 0.33f, -0.18f).Mirrored(),
        Gaze,
        Muzzle(Cream, Cocoa));

    /// <summary>
    /// The dark eyes would vanish against the dark patches, so a white blob lies between them. The
    /// patch reaches about -0.365, the white -0.385, and the eyes come on top.
    /// </summary>
    private static Solid Panda() => Solid.Join(
        Blob(0.3f, 0.3f, 0.18f, Ink).At(0.32f, 0.34f, 0).Mirrored(),
        Blob(0.22f, 0.29f, 0.12f, Ink).Rotated(0, -22, 28).At(0.2f, 0.04f, -0.305f).Mirrored(),
        Blob(0.11f, 0.12f, 0.05f, White).At(0.19f, 0.06f, -0.36f).Mirrored(),
        Eyes(0.185f, 0.085f).At(0, 0.06f, -0.38f),
        Muzzle(White, Ink));

    /// <summary>
    /// The trunk's curve is drawn sideways, in x and y, and then turned by 80 degrees to point at
    /// the viewer. Stopping short of 90 leaves its tip about 0.12 to one side, so that the bend can
    /// be seen.
    /// </summary>
    private static Solid Elephant() => Solid.Join(
        (Blob(0.42f, 0.66f, 0.14f, Sky) + Blob(0.28f, 0.48f, 0.1f, Blush).At(0.01f, 0, -0.04f))
            .At(0.44f, 0.12f, 0).Mirrored(),
        Gaze.At(0, 0.03f, 0.005f),
        Stalk((0.14f, -0.16f), (0.22f, -0.3f), 0.05f, 0.02f, White).At(0, 0, -0.35f).Mirrored(),
        Solid.Tube(Stroke.Smooth((0.3, -0.02), (0.48, -0.16), (0.54, -0.33), (0.68, -0.38)), 0.12f, 0.07f, sides: 8)
            .Rotated(0, 80, 0).Painted(Sky.Lighter(0.25f)));

    /// <summary>
    /// The dark ear tips start within the ears and rise to 0.52, and being flattened and set
    /// further forward they show on the front.
    /// </summary>
    private static Solid Fox() => Solid.Join(
        PointedEars(Tangerine, 0.58f),
        Stalk((0.3f, 0.36f), (0.35f, 0.52f), 0.08f, 0.02f, Cocoa).Scaled(1, 1, 0.5f).At(0, 0, -0.1f).Mirrored(),
        Stalk((0.14f, -0.16f), (0.5f, -0.09f), 0.17f, 0.02f, White).At(0, 0, -0.21f).Mirrored(),
        Gaze.At(0, 0.02f, 0),
        Muzzle(White, Ink));

    /// <summary>
    /// The inner ear is joined to the outer one before both are moved, so the pair keeps its fit.
    /// The face is three overlapping blobs, two about the eyes and a wide one for the mouth.
    /// </summary>
    private static Solid Monkey() => Solid.Join(
        (Blob(0.28f, 0.3f, 0.14f, Cocoa) + Blob(0.18f, 0.19f, 0.08f, Peach).At(0.01f, 0, -0.05f))
            .At(0.47f, 0.04f, -0.04f).Mirrored(),
        Blob(0.36f, 0.4f, 0.22f, Peach).At(0.14f, 0.06f, -0.27f).Mirrored(),
        Blob(0.56f, 0.34f, 0.3f, Peach).At(0, -0.15f, -0.27f),
        Eyes(0.15f, 0.15f).At(0, 0.08f, -0.37f),
        Faces.Smile(0.22f).At(0, -0.14f, -0.41f));

    private static Solid Chick() => Solid.Join(Crest(Gold, Gold, Gold), Gaze, Cheeks, Beak(Tangerine));

    /// <summary>
    /// The patch about the eye is the one feature here without a mirror image, so it marks one side
    /// of the face only.
    /// </summary>
    private static Solid Cow() => Solid.Join(
        Stalk((0.2f, 0.32f), (0.28f, 0.52f), 0.08f, 0.03f, Gold).Mirrored(),
        Blob(0.3f, 0.17f, 0.12f, Cocoa).Rotated(0, 0, 15).At(0.47f, 0.19f, -0.04f).Mirrored(),
        Blob(0.32f, 0.36f, 0.16f, Cocoa).Rotated(20, -26, 0).At(0.2f, 0.14f, -0.255f),
        Gaze.At(0, 0.04f, 0),
        Snout(0.56f, 0.32f, Blush, Berry).At(0, -0.08f, 0.04f));

    /// <summary>
    /// Each tooth is 0.07 wide and 0.033 from the middle, so the two just meet.
    /// </summary>
    private static Solid Rabbit() => Solid.Join(
        (Blob(0.24f, 0.62f, 0.16f, Orchid.Lighter(0.15f)) + Blob(0.13f, 0.46f, 0.08f, Blush).At(0, 0, -0.06f))
            .Rotated(0, 0, -10).At(0.2f, 0.56f, -0.04f).Mirrored(),
        Gaze,
        Muzzle(White, Berry),
        Blob(0.07f, 0.13f, 0.04f, White).At(0.033f, -0.27f, -0.39f).Mirrored());

    private static Solid Penguin() => Solid.Join(
        Blob(0.42f, 0.52f, 0.26f, White).Rotated(0, -16, 0).At(0.15f, -0.03f, -0.245f).Mirrored(),
        Eyes(0.18f, 0.15f).At(0, 0.04f, -0.36f),
        Beak(Gold));

    /// <summary>
    /// The beak is a stalk that narrows downwards from 0.13 to 0.025, which gives a hooked look
    /// that the shared Beak lacks.
    /// </summary>
    private static Solid Parrot() => Solid.Join(
        Crest(Teal, Lemon, Sky),
        Blob(0.26f, 0.3f, 0.12f, White).Rotated(0, -24, 0).At(0.21f, 0.06f, -0.295f).Mirrored(),
        Gaze.At(0, 0, -0.02f),
        Stalk((0, -0.06f), (0, -0.27f), 0.13f, 0.025f, Gold).At(0, 0, -0.39f));

    /// <summary>
    /// The height is that of the ear's tip above the skull's middle, not its length: the base stays
    /// at 0.27, so 0.58 gives the fox longer ears than the pig's 0.44.
    /// </summary>
    private static Solid PointedEars(Color colour, float height) =>
        Stalk((0.26f, 0.27f), (0.37f, height), 0.17f, 0.035f, colour).Scaled(1, 1, 0.55f).At(0, 0, -0.04f).Mirrored();

    /// <summary>
    /// The two halves are 0.19 wide but only 0.075 from the middle, so they overlap by 0.04 and
    /// leave no gap under the nose.
    /// </summary>
    private static Solid Muzzle(Color colour, Color nose) =>
        Blob(0.19f, 0.17f, 0.16f, colour).At(0.075f, -0.15f, -0.35f).Mirrored()
        + Blob(0.14f, 0.1f, 0.1f, nose).At(0, -0.07f, -0.42f);

    /// <summary>
    /// The nostrils move with the width, to 0.068 for the pig and 0.112 for the cow. They reach
    /// 0.13 forward against the snout's 0.12, so they just show.
    /// </summary>
    private static Solid Snout(float width, float height, Color colour, Color nostrils) =>
        (Blob(width, height, 0.24f, colour)
            + Blob(0.06f, 0.09f, 0.05f, nostrils).At(width / 5, 0.01f, -0.105f).Mirrored())
        .At(0, -0.09f, -0.35f);

    private static Solid Beak(Color colour) => Blob(0.22f, 0.14f, 0.28f, colour).At(0, -0.09f, -0.38f);

    /// <summary>
    /// Feathers are raised before they are turned, so they spread from a common root. Three of them
    /// stand at -36, 0 and 36 degrees; the i - 1 centres the fan for that count only.
    /// </summary>
    private static Solid Crest(params Color[] feathers) => Solid.Repeat(feathers.Length, i =>
        Blob(0.13f, 0.32f, 0.12f, feathers[i]).At(0, 0.17f, 0).Rotated(0, 0, 36 * (i - 1)).At(0, 0.31f, -0.05f));

    /// <summary>
    /// Every second point of the smoothed line is dropped to keep so thin a tube light. The first
    /// is kept, and the last only if its index is even: nine points leave five, with both ends.
    /// </summary>
    private static Solid Tail(Color colour, params ReadOnlySpan<(double X, double Y)> line) =>
        Solid.Tube([.. Stroke.Smooth(line).Where((_, i) => i % 2 == 0)], 0.035f, sides: 5).Painted(colour);
}
