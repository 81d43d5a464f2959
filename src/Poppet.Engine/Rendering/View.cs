namespace Poppet.Engine.Rendering;

/// <summary>A point of view and its lens, fixed for one pass; clip-space depth runs from 0 to 1.</summary>
public readonly struct View
{
    private readonly Matrix4x4 pose;
    private readonly float pixelSizeAtUnitDepth;

    internal View(Vector3 position, Quaternion rotation, in Matrix4x4 projection, Camera? camera = null)
    {
        pose = Matrix4x4.CreateFromQuaternion(rotation) with { Translation = position };
        Projection = projection;
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up) * projection;
        Camera = camera;
        if (camera is not null)
        {
            var height = camera.PixelRect.Height * (camera.Target is null ? Graphics.PixelScale : 1);
            pixelSizeAtUnitDepth = 2 / (projection.M22 * height);
        }
    }

    /// <summary>The camera behind this view, if it is a camera's.</summary>
    public Camera? Camera { get; }

    public Matrix4x4 Projection { get; }

    public Matrix4x4 WorldToClip { get; }

    public Vector3 Position => pose.Translation;

    public Vector3 Right => pose.X.AsVector3();

    public Vector3 Up => pose.Y.AsVector3();

    public Vector3 Forward => pose.Z.AsVector3();

    public bool IsOrthographic => Projection.M34 == 0;

    /// <summary>The view that <see cref="Mesh.Quad"/> fills exactly.</summary>
    public static View OfQuad { get; } =
        new(Vector3.Zero, Quaternion.Identity, Matrix4x4.CreateOrthographicLeftHanded(1, 1, -1, 1));

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The height of a real pixel at a box's nearest corner; 0 in a view that is not a camera's.</summary>
    internal float PixelSizeAt(in Bounds box)
    {
        var nearest = DepthOf(box.Center) - Vector3.Dot(box.Size / 2, Vector3.Abs(Forward));
        return pixelSizeAtUnitDepth * (IsOrthographic ? 1 : nearest);
    }

    /// <summary>False when the box lies wholly beyond one of the view's four sides.</summary>
    internal bool Sees(in Bounds local, in Matrix4x4 localToWorld)
    {
        var toClip = localToWorld * WorldToClip;
        var extents = local.Size / 2;
        var reach = Vector4.Abs(Sides(toClip.X)) * extents.X
            + Vector4.Abs(Sides(toClip.Y)) * extents.Y
            + Vector4.Abs(Sides(toClip.Z)) * extents.Z;
        return Vector4.GreaterThanOrEqualAll(Sides(Vector4.Transform(local.Center, toClip)) + reach, Vector4.Zero);

        static Vector4 Sides(Vector4 clip) => new Vector4(clip.X, -clip.X, clip.Y, -clip.Y) + new Vector4(clip.W);
    }
}
