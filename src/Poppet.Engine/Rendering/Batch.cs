namespace Poppet.Engine.Rendering;

/// <summary>What differs between the copies of a mesh that are drawn in one go.</summary>
public readonly record struct Instance(Matrix4x4 Transform, Color Tint);

/// <summary>
/// All that draws must have in common to be drawn in one go. Materials that differ only in the red, green and blue of
/// their colour draw alike, as each draw's instance carries its material's colour in its tint.
/// </summary>
/// <param name="IsFine">
/// Whether the mesh's triangles are so small on screen that its shading, worked out at their corners, looks the same as
/// worked out at every pixel.
/// </param>
public readonly record struct Batch(
    Mesh Mesh,
    Material Material,
    Texture? Texture,
    ShaderProperties? Properties,
    int FirstIndex,
    int IndexCount,
    Rect? Clip,
    bool IsMirrored,
    bool IsFine = false)
{
    internal Batch(in Draw draw, Rect? clip, bool isFine)
        : this(
            draw.Mesh,
            draw.Material,
            draw.Texture ?? draw.Material.Texture,
            draw.Properties,
            draw.FirstIndex,
            draw.IndexCount,
            clip,
            Vector3.Dot(
                Vector3.Cross(draw.Transform.X.AsVector3(), draw.Transform.Y.AsVector3()),
                draw.Transform.Z.AsVector3()) < 0,
            isFine)
    {
    }

    public bool Equals(Batch other) =>
        (Mesh, Texture, Properties, FirstIndex, IndexCount, Clip, IsMirrored, IsFine)
            == (other.Mesh, other.Texture, other.Properties, other.FirstIndex, other.IndexCount, other.Clip,
                other.IsMirrored, other.IsFine)
        && (Material == other.Material || Material.Likeness == other.Material.Likeness);

    public override int GetHashCode() => HashCode.Combine(
        Mesh,
        Texture,
        Properties,
        (FirstIndex, IndexCount),
        Clip,
        IsMirrored,
        IsFine,
        Material.Likeness);

    /// <summary>The draw's own value for a uniform, or else its material's.</summary>
    public ShaderValue Property(string name) => Properties?.Find(name) ?? Material.Properties.Find(name) ?? default;
}

/// <summary>A batch and the stretch of <see cref="DrawList.Instances"/> that it draws.</summary>
public record struct DrawCall(Batch Batch, int FirstInstance, int InstanceCount);
