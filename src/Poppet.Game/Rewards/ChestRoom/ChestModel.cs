/*
 * Builds a chest from generated meshes and animates it by code. The lid and hoard hang under the
 * body, so they tilt and leap with it, while the shadow stays on the ground. The animator loops
 * Fidget until the open trigger arrives; Open then poses the body and lid, and partway through an
 * event reveals the gold and calls onSprung. Clip functions take progress from 0 to 1, not
 * seconds.
 */
namespace Poppet.Game.Rewards.ChestRoom;

/// <summary>A treasure chest, two units wide, that fidgets while it waits and springs open on its gold.</summary>
internal sealed class ChestModel : SceneObject
{
    private const float Width = 2;
    private const float Height = 0.9f;
    private const float Depth = 1.3f;
    private const float StrapPlace = 0.68f;
    private const float StrapWidth = 0.26f;
    private const float LidAngle = 105;
    /// <summary>
    /// The share of the opening at which the crouch ends, the lid starts to turn and the gold
    /// appears.
    /// </summary>
    private const float Unlatched = 0.22f;
    private const float FidgetShare = 0.14f;

    private static readonly Vector3 Hinge = new(0, Height, Depth / 2);
    private static readonly Material Lacquer = Materials.Plastic();

    private static readonly AudioClip Unlatch = Synth.Clip("Unlatch", level: 0.35f, recipe: sound => sound
        .Noise(2600, length: 0.03f)
        .Tone(170, to: 420, length: 0.24f, gain: 0.6f));

    private readonly SceneObject chest;
    private readonly SceneObject lid;
    private readonly SceneObject hoard = new Model(Hoard, Materials.Gold()).At(0, Height, 0).Inactive();

    public ChestModel(Color wood, Action onSprung)
        : base("Chest")
    {
        // The lid mesh is shifted forward by half the depth, which puts its origin on its back
        // edge. Placed at Hinge, it then swings about that edge and not about its middle.
        lid = new Model(MeshCache.Get(wood, () => Lid(wood).At(0, 0, -Depth / 2)), Lacquer).At(Hinge);
        chest = new SceneObject("Body") { new Model(MeshCache.Get(wood, () => Trunk(wood)), Lacquer), lid, hoard };
        Add(chest);
        Add(Shadow());
        // The random idle length keeps neighbouring chests from fidgeting in step. The opening
        // clip takes its name and length from ChestRoomChestItem, which sets that trigger and
        // waits that long before it shrinks the chest.
        Add(Animator = new Animator(
            new Clip("Idle", Rng.Range(3f, 6f), Fidget) { Loops = true },
            new Clip(ChestRoomChestItem.OpenTrigger, ChestRoomChestItem.OpeningSeconds, Open)
            {
                Events = [(0, () => Speaker.Play(Unlatch)), (Unlatched, Gleam)],
            }));

        void Gleam()
        {
            hoard.SetActive(true);
            onSprung();
            Speaker.Play(Sounds.Sparkle);
        }
    }

    public Animator Animator { get; }

    /// <summary>
    /// Nine coins on a mound, in rows by i / 5: five in front, then four set higher, further back
    /// and half a step sideways. The remainders only scatter the tilts, the same way each time. The
    /// mesh is built once and shared.
    /// </summary>
    private static Mesh Hoard => field ??= Solid.Join(
        Solid.Ellipsoid(1.7f, 0.6f, 1.05f, sides: 12).Shaded(_ => 0.12f),
        Solid.Repeat(9, i => Solid.Cylinder(0.22f, 0.08f, 0.02f, sides: 10)
            .Rotated(-20 - i * 37 % 45, i * 53 % 60 - 30, 0)
            .At((i % 5 - 2) * 0.3f + i / 5 * 0.15f, 0.2f + i / 5 * 0.17f, i / 5 * 0.32f - 0.28f))).ToMesh();

