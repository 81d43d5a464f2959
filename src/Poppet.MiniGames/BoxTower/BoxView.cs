/*
 * Models the boxes of the tower and puts each one together as a working BoxPiece. MeshOf gives the
 * chest of a storey, and Create wires body, label, guide lines, dust and physics to a piece that
 * starts out kinematic. Its bump handler makes the landing seen and heard.
 */
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.BoxTower;

/// <summary>How a box looks and sounds: a toy chest with a lid and a number plate, which squashes as it lands.</summary>
internal static class BoxView
{
    public static readonly Vector3 Size = new(2.1f, BoxTowerMiniGame.CubeUnit, 1.7f);

    private const float LidHeight = 0.26f;
    private const int Dashes = 7;

    private static readonly Color[] Colours =
    [
        Palette.Grape, Palette.Ocean, Palette.Teal, Palette.Leaf, Palette.Gold, Palette.Tangerine, Palette.Cherry,
        Palette.Bubblegum,
    ];

    /// <summary>
    /// Seven dashes hang below each side of the box and fade from an alpha of 1 to 0.34 at the
    /// lowest, to show where the box would fall.
    /// </summary>
    private static Mesh GuideLines => field ??= Solid
        .Repeat(Dashes, i => Solid.Flat(Outline.Rectangle(0.07f, 0.17f, 0.03f))
        .Painted(Palette.White.WithAlpha(1 - 0.11f * i))
        .At(Size.X / 2 - 0.05f, -Size.Y / 2 - 0.17f - 0.27f * i, -Size.Z / 2)).Mirrored().ToMesh();

    /// <summary>The box of a storey, counted from 0 for the one on the ground.</summary>
    public static Mesh MeshOf(int storey) => MeshCache.Get(storey, () =>
    {
        // Colours repeat after eight storeys and figures after three: storey 4 is gold with a
        // heart, storey 5 tangerine with a flower.
        var colour = Colours[storey % Colours.Length];
        var figure = (storey % 3) switch
        {
            0 => Outline.Star(0.24f, 0.13f).Rounded(0.02f),
            1 => Outline.Heart(0.42f),
            _ => Outline.Circle(0.085f, 12).At(0, 0.13f).Around(5) - Outline.Circle(0.06f, 12),
        };
        // The front face of the chest, 0.81 before its centre. The plate straddles it and sticks
        // out by 0.05, and the figures lie 0.01 before it to stay visible.
        var front = 0.04f - Size.Z / 2;
        return Solid.Join(
            Solid.Box(Size.X - 0.08f, Size.Y - 0.1f, Size.Z - 0.08f, 0.12f).Painted(colour).At(0, -0.05f, 0),
            Solid.Box(Size.X, LidHeight, Size.Z, 0.09f).Painted(colour.Lighter(0.35f)).At(0, (Size.Y - LidHeight) / 2, 0),
            Solid.Extrude(Outline.Circle(0.38f, 28), 0.1f, 0.04f).At(0, -0.13f, front),
            Solid.Flat(figure).Painted(colour.Lighter(0.65f)).At(0.68f, -0.13f, front - 0.01f).Mirrored());
    });

    public static BoxPiece Create(Material material)
    {
        var box = new BoxPiece
        {
            thisRigidbody = new RigidBody { IsKinematic = true, Friction = 0.9f },
            numberText = new WorldLabel(fontSize: 0.62f, style: new TextStyle(Palette.Plum)),
        };
        // Every piece starts with the mesh of storey 0. Init replaces it for the sliding boxes,
        // and the base box keeps it.
        var body = new Model(MeshOf(0), material) { box.numberText.At(0, -0.13f, -Size.Z / 2 - 0.03f) };
        var dust = Emitters.Puff().At(0, -Size.Y / 2, 0);
        dust.Shape = EmitterShape.Box(Size.X * 1.2f, 0);
        box.meshRenderer = body.Renderer;
        box.lineParent = new Model(GuideLines, Material.Flat());
        box.OnBumped += () =>
        {
            body.Squash(0.12f, bulge: 0.07f, seconds: 0.35f, vibrato: 6);
            // A landing also bumps the box below, which squashes too. This test keeps an older box
            // of the stack from repeating the sound and the dust.
            if (box == box.Object.Parent!.Children[^1].Get<BoxPiece>())
            {
                // The last argument rises as boxes shrink, from 0.84 at scale 0.93 to 1.09 at
                // scale 0.51.
                Speaker.Play(Rng.Pick(Sounds.HardDrops), 1, 1.4f - 0.6f * box.Object.LocalScale.X);
                dust.Emit(10);
            }
        };
        return box.With(box.thisRigidbody, new BoxCollider(Size.X, Size.Y, Size.Z), body, box.lineParent, dust);
    }
}
