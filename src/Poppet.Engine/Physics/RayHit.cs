namespace Poppet.Engine.Physics;

/// <summary>Where a ray met a collider. After a miss every member is zero and there is no collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
