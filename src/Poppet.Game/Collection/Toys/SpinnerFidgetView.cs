using Poppet.Game.Collection.Data;

namespace Poppet.Game.Collection.Toys;

/// <summary>Builds spinners. A toy lies flat about its origin, and its body is kinematic until it is thrown.</summary>
public static class SpinnerFidgetView
{
    /// <summary>As wide as a pop-it's mesh, so that glitter is as fine on one as on the other.</summary>
    private const float MeshSize = 8;
    private const float Height = 0.36f;
    private const float HubRadius = 0.27f;

    /// <summary>A Common toy is plastic, a Rare one metallic, an Epic one glitter about a gold bearing.</summary>
    public static SpinnerFidget Create(SpinnerShape shape, FidgetTier tier = FidgetTier.Common)
    {
        var (material, bearing) = tier switch
        {
            FidgetTier.Rare => (Materials.Metal(), Palette.Silver),
            FidgetTier.Epic => (Materials.Glitter(), Palette.Gold),
            _ => (Materials.Plastic(), Palette.White),
        };
        var wings = MeshCache.Get(shape, () => shape.Model().Scaled(MeshSize / 2).LaidFlat());
        var hub = MeshCache.Get((shape.Hub, bearing), () => Hub(shape.Hub, bearing));
        var toy = new SpinnerFidget
        {
            tradingCollider = new BoxCollider(1.6f, Height, 1.6f),
            spinnerPart = new Model(wings, material, "Wings").Scaled(BubbleFidgetView.Size / MeshSize),
            Variables = new SpinnerVariables { spinnerAudioVolumeCurve = new Curve((0, 0), (0.2f, 0.5f), (1, 1)) },
        };
        toy.Named(shape.Name).Object.Add(new RigidBody { IsKinematic = true });
        toy.Object.Add(new Model(hub, Materials.Plastic(), "Hub") { toy.tradingCollider, toy.spinnerPart });
        return toy;
    }

    private static Solid Hub(Color colour, Color bearing) => Solid.Join(
        Solid.Lathe(Stroke.Straight((0, -0.17), (0.29, -0.17), (0.32, 0.1), (0.3, 0.14), (0, 0.14)), sides: 28)
            .Painted(bearing),
        Solid.Ellipsoid(2 * HubRadius, 2 * HubRadius, 0.2f, sides: 28).Painted(colour)
            .Wearing(Faces.Happy(0.42f)).At(0, 0, -0.13f).LaidFlat());
}
