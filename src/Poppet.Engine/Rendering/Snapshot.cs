namespace Poppet.Engine.Rendering;

/// <summary>A picture of a model on a transparent ground, taken by the renderer when it is first shown.</summary>
public sealed class Snapshot : RenderTexture
{
    private const float Margin = 1.06f;

    // The renderer draws each snapshot as soon as it is composed, so one pass and one list serve them all, and keep
    // the room that they have grown to. Only a model that wears a snapshot of its own needs a pass apart, since that
    // snapshot is composed while its pass is being drawn.
    private static readonly RenderPass Composing = new() { ClearColor = Color.Clear };
    private static readonly List<MeshRenderer> Parts = [];

    private readonly Func<SceneObject> model;
    private readonly Quaternion rotation;
    private List<MeshRenderer>? prepared;
    private bool hasBeenComposed;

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

    static Snapshot() => ProcessState.OnReset(() => Composing.Draws.Begin(default));

    /// <summary>
    /// Builds the model now, as behind a loading screen, and keeps it until the first showing, which then only draws.
    /// </summary>
    public void Prepare()
    {
        if (prepared is null && !hasBeenComposed)
        {
            prepared = [];
            Guard.Run(static snapshot => Gather(snapshot.model(), snapshot.prepared!), this);
        }
    }

    /// <summary>Builds the model and the pass that draws it into this texture, to be drawn before the next.</summary>
    public RenderPass Compose()
    {
        var parts = prepared ?? Parts;
        if (prepared is null)
        {
            Parts.Clear();
            Guard.Run(static snapshot => Gather(snapshot.model(), Parts), this);
        }

        var view = Frame(parts);
        var pass = parts.Exists(static part => part.Material.Texture is Snapshot)
            ? new RenderPass { ClearColor = Color.Clear }
            : Composing;
        (pass.Target, pass.Lighting) = (this, Lighting.Studio(view));
        pass.Draws.Begin(view);
        foreach (var part in parts)
        {
            part.SubmitTo(pass.Draws);
        }

        pass.Draws.End();
        parts.Clear();
        (prepared, hasBeenComposed) = (null, true);
        return pass;
    }

    private static void Gather(SceneObject model, List<MeshRenderer> parts)
    {
        foreach (var component in model.Components)
        {
            if (component is MeshRenderer { Enabled: true } part)
            {
                parts.Add(part);
            }
        }

        foreach (var child in model.Children)
        {
            if (child.ActiveSelf)
            {
                Gather(child, parts);
            }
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
