namespace Poppet.Engine.Scene;

// World values are worked out when asked for, and kept until the object or something above it moves.
public partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private int placementVersion;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = Quaternion.Normalize(value);
            InvalidatePlacement();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().localToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent is { } above ? Quaternion.Conjugate(above.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to this object; exact unless a turned child is stretched.</summary>
    public Vector3 WorldScale
    {
        get => Fresh().worldScale;
        set => LocalScale = Parent is { } above ? Unscale(value, above.WorldScale) : value;
    }

    public Matrix4x4 LocalToWorld => Fresh().localToWorld;

    /// <summary>Changes whenever the object may have moved in the world, for those who cache its place.</summary>
    public int PlacementVersion => Fresh().placementVersion;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Fresh().localToWorld);

    public Vector3 ToLocalPoint(Vector3 world)
    {
        var inParent = Parent?.ToLocalPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(LocalRotation) * (inParent - LocalPosition), LocalScale);
    }

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    /// <summary>Turns the object about its own axes by Euler angles.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.Euler(degrees);

    /// <summary>Swings the object about an axis through a point, both in world space.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    protected void InvalidatePlacement()
    {
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in children)
        {
            child.InvalidatePlacement();
        }
    }

    // Things often pop in from scale zero, which cannot be divided out.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private SceneObject Fresh()
    {
        if (!isStale)
        {
            return this;
        }

        localToWorld = Matrix4x4.Placing(LocalPosition, LocalRotation, LocalScale);
        worldRotation = LocalRotation;
        worldScale = LocalScale;
        if (Parent?.Fresh() is { } above)
        {
            localToWorld *= above.localToWorld;
            worldRotation = above.worldRotation * worldRotation;
            worldScale *= above.worldScale;
        }

        placementVersion++;
        isStale = false;
        return this;
    }
}
