/*
 * Builds the head, body and legs of any Animal from the same few shapes, coloured and varied by
 * its record. Each part is a separate mesh, cached under the animal's name, so names must be
 * unique. The helpers model one limb or patch at the right side, and mirroring supplies the other;
 * what an animal lacks becomes an empty solid.
 */
using static Poppet.MiniGames.Shared.ToyParts;

namespace Poppet.MiniGames.BuildAnimal;

/// <summary>Models an animal's three parts. Each is about one unit wide, stands on y = 0 and faces the viewer.</summary>
public static class AnimalModel
{
    public const float LegsHeight = 0.6f;
    public const float BodyHeight = 0.6f;

    private const int Sides = 18;

    /// <summary>
    /// The skull's centre is at 0.34 but its half height is 0.4, so it dips 0.06 below y = 0 and
    /// sinks into what it stands on.
    /// </summary>
    public static Mesh Head(Animal animal) =>
        MeshCache.Get(animal.Name, () => (Blob(0.92f, 0.8f, 0.76f, animal.Coat) + animal.Features()).At(0, 0.34f, 0));

    public static Mesh Body(Animal animal) => MeshCache.Get(animal.Name, () => Solid.Join(
        Trunk(animal, (0, 0), (0.37, 0), (0.41, 0.04), (0.4, 0.22), (0.35, 0.42), (0.26, 0.57), (0.15, 0.63), (0, 0.64)),
        Blob(0.5f, 0.5f, 0.24f, animal.Belly).Rotated(12, 0, 0).At(0, 0.25f, -0.25f),
        Arm(animal).Mirrored(),
        Patches(animal, 0.29f, 0.14f),
        animal.Badge?.Invoke().At(0, 0.42f, -0.33f) ?? Solid.Join()));

    /// <summary>
    /// The trunk starts at 0.27, and the legs reach up into it to 0.36 or 0.38 so that no gap
    /// shows.
    /// </summary>
    public static Mesh Legs(Animal animal) => MeshCache.Get(animal.Name, () => Solid.Join(
        Trunk(animal, (0, 0.27), (0.2, 0.3), (0.34, 0.4), (0.41, 0.56), (0.37, LegsHeight), (0, LegsHeight)),
        Leg(animal).At(0.2f, 0, -0.04f).Mirrored(),
        Patches(animal, 0.23f, 0.49f),
        animal.Tail?.Invoke().At(0.3f, 0.36f, 0) ?? Solid.Join()));

    /// <summary>
    /// The profile lists radius and height from the bottom up. It begins and ends at radius 0,
    /// which closes the lathed shape, and the depth is then pressed to 0.82.
    /// </summary>
    private static Solid Trunk(Animal animal, params ReadOnlySpan<(double X, double Y)> profile) =>
        Solid.Lathe(Stroke.Straight(profile), Sides).Scaled(1, 1, 0.82f).Painted(animal.Coat);

    private static Solid Patches(Animal animal, float x, float y) => animal.Patches is { } colour
        ? Blob(0.22f, 0.18f, 0.08f, colour).Rotated(0, -38, 0).At(x, y, -0.235f).Mirrored()
        : Solid.Join();

    private static Solid Arm(Animal animal) => animal.Foot == Foot.Talons
        ? Blob(0.2f, 0.52f, 0.3f, animal.Limbs).Rotated(0, 0, 28).At(0.42f, 0.3f, -0.05f)
        : (Stalk((0.28f, 0.45f), (0.44f, 0.24f), 0.11f, 0.095f, animal.Limbs)
            + Blob(0.19f, 0.19f, 0.19f, animal.Feet).At(0.46f, 0.19f, -0.02f)).At(0, 0, -0.09f);

    /// <summary>
    /// Every foot has its underside at y = 0: the paw, for one, is 0.22 high with its centre at
    /// 0.11.
    /// </summary>
    private static Solid Leg(Animal animal) => animal.Foot switch
    {
        Foot.Hoof => Stalk((0, 0.38f), (0, 0.16f), 0.16f, 0.135f, animal.Limbs)
            + Solid.Cylinder(0.155f, 0.13f, sides: 10).Painted(animal.Feet).At(0, 0.065f, 0),
        Foot.Webbed => Stalk((0.06f, 0.36f), (0, 0.08f), 0.16f, 0.07f, animal.Limbs) + Toes(0.085f, animal.Feet),
        Foot.Talons => Stalk((0, 0.36f), (0, 0.06f), 0.05f, 0.05f, animal.Feet) + Toes(0.06f, animal.Feet),
        _ => Stalk((0, 0.38f), (0, 0.16f), 0.16f, 0.13f, animal.Limbs)
            + Blob(0.32f, 0.22f, 0.42f, animal.Feet).At(0.01f, 0.11f, -0.07f),
    };

    /// <summary>
    /// Each toe is pushed forward before it is turned, so the three fan out from the heel, at -52,
    /// -10 and 32 degrees.
    /// </summary>
    private static Solid Toes(float radius, Color colour) => Solid.Repeat(3, toe =>
        Blob(2 * radius, 2 * radius, 0.3f, colour).At(0, radius, -0.12f).Rotated(0, 42 * toe - 52, 0));
}
