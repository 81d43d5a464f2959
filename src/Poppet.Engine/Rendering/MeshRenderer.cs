namespace Poppet.Engine.Rendering;

/// <summary>
/// Shows a mesh at its object; renderers that share a mesh, and materials that differ at most in colour, are drawn in
/// one go.
/// </summary>
public class MeshRenderer(Mesh mesh, Material material) : Drawable
{
    private Mesh? ownMesh;
    private Material? ownMaterial;
    private ShaderProperties? properties;

    /// <summary>The mesh, which others may share.</summary>
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The material, which others may share.</summary>
    public Material Material { get; set; } = material;

    /// <summary>The mesh, first replaced by a copy if others may share it.</summary>
    public Mesh OwnMesh => Mesh == ownMesh ? Mesh : Mesh = ownMesh = Mesh.Clone();

    /// <summary>The material, first replaced by a copy if others may share it.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Clone();

    /// <summary>Multiplies the material's colour for this object alone, at no cost.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Shader values for this object alone.</summary>
    public ShaderProperties Properties => properties ??= new();

    /// <summary>Whether <see cref="ContactShadows"/> below show this; an unlit blended material never casts.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The box around the mesh in world space.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Object.LocalToWorld);

    public override Vector3 SortPoint => Vector3.Transform(Mesh.Bounds.Center, Object.LocalToWorld);

    /// <summary>The simplest mesh that strays no further than this from the real one, in world units.</summary>
    internal Mesh MeshWithin(float tolerance)
    {
        return Mesh.Details.Within(tolerance / Object.LocalToWorld.LargestScale);
    }

    protected override void Submit(DrawList list)
    {
        // A simpler mesh keeps its shape and its paint, but not its texture coordinates.
        var isPlain = Material.Texture is null && Material.Shader.SuitsSimplerMeshes;
        var shown = isPlain ? MeshWithin(RenderSettings.MeshTolerance * list.View.PixelSizeAt(Bounds)) : Mesh;
        list.Add(new Draw(shown, Material, Object.LocalToWorld) { Tint = Tint, Properties = properties });
    }
}
