using Poppet.Desktop;
using Poppet.Desktop.Graphics;
using SkiaSharp;

namespace Poppet.Dev;

/// <summary>The real renderer with no window, drawing whichever world is running.</summary>
internal sealed class Easel : IDisposable
{
    public const int WindowHeight = 960;

    private readonly SdlWindow window = SdlWindow.OpenUnseen();
    private readonly GlRenderer renderer = new(SdlWindow.FindGlFunction);

    public Easel(int height) => renderer.OutputSize = (Scalar.RoundToInt(height * Screen.Aspect), height);

    /// <inheritdoc cref="GlRenderer.ResidentCount"/>
    public int GpuCopies => renderer.ResidentCount;

    /// <summary>Returns when the last pixel is drawn.</summary>
    public void Draw()
    {
        Graphics.Render(renderer);
        renderer.Finish();
    }

    public void Save(string path)
    {
        var (width, height) = renderer.OutputSize;
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var picture = SKImage.FromPixelCopy(format, renderer.ReadPixels());
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
