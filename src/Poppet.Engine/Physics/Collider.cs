using Jitter2.LinearMath;

namespace Poppet.Engine.Physics;

/// <summary>A shape that moves, turns and stretches with its object, for rays to hit and bodies to meet.</summary>
public abstract class Collider : Component
{
    private const float Thinnest = 0.001f;

    private Matrix4x4 shapeToWorld;
    private JBoundingBox box;
    private int placementVersion;
    private int layer;
    private bool isStale = true;

    /// <summary>
    /// A trigger blocks nothing, and tells each <see cref="ITriggerListener"/> when a solid collider enters it.
    /// Triggers do not sense one another.
    /// </summary>
    public bool IsTrigger
    {
        get;
        set
        {
            var mustRefile = IsRunning && value != field;
            if (mustRefile)
            {
                PhysicsWorld.Remove(this);
            }

            field = value;
            if (mustRefile)
            {
                PhysicsWorld.Add(this);
            }
        }
    }

    /// <summary>The body that this collider is a part of: the nearest one on or above its object.</summary>
    public RigidBody? Body => Object.GetInParent<RigidBody>();

    /// <summary>The box around the collider, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return Bounds.Between(box.Min, box.Max);
        }
    }

    /// <summary>The collider's place in its list in the physics world, while it is running.</summary>
    internal int Slot { get; set; }

    /// <summary>Whether the collider has changed since the triggers last looked at it.</summary>
    internal bool HasChanged { get; set; }

    internal ref readonly Matrix4x4 ShapeToWorld => ref shapeToWorld;

    internal ref readonly JBoundingBox Box => ref box;

    private protected abstract Matrix4x4 ShapeToObject { get; }

    /// <summary>Casts a ray at this collider alone. A ray that starts inside it misses.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsRunning)
        {
            return false;
        }

        Refresh();
        if (!box.RayIntersect(ray.Origin, ray.Direction) || !Matrix4x4.Invert(shapeToWorld, out var toShape))
        {
            return false;
        }

        var direction = Vector3.TransformNormal(ray.Direction, toShape);
        var stretch = direction.Length();
        if (!CastAtShape(Vector3.Transform(ray.Origin, toShape), direction / stretch, out var distance, out var normal))
        {
            return false;
        }

        distance /= stretch;
        if (distance > 0 && distance <= maxDistance)
        {
            normal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toShape)));
            hit = new RayHit(this, ray.PointAt(distance), normal, distance);
            return true;
        }

        return false;
    }

    /// <summary>Catches up with the object, so that a query sees what was moved earlier in the same frame.</summary>
    internal void Refresh()
    {
        var owner = Object;
        if (isStale || placementVersion != owner.PlacementVersion || layer != owner.Layer)
        {
            placementVersion = owner.PlacementVersion;
            layer = owner.Layer;
            shapeToWorld = ShapeToObject * owner.LocalToWorld;
            box = Enclose(shapeToWorld);
            isStale = false;
            HasChanged = true;
        }
    }

    protected override void OnEnable() => PhysicsWorld.Add(this);

    protected override void OnDisable() => PhysicsWorld.Remove(this);

    /// <summary>Places a unit shape. A flat one is given some thickness, or no ray could be mapped onto it.</summary>
    private protected static Matrix4x4 Fit(Vector3 size, Vector3 center) =>
        Matrix4x4.CreateScale(Vector3.Max(Vector3.Abs(size), new Vector3(Thinnest)))
        * Matrix4x4.CreateTranslation(center);

    private protected void Change<T>(ref T measure, T value)
    {
        measure = value;
        isStale = true;
    }

    private protected abstract JBoundingBox Enclose(in Matrix4x4 placement);

    private protected abstract bool CastAtShape(
        Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);
}
