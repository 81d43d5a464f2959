namespace Poppet.Engine.Particles;

/// <summary>A drawable whose triangles are built anew in world space for each camera that sees it.</summary>
public abstract class CameraFacingDrawable : Drawable
{
    public Material Material { get; set; } = Material.Flat();

    protected abstract bool IsEmpty { get; }

    protected sealed override void Submit(DrawList list)
    {
        if (IsEmpty || list.View.Camera is not { } camera)
        {
            return;
        }

        var mesh = Graphics.FrameMesh;
        var first = mesh.Indices.Length;
        Build(mesh, camera.Object.Rotation);
        list.Add(new Draw(mesh, Material, Matrix4x4.Identity)
        {
            FirstIndex = first,
            IndexCount = mesh.Indices.Length - first,
            Tint = Color.White.WithAlpha(CanvasGroup.AlphaOf(Object)),
        });
    }

    /// <summary>Appends to the mesh for a camera with the given rotation.</summary>
    protected abstract void Build(Mesh mesh, Quaternion view);
}
