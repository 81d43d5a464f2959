namespace Poppet.Engine.Rendering;

/// <summary>One mesh, or a run of its indices, to be drawn once.</summary>
public record struct Draw(Mesh Mesh, Material Material, Matrix4x4 Transform)
{
    public Color Tint { get; set; } = Color.White;

    /// <summary>Shown instead of the material's texture.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Values that take precedence over the material's.</summary>
    public ShaderProperties? Properties { get; set; }

    public int FirstIndex { get; set; }

    public int IndexCount { get; set; } = Mesh.Indices.Length;

    /// <summary>The only screen pixels that may be touched.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Known by its drawable to need no multisampling, as <see cref="Material.HasSoftEdges"/> says.</summary>
    internal bool HasSoftEdges { get; init; }
}
