namespace Poppet.Engine.Rendering;

/// <summary>A texture that is drawn into; its pixels live with the renderer and cannot be read or edited.</summary>
public class RenderTexture(int width, int height) : Texture(width, height)
{
    public bool IsMultisampled { get; init; } = true;
}
