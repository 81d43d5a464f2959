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

    /// <summary>
    /// Readies, unseen, what passes that a veil hides in this frame will need when it lifts, for no longer than the
    /// spare time, so that the frame which first shows them waits for nothing: says whether all of it is ready. Asked
    /// again in each frame of the veil, with the passes that it hides then. A renderer with nothing to ready is ready.
    /// </summary>
    bool Prepare(ReadOnlySpan<RenderPass> hidden, TimeSpan spare) => true;
}
