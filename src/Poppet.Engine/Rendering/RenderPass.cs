namespace Poppet.Engine.Rendering;

/// <summary>One view drawn to one target: all that a renderer needs to know.</summary>
/// <param name="room">The draws that it takes before its list has to grow.</param>
public sealed class RenderPass(int room = 0)
{
    /// <summary>Where to draw; the screen if null.</summary>
    public RenderTexture? Target { get; internal set; }

    /// <summary>The part of the target that is drawn to, from 0 to 1.</summary>
    public Rect Viewport { get; internal set; } = Rect.Unit;

    public Color? ClearColor { get; internal set; }

    public bool ClearsDepth { get; internal set; } = true;

    /// <summary>False where nobody would see the difference; the pass then shares its depth with no other.</summary>
    public bool NeedsMultisampling { get; internal set; } = true;

    /// <summary>Stretched over the viewport, behind the draws.</summary>
    public Material? Sky { get; internal set; }

    /// <summary>Brought up to date before the pass, for shaders that read it through a property.</summary>
    public ScreenCopy? Copy { get; internal set; }

    public Lighting Lighting { get; internal set; }

    public DrawList Draws { get; } = new(room);

    /// <summary>A pass that covers its target with one material, as a filter does.</summary>
    internal static RenderPass Filling(RenderTexture? target, Material? material)
    {
        var pass = new RenderPass { Target = target, Sky = material, ClearsDepth = false };
        pass.Draws.Begin(View.OfQuad);
        return pass;
    }
}
