using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Poppet.Engine.Physics;

/// <summary>The shape of a wrapping pulled tight around a mesh, or around some points.</summary>
public sealed class HullCollider(ReadOnlySpan<Vector3> points) : ConvexCollider
{
    private const int Subdivisions = 2;

    public HullCollider(Mesh mesh)
        : this(Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex.Position))
    {
    }

    internal override ISupportMappable Geometry { get; } = Wrap(MemoryMarshal.Cast<Vector3, JVector>(points));

    private protected override Matrix4x4 ShapeToObject => Matrix4x4.Identity;

    // Every contact searches all the points, so a detailed model keeps only its outermost hundred or so.
    private static VertexSupportMap Wrap(ReadOnlySpan<JVector> points) =>
        new(CollectionsMarshal.AsSpan(ShapeHelper.SampleHull(points, Subdivisions)));
}
