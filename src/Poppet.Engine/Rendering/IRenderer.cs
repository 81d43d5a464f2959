namespace Poppet.Engine.Rendering;

/// <summary>The back end that turns passes into pixels.</summary>
public interface IRenderer
{
    /// <summary>Real pixels to one of <see cref="Screen"/>'s.</summary>
    float PixelScale { get; }

    /// <summary>Draws one frame's passes in order.</summary>
    void Render(ReadOnlySpan<RenderPass> passes);
}
