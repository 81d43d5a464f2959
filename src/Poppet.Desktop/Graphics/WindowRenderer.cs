namespace Poppet.Desktop.Graphics;

/// <summary>Shows each frame in a window, letterboxed and sharp at the window's real pixel size.</summary>
internal sealed class WindowRenderer(SdlWindow window) : IRenderer, IDisposable
{
    private readonly GlRenderer renderer = new(SdlWindow.FindGlFunction);

    public float PixelScale => Picture.Y / Screen.Height;

    private Vector2 Picture
    {
        get
        {
            var (width, height) = window.PixelSize;
            return Vector2.Max(Vector2.Round(Screen.FitInto(new Vector2(width, height)).Size), Vector2.One);
        }
    }

    public void Render(ReadOnlySpan<RenderPass> passes)
    {
        var (width, height) = window.PixelSize;
        renderer.OutputSize = ((int)Picture.X, (int)Picture.Y);
        renderer.Render(passes);
        renderer.CopyToWindow(width, height);
        window.Present();
    }

    public void Dispose() => renderer.Dispose();
}
