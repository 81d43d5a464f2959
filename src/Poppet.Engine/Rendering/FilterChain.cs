namespace Poppet.Engine.Rendering;

/// <summary>The full-screen steps of one <see cref="CameraFilter"/>, which run in the order added.</summary>
public sealed class FilterChain
{
    private readonly List<RenderPass> passes = [];
    private MotionMap? motion;
    private int used;
    private bool hasDepth;

    /// <summary>The view that the screen was drawn from.</summary>
    public View View { get; private set; }

    /// <summary>Covers the screen or a target with a material, which may show a <see cref="ScreenCopy"/>.</summary>
    public void Fill(Material material, RenderTexture? target = null) => Schedule(material, target, null);

    /// <summary>Gives the camera's depth to the steps that follow.</summary>
    public Texture CopyDepth()
    {
        if (!hasDepth)
        {
            hasDepth = true;
            Schedule(null, null, ScreenCopy.Depth);
        }

        return ScreenCopy.Depth;
    }

    /// <summary>Gives the steps that follow a <see cref="MotionMap"/>'s texture.</summary>
    public Texture MapMotion() => (motion ??= new MotionMap()).Update(View);

    internal void Begin(in View view) => (View, used, hasDepth) = (view, 0, false);

    private void Schedule(Material? material, RenderTexture? target, ScreenCopy? copy)
    {
        if (used == passes.Count)
        {
            passes.Add(RenderPass.Filling(null, null));
        }

        var pass = passes[used++];
        (pass.Sky, pass.Target, pass.Copy) = (material, target, copy);
        Graphics.Schedule(pass);
    }
}
