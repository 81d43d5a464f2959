using Poppet.Testing;

namespace Poppet.Dev.Bench;

/// <summary>The heaviest use of instancing: a wall of 64 by 64 cubes, each of its own colour.</summary>
internal static class CubesBenchmark
{
    private const int Side = 64;

    [Benchmark("cubes")]
    public static void Cubes(Meter meter)
    {
        using var world = new TestWorld();
        World.Add(new Camera { Sky = Material.Sky(Palette.Ice, Palette.Blush) }.At(Side / 2, Side / 2, -110));
        var cube = Cube();
        var plastic = Materials.Silicone();
        for (var i = 0; i < Side * Side; i++)
        {
            var tint = Color.FromHsv((float)i / (Side * Side), 0.7f, 1);
            World.Add(new MeshRenderer(cube, plastic) { Tint = tint }.At(i % Side, i / Side, 0));
        }

        meter.Measure("cubes", world);
    }

    /// <summary>Eight shared corners, whose normals make it look rounded at the few pixels that it covers.</summary>
    private static Mesh Cube()
    {
        var cube = new Mesh();
        for (var corner = 0; corner < 8; corner++)
        {
            var position = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f);
            cube.AddVertex(position, Vector3.Normalize(position), Vector2.Zero, Color.White);
        }

        cube.AddQuad(0, 2, 3, 1);
        cube.AddQuad(5, 7, 6, 4);
        cube.AddQuad(4, 6, 2, 0);
        cube.AddQuad(1, 3, 7, 5);
        cube.AddQuad(2, 6, 7, 3);
        cube.AddQuad(4, 0, 1, 5);
        return cube;
    }
}
