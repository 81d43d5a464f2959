namespace Poppet.Engine.Rendering;

/// <summary>On a camera's object, reworks the screen once that camera has drawn, and before any later one does.</summary>
public abstract class CameraFilter : Component
{
    private readonly FilterChain chain = new();

    internal void Run(in View view)
    {
        chain.Begin(view);
        Guard.Run(static filter => filter.Apply(filter.chain), this);
    }

    /// <summary>Adds this frame's steps; never called when nothing is shown.</summary>
    protected abstract void Apply(FilterChain chain);
}
