namespace Poppet.Engine.Rendering;

/// <summary>The screen as it stood just before the pass that shows this texture, at the frame's real size.</summary>
public sealed class ScreenCopy : RenderTexture
{
    private ScreenCopy(TextureFilter filter)
        : base(Screen.Width, Screen.Height) => (Filter, IsMultisampled) = (filter, false);

    public static ScreenCopy Sharp { get; } = new(TextureFilter.Linear);

    /// <summary>Has smaller versions of itself, for a blur to read with <c>textureLod</c>.</summary>
    public static ScreenCopy Soft { get; } = new(TextureFilter.Mipmapped);

    /// <summary>Holds clip-space depth in its red channel; see <see cref="FilterChain.CopyDepth"/>.</summary>
    public static ScreenCopy Depth { get; } = new(TextureFilter.Nearest);
}
