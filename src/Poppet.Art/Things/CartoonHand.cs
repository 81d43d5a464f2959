namespace Poppet.Art.Things;

/// <summary>
/// A plump right hand about two units long, palm down, with its fingers along +z and its palm on the origin.
/// </summary>
public sealed class CartoonHand : SceneObject
{
    public static readonly Color DefaultSkin = Color.Hex(0xFFC596);

    /// <param name="skin">The colour of the hand.</param>
    /// <param name="sleeve">The colour of the cuff and the sleeve.</param>
    /// <param name="armLength">How far the sleeve reaches behind the wrist.</param>
    public CartoonHand(Color? skin = null, Color? sleeve = null, float armLength = 0.6f)
        : base("Hand")
    {
        var material = Materials.Silicone(skin ?? DefaultSkin);
        material.Specular = 0.15f;
        Fingers =
        [
            new(material, new Vector3(-0.36f, -0.06f, -0.2f), spread: -48, length: 0.78f, radius: 0.175f),
            new(material, new Vector3(-0.375f, 0.02f, 0.4f), spread: -5, length: 1, radius: 0.155f),
            new(material, new Vector3(-0.115f, 0.03f, 0.44f), spread: 0, length: 1.04f, radius: 0.155f),
            new(material, new Vector3(0.145f, 0.02f, 0.41f), spread: 5, length: 0.94f, radius: 0.15f),
            new(material, new Vector3(0.39f, 0, 0.33f), spread: 12, length: 0.76f, radius: 0.135f),
        ];
        Add(new Model(Palm, material, "Palm"));
        var arm = MeshCache.Get(armLength, () => Sleeve(armLength));
        Add(new Model(arm, Materials.Matte(sleeve ?? Palette.Sky), "Sleeve"));
        foreach (var finger in Fingers)
        {
            Add(finger);
        }
    }

    /// <summary>From the thumb to the little finger.</summary>
    public IReadOnlyList<CartoonFinger> Fingers { get; }

    public CartoonFinger Thumb => Fingers[0];

    public CartoonFinger Index => Fingers[1];

    private static Outline PalmOutline => Outline.Smooth(
        (0, -0.6), (0.42, -0.45), (0.58, 0), (0.52, 0.45), (0, 0.6), (-0.5, 0.53), (-0.58, 0), (-0.45, -0.45));

    // The wrist grows out of the sleeve, which hides its root even where it is too short to hold the whole ball.
    private static Mesh Palm => field ??= Solid.Join(
        Solid.Extrude(PalmOutline, depth: 0.46f, bevel: 0.23f).LaidFlat(),
        Solid.Limb(new Vector3(0, 0, -0.8f), new Vector3(0, 0, -0.3f), 0.34f, 0.36f, isRooted: true)
            .Scaled(1, 0.66f, 1))
        .ToMesh();

    /// <summary>Curls every finger, from 0 for an open hand to 1 for a fist.</summary>
    public CartoonHand Grip(float amount)
    {
        foreach (var finger in Fingers)
        {
            finger.Curl = amount;
        }

        Thumb.Curl = amount * 0.45f;
        Thumb.Spread = float.Lerp(-48, -18, amount);
        return this;
    }

    /// <summary>Points with the index finger, which dips as if on a button as the press goes from 0 to 1.</summary>
    public CartoonHand Point(float press = 0)
    {
        Grip(1).Index.Curl = 0.3f * press;
        return this;
    }

    private static Solid Sleeve(float length) => Solid.Join(
        Solid.Cylinder(0.47f, 0.26f, bevel: 0.12f, sides: 20),
        Solid.Cylinder(0.43f, length, bevel: 0.1f, sides: 20).At(0, -length / 2, 0).Shaded(_ => 0.12f))
        .Rotated(90, 0, 0)
        .Scaled(1, 0.76f, 1)
        .At(0, 0, -0.7f);
}
