using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Deformation;

namespace Poppet.Game.Collection.Toys;

/// <summary>
/// Builds squishies. A toy lies on its back about its origin, and its body is kinematic until it is thrown.
/// </summary>
public static class SquishFidgetView
{
    /// <summary>A push fades over one unit of the mesh, so the mesh's size settles how wide a dent is.</summary>
    private const float MeshSize = 12;
    private const int PropSides = 28;
    private const int FineSides = 56;

    /// <summary>A Common toy is foam, a Rare one glossy, an Epic one glitter.</summary>
    public static SquishFidget Create(SquishyShape shape, FidgetTier tier = FidgetTier.Common)
    {
        var mesh = MeshOf(shape, PropSides);
        var material = tier switch
        {
            FidgetTier.Rare => Materials.Plastic(),
            FidgetTier.Epic => Materials.Glitter(),
            _ => Materials.Silicone(),
        };
        var toy = new SquishFidget
        {
            tradingCollider = new BoxCollider(mesh.Bounds.Size * new Vector3(0.85f, 1, 0.85f), mesh.Bounds.Center),
            meshCollider = new MeshCollider(mesh) { Enabled = false },
            meshDeformer = new MeshDeformer { Enabled = false, springForce = 34, damping = 13, dentShade = 0.45f },
        };
        toy.meshDeformer.fineMesh = () => MeshOf(shape, FineSides);
        toy.Named(shape.Name).Object.Add(new RigidBody { IsKinematic = true });
        toy.Object.Add(new Model(mesh, material, "Squishy") { toy.tradingCollider, toy.meshCollider, toy.meshDeformer }
            .Scaled(BubbleFidgetView.Size / MeshSize));
        return toy;
    }

    /// <summary>An input whose push suits these toys.</summary>
    public static MeshDeformerInput Input() => new() { force = 180, forceOffset = 0.28f };

    private static Mesh MeshOf(SquishyShape shape, int sides) => MeshCache.Get((shape, sides), () =>
    {
        var model = shape.Model(sides).Centred();
        return model.Scaled(MeshSize / MathF.Max(model.Size.X, model.Size.Y)).LaidFlat();
    });
}
