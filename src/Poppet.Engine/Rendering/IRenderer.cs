namespace Poppet.Engine.Rendering;

/// <summary>The back end that turns passes into pixels.</summary>
public interface IRenderer
{
    /// <summary>Real pixels to one of <see cref="Screen"/>'s.</summary>
    float PixelScale { get; }

    /// <summary>Draws one frame's passes in order.</summary>
    void Render(ReadOnlySpan<RenderPass> passes);

    /// <summary>
    /// Draws passes that nobody sees, whenever that delays no frame, so that a driver which builds its code for a kind
    /// of draw when first asked has it built before a frame asks. A renderer that builds nothing ahead ignores them.
    /// </summary>
    void WarmUp(IReadOnlyList<RenderPass> passes)
    {
    }
}
