/*
 * Lets rays hit the triangles of a mesh. The constructor takes them from a table shared between
 * colliders, building them anew when the mesh's version differs from the stored one. Ray casts
 * then search that array, while the bounds taken at the same time give the enclosing box.
 */
using System.Runtime.CompilerServices;
using Jitter2.LinearMath;

namespace Poppet.Engine.Physics;

/// <summary>The exact surface of a mesh as it was when the collider was made. Only rays meet it.</summary>
public sealed class MeshCollider : Collider
{
    // The copies of a toy share their mesh, and so its triangles.
    private static readonly ConditionalWeakTable<Mesh, Surface> Surfaces = [];

    private readonly JTriangle[] triangles;
    private readonly Bounds extent;

    public MeshCollider(Mesh mesh)
    {
        extent = mesh.Bounds;
        if (!Surfaces.TryGetValue(mesh, out var surface) || surface.Version != mesh.Version)
        {
            // This replaces the entry and leaves the old array alone, so colliders made earlier
            // keep the surface they were given.
            Surfaces.AddOrUpdate(mesh, surface = new Surface(mesh.Version, TrianglesOf(mesh)));
        }

        triangles = surface.Triangles;
    }

    private protected override Matrix4x4 ShapeToObject => Matrix4x4.Identity;

    private protected override JBoundingBox Enclose(in Matrix4x4 placement) =>
        new PlacedShape(BoxCollider.UnitBox, Fit(extent.Size, extent.Center) * placement).Enclose();

    private protected override bool CastAtShape(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = default;
        foreach (ref readonly var triangle in triangles.AsSpan())
        {
            // Triangles facing away are passed over, and the nearest hit wins: of 5, 3 and 4, the
            // 3 stays. With no hit the distance remains infinite.
            if (triangle.RayIntersect(origin, direction, JTriangle.CullMode.BackFacing, out var facing, out var reach)
                && reach < distance)
            {
                distance = reach;
                normal = facing;
            }
        }

        return float.IsFinite(distance);
    }

    private static JTriangle[] TrianglesOf(Mesh mesh)
    {
        // Whole triples only: 8 indices give 2 triangles, and the last two indices are ignored.
        var triangles = new JTriangle[mesh.Indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++)
        {
            triangles[i] = new JTriangle(Corner(i * 3), Corner(i * 3 + 1), Corner(i * 3 + 2));
        }

        return triangles;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    private sealed record Surface(int Version, JTriangle[] Triangles);
}
