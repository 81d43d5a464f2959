/*
 * Models a phone, a gold bar and a diamond out of simple solids, and paints the pictures for the
 * phone's screen. Each mesh is joined on first use and then shared by every model made from it.
 * The phone's screen is a separate quad whose material the caller passes in, usually from Screen,
 * so its picture can differ between phones that share a case.
 */
using SkiaSharp;

namespace Poppet.Game.Collection.Trading.Scenery;

/// <summary>The things that everybody wants. Each lies flat about its origin and is about two units long.</summary>
internal static class TreasureModels
{
    /// <summary>What the phone's screen can show.</summary>
    public static Sprite[] Wallpapers { get; } =
        [HomeScreen(Palette.Sky, Palette.Orchid), HomeScreen(Palette.Lemon, Palette.Coral)];

    /// <summary>
    /// The slab is 0.2 thick, so its face is at -0.1. The ink sits at -0.103, just in front, so
    /// that the two surfaces do not coincide.
    /// </summary>
    private static Mesh Case => field ??= Solid.Join(
            Solid.Extrude(Outline.Rectangle(1.16f, 2.1f, 0.22f), 0.2f, 0.07f).Painted(Palette.Bubblegum),
            Solid.Flat(Outline.Rectangle(1.02f, 1.96f, 0.16f)).At(0, 0, -0.103f).Painted(Palette.Ink))
        .LaidFlat()
        .ToMesh();

    /// <summary>
    /// The deformation narrows the box as it rises: y runs from -0.25 to 0.25, so the length goes
    /// from 1.99 at the bottom to 1.69 at the top.
    /// </summary>
    private static Mesh Ingot => field ??= Solid.Join(
            Solid.Box(2, 0.5f, 1.1f, 0.07f).Deformed(p => p * new Vector3(0.92f - 0.3f * p.Y, 1, 0.88f - 0.5f * p.Y)),
            Solid.Extrude(Outline.Star(0.3f, 0.15f).Rounded(0.02f), 0.08f, 0.03f).LaidFlat().At(0, 0.25f, 0),
            Solid.Sphere(0.07f, sides: 10).At(0.55f, 0.24f, 0).Mirrored())
        .ToMesh();

    /// <summary>
    /// The small gaps between facets let the darker body show through as edges.
    /// </summary>
    private static Mesh Facets => field ??= Solid.Join(
            Solid.Extrude(
                Outline.Polygon((0, -0.9), (1, 0.3), (0.58, 0.85), (-0.58, 0.85), (-1, 0.3)).Rounded(0.04f),
                0.44f,
                0.06f)
                .Painted(Palette.Ocean),
            Facet(Palette.Aqua, (0, -0.76), (0.38, 0.27), (-0.38, 0.27)),
            Facet(Palette.Sky, (0.07, -0.72), (0.88, 0.27), (0.43, 0.27)).Mirrored(),
            Facet(Palette.White, (-0.36, 0.32), (0.36, 0.32), (0, 0.76)),
            Facet(Palette.Aqua.Lighter(0.3f), (0.41, 0.34), (0.51, 0.78), (0.05, 0.78)).Mirrored(),
            Facet(Palette.Ice, (0.46, 0.32), (0.89, 0.32), (0.56, 0.76)).Mirrored())
        .LaidFlat()
        .ToMesh();

    /// <summary>
    /// Each call makes a new material. The variant must be a valid index into Wallpapers, 0 or 1.
    /// </summary>
    public static Material Screen(int variant) => new(Palette.White)
    {
        Shader = Shader.Unlit,
        Cutoff = 0.5f,
        Texture = Wallpapers[variant].Texture,
    };

    /// <summary>
    /// At 0.108 the quad clears the ink at 0.103, and its size leaves an ink border of 0.04 all
    /// round.
    /// </summary>
    public static Model Phone(Material screen) => new(Case, Materials.Plastic(), "Phone")
    {
        new Model(Mesh.Quad, screen, "Screen").At(0, 0.108f, 0).Turned(90, 0, 0).Scaled(0.94f, 1.88f, 1),
    };

    public static Model GoldBar() => new(Ingot, Materials.Gold(), "Gold bar");

    public static Model Diamond() => new(Facets, Materials.Plastic(), "Diamond");

    private static Solid Facet(Color colour, params ReadOnlySpan<(double X, double Y)> corners) =>
        Solid.Flat(Outline.Polygon(corners)).At(0, 0, -0.225f).Painted(colour);

    private static Sprite HomeScreen(Color top, Color bottom) => new(128, 256, canvas =>
    {
        canvas.Box(SKRect.Create(128, 256), 16, top, bottom);
        canvas.Box(SKRect.Create(14, 18, 100, 46), 12, Palette.White.WithAlpha(0.6f));
        for (var i = 0; i < 12; i++)
        {
            // Three columns and four rows: icon 4 is in column 1, row 1, at (50, 121).
            var place = SKRect.Create(14 + i % 3 * 36, 80 + i / 3 * 41, 28, 28);
            canvas.Box(place, 9, Palette.White);
            canvas.Box(SKRect.Inflate(place, -6, -6), 8, Palette.Rainbow[i * 5]);
        }
    });
}
