namespace Poppet.MiniGames.Shared;

/// <summary>A runner's candy road in the sky, made of equal stretches so that those out of sight cost nothing.</summary>
public sealed class Road(Color paving, Color kerb) : SceneObject("Road")
{
    public const float Width = 7;

    /// <summary>The height of the paving. Bubbles stand on sockets, with their rims at zero.</summary>
    public const float Level = -0.6f;

    private const float StretchLength = 18;
    private const int Slabs = 6;

    /// <summary>Covers the spline, which lies in the road's own space, with stretches.</summary>
    public void LayAlong(Spline spline)
    {
        var stretch = MeshCache.Get((paving, kerb), () => Paving() + Kerb().Mirrored() + Roadside());
        var material = Materials.Matte();
        for (var along = 0f; along < spline.Length; along += StretchLength)
        {
            Add(new MeshRenderer(stretch, material) { CastsShadow = false }
                .At(spline.PositionAt(along) + Vector3.Up * Level)
                .Turned(Quaternion.Looking(spline.DirectionAt(along))));
        }
    }

    private static Solid Roadside() => Solid.Join(
        Lollipop(Palette.Berry).At(-4.1f, 0, 2),
        Lollipop(Palette.Tangerine).At(4.1f, 0, 11),
        Cloud().At(8, -3, 4),
        Cloud().Scaled(1.25f).At(-9.5f, -4, 13));

    private static Solid Lollipop(Color colour) => Solid.Join(
        Solid.Limb(new Vector3(0, -0.2f, 0), new Vector3(0, 1.6f, 0), 0.1f, 0.1f, sides: 6),
        Solid.Sphere(0.7f, sides: 14)
            .Striped(new Vector3(0.6f, 1, 0), colour, Palette.White, colour, Palette.White, colour)
            .At(0, 2, 0));

    private static Solid Cloud() =>
        Solid.Sphere(1.3f, sides: 12) + Solid.Ellipsoid(2.2f, 1.6f, 1.8f, sides: 10).At(1.3f, -0.3f, 0).Mirrored();

    private Solid Paving() => Solid.Repeat(Slabs, i => Solid.Flat(Outline.Rectangle(Width, StretchLength / Slabs))
        .LaidFlat()
        .Painted(i % 2 == 0 ? paving : paving.Lighter(0.22f))
        .At(0, 0, (i + 0.5f) * StretchLength / Slabs));

    private Solid Kerb() => Solid.Repeat(Slabs, i => Solid
        .Lathe(Stroke.Straight((0.36, 0), (0.36, StretchLength / Slabs)), sides: 10)
        .Rotated(90, 0, 0)
        .Painted(i % 2 == 0 ? kerb : Palette.White)
        .At(Width / 2 + 0.1f, 0.05f, i * StretchLength / Slabs));
}
