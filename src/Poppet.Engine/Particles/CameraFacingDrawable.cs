namespace Poppet.Engine.Particles;

/// <summary>A drawable whose mesh is built anew in world space for each camera that sees it.</summary>
public abstract class CameraFacingDrawable : Drawable
{
    private readonly Dictionary<Camera, Mesh> meshes = [];

    public Material Material { get; set; } = Material.Flat();

    protected abstract bool IsEmpty { get; }

    protected sealed override void Submit(DrawList list)
    {
        if (IsEmpty || list.View.Camera is not { } camera)
        {
            return;
        }

        if (!meshes.TryGetValue(camera, out var mesh))
        {
            mesh = meshes[camera] = new Mesh();
        }

        mesh.Clear();
        Build(mesh, camera.Object.Rotation);
        var fade = Color.White.WithAlpha(CanvasGroup.AlphaOf(Object));
        list.Add(new Draw(mesh, Material, Matrix4x4.Identity) { Tint = fade });
    }

    /// <summary>Fills the empty mesh for a camera with the given rotation.</summary>
    protected abstract void Build(Mesh mesh, Quaternion view);
}
