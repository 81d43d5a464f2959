using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Poppet.Engine.Physics;

/// <summary>A pill along its object's y axis, whose height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height, Vector3 center = default) : ConvexCollider
{
    internal override ISupportMappable Geometry { get; } = new CapsuleShape(radius, MathF.Max(height - (2 * radius), 0));

    private protected override Matrix4x4 ShapeToObject => Matrix4x4.CreateTranslation(center);
}
