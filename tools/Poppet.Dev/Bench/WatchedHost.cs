/*
 * Wraps the desktop host and puts itself in the place of its renderer, so that each frame's passes
 * come through Render on their way to the screen. Render looks among them for the camera in Sought
 * and leaves the answer in ShowsSought, so set the one before a frame and read the other after it.
 * The remaining members only forward.
 */
using Poppet.Desktop;

namespace Poppet.Dev.Bench;

/// <summary>The real host, whose frames are watched for whether they show a camera.</summary>
internal sealed class WatchedHost(DesktopHost host) : IHost, IRenderer
{
    /// <summary>The camera to look out for.</summary>
    public Camera? Sought { get; set; }

    /// <summary>Whether the latest frame drew what <see cref="Sought"/> sees.</summary>
    public bool ShowsSought { get; private set; }

    public int Seed => host.Seed;

    public string DataFolder => host.DataFolder;

    public bool IsDebug => host.IsDebug;

    public string Locale => host.Locale;

    public bool HasNetwork => host.HasNetwork;

    public DateTimeOffset Now => host.Now;

    /// <summary>
    /// Must be this object and not the host's renderer, or frames would bypass Render and
    /// ShowsSought would stay false.
    /// </summary>
    public IRenderer Renderer => this;

    public IAudioOutput Audio => host.Audio;

    public float PixelScale => host.Renderer.PixelScale;

    public float WaitForFrame(int targetFrameRate) => host.WaitForFrame(targetFrameRate);

    public bool TryTakeEvent(out HostEvent hostEvent) => host.TryTakeEvent(out hostEvent);

    public void OpenUrl(Uri address) => host.OpenUrl(address);

    public void CopyToClipboard(string text) => host.CopyToClipboard(text);

    public void Render(ReadOnlySpan<RenderPass> passes)
    {
        // Cleared for each frame, so an earlier sighting does not linger; after that, one matching
        // pass is enough. With nothing sought the answer is false.
        ShowsSought = false;
        foreach (var pass in passes)
        {
            ShowsSought |= Sought is not null && pass.Draws.View.Camera == Sought;
        }

        host.Renderer.Render(passes);
    }

    public void WarmUp(IReadOnlyList<RenderPass> passes) => host.Renderer.WarmUp(passes);

    public bool Prepare(ReadOnlySpan<RenderPass> hidden, TimeSpan spare) => host.Renderer.Prepare(hidden, spare);
}
