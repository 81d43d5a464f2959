namespace Poppet.Engine.Rendering;

/// <summary>One view drawn to one target: all that a renderer needs to know.</summary>
/// <param name="room">The draws that it takes before its list has to grow.</param>
public sealed class RenderPass(int room = 0)
{
    /// <summary>Where to draw; the screen if null.</summary>
    public RenderTexture? Target { get; internal set; }

    /// <summary>The part of the target that is drawn to, from 0 to 1.</summary>
    public Rect Viewport { get; internal set; } = Rect.Unit;

    /// <summary>The only points of the screen that the sky and the draws may touch, where later passes hide the rest.</summary>
    public Rect? Clip { get; internal set; }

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

    /// <summary>
    /// A screen pass drawn as a canvas draws its flat graphics, plain and from a picture, but never shown. A driver that
    /// compiles its drawing code on first use, for the state of each draw, can draw it ahead of the first frame.
    /// </summary>
    public static RenderPass Rehearsal()
    {
        // The driver's code depends on the picture's format and on whether its sides are powers of two, as an atlas
        // page's are, but not on its size.
        var pass = new RenderPass { NeedsMultisampling = false };
        var draw = new Draw(Mesh.Quad, Material.Soft(), Matrix4x4.Identity);
        pass.Draws.Begin(View.OfQuad);
        pass.Draws.Add(draw);
        pass.Draws.Add(draw with { Texture = new Texture(2, 2, new byte[2 * 2 * Texture.BytesPerPixel]) });
        pass.Draws.End();
        return pass;
    }

    /// <summary>A pass that covers its target with one material, as a filter does.</summary>
    internal static RenderPass Filling(RenderTexture? target, Material? material)
    {
        var pass = new RenderPass { Target = target, Sky = material, ClearsDepth = false };
        pass.Draws.Begin(View.OfQuad);
        return pass;
    }
}
