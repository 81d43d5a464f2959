using Poppet.Desktop.Graphics;

namespace Poppet.Desktop.Tests.Graphics;

/// <summary>A world drawn by the real renderer: black, 16 units high and one pixel to a tenth of a unit.</summary>
internal sealed class DrawnWorld : IDisposable
{
    private const int Width = 90;
    private const int Height = 160;
    private const float PixelsPerUnit = 10;

    private readonly SdlWindow window = SdlWindow.OpenUnseen();

    public DrawnWorld()
    {
        Test.Host.Renderer = Renderer = new GlRenderer(SdlWindow.FindGlFunction) { OutputSize = (Width, Height) };
        Camera = World.Add(NewCamera());
    }

    public TestWorld Test { get; } = new();

    public GlRenderer Renderer { get; }

    public Camera Camera { get; }

    public static Camera NewCamera() =>
        new Camera { IsOrthographic = true, OrthographicSize = 8, Background = Color.Black }.At(0, 0, -10);

    public static Material Paint(Color color) => new(color) { Shader = Shader.Unlit };

    public static MeshRenderer Square(Material material) => new MeshRenderer(Mesh.Quad, material).Scaled(2);

    /// <summary>Draws a frame and gives its colour at a point of the world's XY plane.</summary>
    public Color ColorAt(float x, float y)
    {
        Test.Step();
        var frame = new Texture(Width, Height, Renderer.ReadPixels());
        return frame.GetPixel((int)(Width / 2 + x * PixelsPerUnit), (int)(Height / 2 + y * PixelsPerUnit));
    }

    public void Shows(Color expected, float x, float y)
    {
        var actual = ColorAt(x, y);
        Assert.True(
            Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.03f,
            $"Expected {expected} at ({x}, {y}) but saw {actual}.");
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
        Test.Dispose();
    }
}
