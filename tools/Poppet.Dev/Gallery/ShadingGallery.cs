/*
 * Lays out one row of three shapes for each finish and photographs them all from one camera. The
 * shapes are joined into a single mesh that the rows share, so only the material differs between
 * them.
 */
namespace Poppet.Dev.Gallery;

/// <summary>The lit shader's finishes side by side, on round and on flat faces.</summary>
internal static class ShadingGallery
{
    [Gallery("shading")]
    public static void Shading(Studio studio)
    {
        using var world = studio.NewWorld();
        // The depth of 15 runs from -7.5 to 7.5 and has to hold the rows, whose centres run from
        // -6.6 to 6.6.
        var subject = new Bounds(new Vector3(0, 0.7f, 0), new Vector3(6, 1.4f, 15));
        World.Add(new Stage(Backdrops.Daydream, subject)).Frame(subject, new Rect(0.03f, 0.03f, 0.94f, 0.94f));
        var glass = Materials.Jelly(Palette.Sky.WithAlpha(0.45f));
        glass.Blend = Blend.Alpha;
        Material[] finishes =
        [
            Materials.Silicone(Palette.Berry), Materials.Plastic(Palette.Lemon), Materials.Jelly(Palette.Leaf),
            Materials.Gold(), Materials.Metal(Palette.Silver), glass, Materials.Matte().Outlined(Palette.Plum),
        ];
        Solid[] shapes =
        [
            Solid.Sphere(0.7f).At(-2.1f, 0.7f, 0),
            Solid.Box(1.3f, 1, 1.3f, 0.2f).Rotated(0, 25, 0).At(0, 0.5f, 0),
            Solid.Torus(0.58f, 0.28f).At(2.1f, 0.3f, 0),
        ];
        var row = Solid.Join(shapes).ToMesh();
        for (var i = 0; i < finishes.Length; i++)
        {
            // Subtracting 3 centres seven rows: the first lies at -6.6, the fourth at 0 and the
            // last at 6.6. Another finish needs a new middle and deeper bounds.
            World.Add(new MeshRenderer(row, finishes[i]).At(0, 0, 2.2f * (i - 3)));
        }

        world.Step();
        studio.Snap("shading");
    }
}
