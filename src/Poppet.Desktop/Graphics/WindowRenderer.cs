namespace Poppet.Desktop.Graphics;

/// <summary>Shows each frame in a window, letterboxed and sharp at the window's real pixel size.</summary>
internal sealed class WindowRenderer(SdlWindow window) : IRenderer, IDisposable
{
    private readonly GlRenderer renderer = new(SdlWindow.FindGlFunction);

    public float PixelScale => PictureIn(window.PixelSize).Y / Screen.Height;

    public void Render(ReadOnlySpan<RenderPass> passes)
    {
        Draw(passes, window.PixelSize);
        window.Present();
    }

    /// <summary>
    /// Draws a frame into a window of that size without showing it. A software driver builds its code for each kind of
    /// draw, and for the copy into the window, when first asked, which takes it tens of milliseconds for each.
    /// </summary>
    public void Rehearse(ReadOnlySpan<RenderPass> passes, (int Width, int Height) windowSize)
    {
        Draw(passes, windowSize);
        renderer.Finish();
    }

    public void Dispose() => renderer.Dispose();

    private static Vector2 PictureIn((int Width, int Height) window) =>
        Vector2.Max(Vector2.Round(Screen.FitInto(new Vector2(window.Width, window.Height)).Size), Vector2.One);

    private void Draw(ReadOnlySpan<RenderPass> passes, (int Width, int Height) windowSize)
    {
        var picture = PictureIn(windowSize);
        renderer.OutputSize = ((int)picture.X, (int)picture.Y);
        renderer.Render(passes);
        renderer.CopyToWindow(windowSize.Width, windowSize.Height);
    }
}