    private static SpriteRenderer Shadow() =>
        new SpriteRenderer(Symbols.Glow, 3.6f) { Color = Palette.Plum.WithAlpha(0.7f) }.At(0, -0.05f, 0).Turned(90, 0, 0);

    /// <summary>
    /// The front faces -Z. The lock plate's face lies at -0.82 and the keyhole at -0.83, just clear
    /// of it so that the two don't coincide.
    /// </summary>
    private static Solid Trunk(Color wood) => Solid.Join(
        Solid.Repeat(2, plank => Solid.Box(Width, Height / 2, Depth, 0.08f)
            .At(0, Height * (plank + 0.5f) / 2, 0)
            .Painted(wood.Darker(0.14f - 0.08f * plank))),
        Solid.Join(
            Solid.Box(StrapWidth, Height, Depth + 0.1f, 0.05f).At(StrapPlace, Height / 2 - 0.02f, 0).Mirrored(),
            Solid.Box(Width + 0.12f, 0.16f, Depth + 0.14f, 0.06f).At(0, Height - 0.07f, 0),
            Solid.Box(0.56f, 0.6f, 0.2f, 0.1f).At(0, Height - 0.18f, -Depth / 2 - 0.07f)).Painted(Palette.Gold),
        Solid.Flat(Outline.Circle(0.1f, 12) + Outline.Line(0.1f, (0, 0), (0, -0.17)))
            .At(0, Height - 0.14f, -Depth / 2 - 0.18f)
            .Painted(Palette.Ink));

    /// <summary>
    /// The half-round profile is extruded and then turned so that its length runs along X. The
    /// straps use the trunk's StrapPlace and StrapWidth, so they line up when the lid is shut.
    /// </summary>
    private static Solid Lid(Color wood)
    {
        var arch = Outline.Polygon(Stroke.Arc(Depth / 2, 0, 180, 10)).Scaled(1, 0.95f);
        var strap = Solid.Extrude(arch.Offset(0.05f).At(0, 0.04f), StrapWidth).At(0, 0, StrapPlace).Rotated(0, 90, 0);
        return Solid.Join(
            Solid.Extrude(arch, Width, bevel: 0.09f).Rotated(0, 90, 0).Painted(wood),
            strap.Mirrored().Painted(Palette.Gold),
            Solid.Flat(Outline.Rectangle(Width - 0.34f, Depth - 0.34f, 0.14f))
                .Rotated(-90, 0, 0)
                .At(0, -0.02f, 0)
                .Painted(Palette.Cherry.Darker(0.3f)));
    }

    /// <summary>
    /// Rocks the body only in the last 14% of the loop. The first sine fades the swing in and out,
    /// so the loop joins at rest; the second swings it twice. At t = 0.9125, wiggle is 0.375 and
    /// the tilt about -5.5 degrees.
    /// </summary>
    private void Fidget(float t)
    {
        var wiggle = Scalar.InverseLerp(1 - FidgetShare, 1, t);
        chest.Turned(0, 0, 6 * float.SinPi(wiggle) * float.SinPi(4 * wiggle));
    }

    /// <summary>
    /// At t = 0.11 the crouch peaks: stretch is -0.2, so the body is 0.8 high and 1.1 wide. At t =
    /// 0.36 the leap peaks: 1.1 high, 0.95 wide and 0.25 up. Turned(0, 0, 0) clears the tilt of an
    /// interrupted fidget, and OutBack swings the lid past its angle before it settles.
    /// </summary>
    private void Open(float t)
    {
        var crouch = float.SinPi(Ease.Linear.Between(0, Unlatched, t));
        var leap = float.SinPi(Ease.Linear.Between(Unlatched, 0.5f, t));
        var stretch = 0.1f * leap - 0.2f * crouch;
        chest.At(0, 0.25f * leap, 0).Turned(0, 0, 0).Scaled(1 - stretch / 2, 1 + stretch, 1);
        lid.Turned(LidAngle * Ease.OutBack.Between(Unlatched, 0.55f, t), 0, 0);
    }
}
