using System.Runtime.InteropServices;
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
    private readonly Keeper keeper;

    public Easel(int height)
    {
        renderer.OutputSize = (Scalar.RoundToInt(height * Screen.Aspect), height);
        keeper = new Keeper(renderer);
    }

    /// <inheritdoc cref="GlRenderer.ResidentCount"/>
    public int GpuCopies => renderer.ResidentCount;

    /// <inheritdoc cref="GlRenderer.ProgramCount"/>
    public int Programs => renderer.ProgramCount;

    /// <summary>Returns when the last pixel is drawn.</summary>
    public void Draw()
    {
        Graphics.Render(keeper);
        renderer.Finish();
    }

    /// <summary>
    /// Draws the latest frame's passes once more, with nothing updated or recorded: what the frame costs the driver and
    /// the GL calls alone.
    /// </summary>
    public void DrawAgain()
    {
        renderer.Render(CollectionsMarshal.AsSpan(keeper.LastFrame));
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

    /// <summary>Hands the frames on, and keeps the latest one's passes.</summary>
    private sealed class Keeper(GlRenderer renderer) : IRenderer
    {
        public List<RenderPass> LastFrame { get; } = [];

        public float PixelScale => renderer.PixelScale;

        public void Render(ReadOnlySpan<RenderPass> passes)
        {
            LastFrame.Clear();
            foreach (var pass in passes)
            {
                LastFrame.Add(pass);
            }

            renderer.Render(passes);
        }
    }
}
