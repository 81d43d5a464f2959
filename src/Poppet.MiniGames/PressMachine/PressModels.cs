/*
 * Defines the press's measurements and builds its meshes from them, so that the scene's colliders
 * and reach agree with what is drawn. Each mesh is made on first use and then shared, so a change
 * to one shows wherever it is used. The two trays meet at z 0, and each is built around its own
 * middle before being moved into place.
 */
using static Poppet.Art.Colours.Palette;

namespace Poppet.MiniGames.PressMachine;

/// <summary>
/// The meshes of the press. Its mould and its box are two trays end to end, with their floors at height 0.
/// </summary>
internal static class PressModels
{
    public const float Width = 1.5f;
    public const float Wall = 0.09f;
    public const float RimHeight = 0.21f;
    public const float MouldLength = 1.05f;
    public const float BoxLength = 0.95f;
    /// <summary>
    /// Wall plus half the length: 0.09 + 0.525 = 0.615, so the mould's inside runs from z 0.09 to
    /// 1.14. The box mirrors this on the negative side, from -0.09 to -1.04.
    /// </summary>
    public const float MouldMiddle = Wall + MouldLength / 2;
    public const float BoxMiddle = -Wall - BoxLength / 2;
    public const float BaseHeight = 0.16f;
    public const float CrownHeight = 1.42f;
    public const float ArmLength = 0.62f;
    public const float PieceWidth = 0.3f;
    public const float PieceHeight = 0.13f;

    /// <summary>
    /// Sets the posts at 0.93, outside the tray's outer wall at 0.84.
    /// </summary>
    private const float PostOffset = Width / 2 + 0.18f;

    public static Mesh Machine => field ??= Solid.Join(
        Solid.Box(Width + 0.6f, BaseHeight, MouldLength + 0.3f, 0.07f)
            .At(0, -BaseHeight / 2 - 0.01f, MouldMiddle + 0.03f).Painted(Teal),
        Tray(MouldLength, Cloud, Butter).At(0, 0, MouldMiddle),
        Solid.Cylinder(0.075f, CrownHeight, sides: 14)
            .At(PostOffset, CrownHeight / 2, MouldMiddle).Painted(Cloud).Mirrored(),
        Solid.Cylinder(0.12f, 0.12f, sides: 14).At(PostOffset, 0.05f, MouldMiddle).Painted(Gold).Mirrored(),
        Solid.Box(Width + 0.6f, 0.48f, 0.5f, 0.11f).At(0, CrownHeight, MouldMiddle).Painted(Teal),
        Faces.Happy(0.66f).At(-0.08f, CrownHeight + 0.02f, MouldMiddle - 0.25f),
        Solid.Repeat(3, i => Solid.Sphere(0.06f, 10).At(0.15f * i, 0, 0).Painted(Rainbow[i]))
            .At(-0.85f, CrownHeight, MouldMiddle - 0.24f)).ToMesh();

    public static Mesh Box => field ??= Tray(BoxLength, Grape, Cream).At(0, 0, BoxMiddle).ToMesh();

    /// <summary>The ram, with its face at height 0.</summary>
    public static Mesh Ram => field ??= Solid.Join(
        Solid.Box(Width + 0.1f, 0.16f, MouldLength + 0.1f, 0.07f).At(0, 0.08f, 0).Painted(Berry),
        Solid.Cylinder(0.13f, 0.14f, sides: 14).At(PostOffset - 0.01f, 0.08f, 0).Painted(Berry).Mirrored(),
        Solid.Cylinder(0.24f, 0.1f, sides: 20).At(0, 0.19f, 0).Painted(Gold)).ToMesh();

    /// <summary>A piston one unit long that hangs from its origin.</summary>
    public static Mesh Piston => field ??= Solid.Cylinder(0.14f, 1, 0.01f, 16).At(0, -0.5f, 0).Painted(Cloud).ToMesh();

    /// <summary>
    /// The hub lies at the origin, so turning the object swings the arm about its hub.
    /// </summary>
    public static Mesh Arm => field ??= Solid.Join(
        Solid.Cylinder(0.13f, 0.12f, sides: 18).LaidFlat().Painted(Gold),
        Solid.Limb(Vector3.Zero, new Vector3(0, ArmLength, 0), 0.045f, 0.04f, 12).Painted(White),
        Solid.Sphere(0.16f, 20).At(0, ArmLength, 0).Painted(Cherry)).ToMesh();

    /// <summary>
    /// The outlines scale with PieceWidth, but the collider in the scene is a plain box for all of
    /// them.
    /// </summary>
    public static Mesh[] Pieces => field ??=
    [
        Piece(Outline.Star(PieceWidth * 0.68f, PieceWidth * 0.38f)),
        Piece(Outline.Heart(PieceWidth * 1.1f)),
        Piece(Outline.Circle(PieceWidth * 0.52f, 16) - Outline.Circle(PieceWidth * 0.14f, 10)),
        Piece((Outline.Circle(0.22f, 10).At(0, 0.3f).Around(5) + Outline.Circle(0.2f, 10)).Scaled(PieceWidth)),
    ];

    private static Mesh Piece(Outline outline) => Solid.Extrude(outline, PieceHeight, 0.035f).LaidFlat().ToMesh();

    private static Solid Tray(float length, Color rim, Color floor)
    {
        // The ring between the outline and its copy grown by Wall forms the sides. They are 0.37
        // tall and raised by 0.025, so they span -0.16 to 0.21 while the floor stays at 0. The
        // floor is 0.01 larger than the opening, which tucks its edge under the walls.
        var inside = Outline.Rectangle(Width, length, 0.08f);
        var walls = Solid.Extrude(inside.Offset(Wall) - inside, RimHeight + BaseHeight, 0.035f).Painted(rim);
        return walls.LaidFlat().At(0, (RimHeight - BaseHeight) / 2, 0)
            + Solid.Flat(inside.Offset(0.01f)).LaidFlat().Painted(floor);
    }
}
