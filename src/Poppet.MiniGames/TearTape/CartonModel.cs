/*
 * Builds a carton from meshes and poses its flaps. The constructor puts walls, beads, flaps and
 * faces together and ends by shutting the flaps; afterwards Open poses them from a share alone.
 * Both flaps use one mesh that reaches towards +z from its hinge, the front one hinged at -z and
 * the back one at +z.
 */
namespace Poppet.MiniGames.TearTape;

/// <summary>A smiling carton that stands on the origin, with two flaps that fold out to the front and the back.</summary>
public sealed class CartonModel : SceneObject
{
    public const float Width = 5.2f;
    public const float Height = 2.7f;
    public const float Length = 5.4f;

    private const int BeadsInRow = 6;
    private const float Board = 0.13f;
    private const float FrontOpenAngle = 245;
    private const float BackOpenAngle = 220;

    /// <summary>
    /// The front flap, then the back one; Open relies on this order.
    /// </summary>
    private readonly Model[] flaps;

    public CartonModel(Color card, Color lining)
        : base("Carton")
    {
        var material = Materials.Matte();
        material.Translucency = 0.1f;
        var flap = MeshCache.Get((card, lining), () => Flap(card, lining));
        flaps = [new Model(flap, material), new Model(flap, material)];
        Add(new Model(MeshCache.Get((card, lining), () => Walls(card, lining)), material));
        Add(Packing = new Model(PackingMesh, material));
        Add(new Model(Face, Materials.Plastic()).At(0, Height / 2, -Length / 2));

        // The open front flap hides the face, so it has the same one on its inside.
        flaps[0].Add(new Model(Face, Materials.Plastic()).At(0, -Board / 2, Length / 4).Turned(-90, 0, 0));
        // A flap is one Board thick about its hinge, so it rests on the walls at Height - Board
        // and its top is level with Height, where the tape lies.
        Add(flaps[0].At(0, Height - Board / 2, -Length / 2));
        Add(flaps[1].At(0, Height - Board / 2, Length / 2));
        // This also gives the back flap its half turn, without which it would stick out behind the
        // carton.
        Open(0);
    }

    /// <summary>The pastel beads that the toy is bedded on.</summary>
    public SceneObject Packing { get; }

    private static Mesh Face => field ??= Faces.Happy(3.3f).Scaled(1, 1.3f, 0.6f).ToMesh();

    private static Mesh PackingMesh => field ??= Solid.Repeat(BeadsInRow * BeadsInRow, i =>
    {
        // Columns 0 to 5, less 2.5 and times 0.76, run from -1.9 to 1.9. With 0.1 of jitter the
        // centres stay within 2 of the middle on each axis, inside walls at 2.47 and 2.57.
        var place = (new Vector2(i % BeadsInRow, i / BeadsInRow) - new Vector2((BeadsInRow - 1) / 2f)) * 0.76f;
        return Solid.Sphere(0.45f, sides: 12)
            .At(place.X + 0.1f * MathF.Sin(7 * i), 0.65f + 0.2f * MathF.Sin(5 * i), place.Y + 0.1f * MathF.Cos(11 * i))
            .Painted(Palette.Pastels[i + 2 * (i / BeadsInRow)].Lighter(0.2f));
    }).ToMesh();

    /// <summary>Poses the flaps, from 0 for shut to 1 for open.</summary>
    public void Open(float share)
    {
        flaps[0].Turned(-FrontOpenAngle * share, 0, 0);
        // At 180 degrees a flap would lie level, pointing outwards, so 220 leaves this one hanging
        // 40 degrees below that.
        flaps[1].Turned(-BackOpenAngle * share, 180, 0);
    }

    private static Solid Walls(Color card, Color lining)
    {
        const float Top = Height - Board;
        // The walls' inner face: the sweep adds Board outwards on each side, so 4.94 across
        // becomes the full Width of 5.2.
        var inside = Outline.Rectangle(Width - 2 * Board, Length - 2 * Board, 0.12f);
        var outer = Solid.Sweep(inside, Stroke.Rounded(0.05f, (0, 0), (Board, 0), (Board, Top), (0, Top)));
        var inner = Solid.Sweep(inside, Stroke.Straight((0, Top), (0, 0.1))) + Solid.Flat(inside).At(0, 0, -0.1f);
        return (outer.Painted(card) + inner.Painted(lining.Darker(0.1f))).LaidFlat();
    }

    private static Solid Flap(Color card, Color lining) => Solid
        .Extrude(Outline.Rectangle(Width + 0.06f, Length / 2, 0.16f), Board, bevel: 0.05f)
        .LaidFlat()
        .At(0, 0, Length / 4 - 0.02f)
        .Painted(card.Lighter(0.15f))
        .Painted(lining, where: point => -point.Y - Board * 0.4f);
}
