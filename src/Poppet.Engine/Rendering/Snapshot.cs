namespace Poppet.Engine.Rendering;

/// <summary>A picture of a model on a transparent ground, taken by the renderer when it is first shown.</summary>
public sealed class Snapshot : RenderTexture
{
    private const float Margin = 1.06f;

    private readonly Func<SceneObject> model;
    private readonly Quaternion rotation;

    private Snapshot(Func<SceneObject> model, int size, Quaternion rotation)
        : base(size, size)
    {
        this.model = model;
        this.rotation = rotation;
        Filter = TextureFilter.Mipmapped;
    }

    /// <summary>Frames the meshes of a model that stays outside the world, seen by a camera at these angles.</summary>
    public static Snapshot Of(Func<SceneObject> model, int size = 256, Vector3 viewAngles = default) =>
        new(model, size, Quaternion.Euler(viewAngles));

    /// <summary>Builds the model and the pass that draws it into this texture.</summary>
    public RenderPass Compose()
    {
        var parts = new List<MeshRenderer>();
        Guard.Run(() => Gather(model(), parts));
        var view = Frame(parts);
        var pass = new RenderPass { Target = this, ClearColor = Color.Clear, Lighting = Lighting.Studio(view) };
        pass.Draws.Begin(view);
        parts.ForEach(part => part.SubmitTo(pass.Draws));
        pass.Draws.End();
        return pass;
    }

    private static void Gather(SceneObject model, List<MeshRenderer> parts)
    {
        parts.AddRange(model.Components.OfType<MeshRenderer>().Where(part => part.Enabled));
        foreach (var child in model.Children.Where(child => child.ActiveSelf))
        {
            Gather(child, parts);
        }
    }

    private View Frame(List<MeshRenderer> parts)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var part in parts)
        {
            var toView = part.Object.LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
            foreach (ref readonly var vertex in part.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toView);
                min = Vector3.Min(min, point);
                max = Vector3.Max(max, point);
            }
        }

        var size = Vector3.Max(max - min, new Vector3(0.001f)) * Margin;
        var side = Math.Max(size.X, size.Y);
        var lens = Matrix4x4.CreateOrthographicLeftHanded(side, side, -size.Z - side, size.Z + side);
        return new View(Vector3.Transform((min + max) / 2, rotation), rotation, lens);
    }
}
