namespace Poppet.Engine.Rendering;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClear
{
    Sky,
    Color,
    Depth,
    Nothing,
}

/// <summary>Looks along its object's forward axis and draws the layers that it sees.</summary>
/// <remarks>In viewport and screen points z is the distance ahead of the camera, in world units.</remarks>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Active = [];

    static Camera() => ProcessState.OnReset(Active.Clear);

    /// <summary>The enabled cameras, oldest first.</summary>
    public static IReadOnlyList<Camera> All => Active;

    /// <summary>The newest enabled camera tagged <see cref="MainTag"/>, or else the oldest enabled one.</summary>
    public static Camera? Main => Active.FindLast(camera => camera.Object.Tag == MainTag) ?? Active.FirstOrDefault();

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw from the lowest depth up.</summary>
    public float Depth { get; set; }

    /// <summary>The part of the screen or target that is drawn to, from 0 to 1.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public LayerMask Layers { get; set; } = LayerMask.All;

    public CameraClear Clear { get; set; }

    /// <summary>Shown by <see cref="CameraClear.Color"/>, and where there is no sky.</summary>
    public Color Background { get; set; } = new(0.72f, 0.86f, 1, 1);

    /// <summary>Shown instead of <see cref="RenderSettings.Sky"/>.</summary>
    public Material? Sky { get; set; }

    /// <summary>Drawn to instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The viewport in pixels of the screen or target.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target?.Size ?? Screen.Size;
            return new Rect(Viewport.Min * size, Viewport.Size * size);
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    internal View View => new(Object.Position, Object.Rotation, Projection, this);

    private Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>The width and height of what is seen at a distance ahead.</summary>
    public Vector2 ViewSizeAt(float distance)
    {
        var half = IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(Aspect, 1) * 2 * half;
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Object.Position, Quaternion.Conjugate(Object.Rotation));
        var size = ViewSizeAt(local.Z);
        var offset = size.Y == 0 ? Vector2.Zero : local.AsVector2() / size;
        return new Vector3(offset + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var offset = (point.AsVector2() - new Vector2(0.5f)) * ViewSizeAt(point.Z);
        return Object.Position + Vector3.Transform(new Vector3(offset, point.Z), Object.Rotation);
    }

    public Vector3 ViewportToScreen(Vector3 point) => new(PixelRect.Min + point.AsVector2() * PixelRect.Size, point.Z);

    public Vector3 ScreenToViewport(Vector3 point) =>
        new((point.AsVector2() - PixelRect.Min) / PixelRect.Size, point.Z);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>The ray through a viewport point, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var ahead = IsOrthographic ? Vector2.Zero : (point - new Vector2(0.5f)) * ViewSizeAt(1);
        var direction = Vector3.Transform(Vector3.Normalize(new Vector3(ahead, 1)), Object.Rotation);
        return new Ray(ViewportToWorld(new Vector3(point, Near)), direction);
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(ScreenToViewport(new Vector3(point, 0)).AsVector2());

    public bool Sees(SceneObject target) => Layers.Contains(target.Layer);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
