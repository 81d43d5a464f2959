namespace Poppet.Utilities.Video.PostProcessing;

/// <summary>A shader that redraws the whole screen from a copy of it.</summary>
public abstract class PostProcessEffect(Shader shader, ScreenCopy source)
{
    private readonly Material material = new() { Shader = shader, Texture = source };

    public bool IsEnabled { get; protected set; }

    protected ShaderProperties Properties => material.Properties;

    /// <summary>Takes the effect's switch and values from the settings.</summary>
    public abstract void Tune(VideoRecordingSettings settings);

    public void Render(FilterChain chain)
    {
        Prepare(chain);
        chain.Fill(material);
    }

    /// <summary>Fills in what <see cref="Glsl.Depth"/> needs.</summary>
    protected static void GiveDepth(ShaderProperties properties, FilterChain chain)
    {
        Matrix4x4.Invert(chain.View.Projection, out var clipToView);
        properties.Set("_ClipToView", clipToView);
        properties.Set("_Depth", chain.CopyDepth());
    }

    /// <summary>Draws whatever the shader reads besides the screen.</summary>
    protected virtual void Prepare(FilterChain chain) { }
}
