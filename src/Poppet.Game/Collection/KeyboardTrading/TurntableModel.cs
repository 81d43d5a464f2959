namespace Poppet.Game.Collection.KeyboardTrading;

/// <summary>A round tray with a mat for each side. Its top is at the origin.</summary>
internal static class TurntableModel
{
    public const float Height = 0.3f;

    private const float Radius = 3.2f;
    private const int Sides = 64;
    private const int Beads = 28;

    /// <summary>Stops a toy close to where it lands.</summary>
    private const float FeltFriction = 1.6f;

    /// <summary>The rim's tube and its beads are a few pixels thick, so they take no more sides than that needs.</summary>
    private static Mesh Tray => field ??= Solid.Join(
            Solid.Cylinder(Radius, Height, 0.1f, Sides).At(0, -Height / 2 - 0.02f, 0).Painted(Palette.Teal),
            Solid.Torus(Radius - 0.05f, 0.17f, Sides, tubeSides: 12).At(0, -0.06f, 0).Painted(Palette.Teal),
            Solid.Sphere(0.07f, sides: 6).At(Radius - 0.05f, 0.08f, 0).Around(Beads).Painted(Palette.Cream))
        .ToMesh();

    private static Mesh Mats => field ??=
        (Mat(Palette.Ice, Palette.Sky) + Mat(Palette.Cream, Palette.Gold).Rotated(0, 180, 0)).ToMesh();

    public static SceneObject Create() => new("Turntable")
    {
        // The mats come first: they hide most of the tray's top, and of two things at one depth the first is drawn first.
        new Model(Mats, Materials.Matte()) { Renderer = { CastsShadow = false } },
        new Model(Tray, Materials.Silicone()),
    };

    /// <summary>What the toys lie on: the tray, and the cloth that they are swept onto.</summary>
    public static SceneObject Surfaces() => new("Surfaces") { Surface(2 * Radius, top: 0), Surface(300, top: -Height) };

    private static SceneObject Surface(float width, float top) => new SceneObject("Desk")
    {
        new RigidBody { IsKinematic = true, Friction = FeltFriction },
        new BoxCollider(width, 2, width),
    }.Tagged(Tradable.DeskTag).At(0, top - 1, 0);

    /// <summary>The near half, printed with an arrow that shows how the tray turns.</summary>
    private static Solid Mat(Color felt, Color ink)
    {
        var half =
            Outline.Circle(Radius - 0.34f, Sides) & Outline.Rectangle(2 * Radius, Radius).At(0, -Radius / 2 - 0.09f);
        var arc = (Outline.Circle(1.95f, Sides) - Outline.Circle(1.65f, Sides))
            & Outline.Polygon((0, 0), (-4, -2), (4, -3));
        var head = Outline.Polygon((-0.42, 0), (0.42, 0), (0, 0.6)).At(1.8f, 0).Rotated(-39);
        return Solid.Flat(half.Rounded(0.25f)).LaidFlat().At(0, -0.01f, 0).Painted(felt)
            + Solid.Flat((arc + head).Rounded(0.07f)).LaidFlat().Scaled(-1, 1, 1).Painted(Color.Lerp(felt, ink, 0.45f));
    }
}
