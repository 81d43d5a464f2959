using Poppet.Game.Collection.Data;

namespace Poppet.Game.Collection.Toys;

/// <summary>Builds pop-it toys. A toy lies flat about its origin, and its body is kinematic until it is thrown.</summary>
public static class BubbleFidgetView
{
    /// <summary>The length of a toy's longer side.</summary>
    public const float Size = 2;

    /// <summary>A Common toy is silicone, a Rare one glossy in a silver rim, an Epic one glitter in a gold rim.</summary>
    public static BubbleFidget Create(PopItShape shape, FidgetTier tier = FidgetTier.Common, bool ripples = false)
    {
        var (material, rim, rimColour) = FinishOf(tier);
        var popIt = PopIt.Of(shape with { RimColour = rimColour });
        var scale = Size / MathF.Max(popIt.Bounds.Size.X, popIt.Bounds.Size.Z);
        var toy = new BubbleFidget { tradingCollider = new BoxCollider(popIt.Bounds.Size, popIt.Bounds.Center) };
        toy.Named(shape.Name).Object.Add(new RigidBody { IsKinematic = true });
        var body = popIt.Body(material(null), rim);
        if (ripples)
        {
            AddRipplingBubbles(body.GetInChildren<MeshRenderer>()!, popIt, material);
        }
        else
        {
            body.Add(BubbleView.Fill<Bubble>(popIt, material));
        }

        toy.Object.Add(new SceneObject("Pop-it") { toy.tradingCollider, body }.Scaled(scale));
        return toy;
    }

    private static void AddRipplingBubbles(MeshRenderer floor, PopIt popIt, Func<Color?, Material> material)
    {
        foreach (var place in popIt.Places)
        {
            var skin = material(place.Colour);
            var ring = BubbleView.RingOf(skin);
            skin.Shader = ring.Shader = PlanarBubble.Ripples;
            floor.Object.Add(BubbleView.Create<PlanarBubble>(skin, ring).At(place.Position).Object);
        }
    }

    private static (Func<Color?, Material> Skin, Material? Rim, Color? Colour) FinishOf(FidgetTier tier) => tier switch
    {
        FidgetTier.Rare => (Materials.Plastic, Materials.Metal(), Palette.Silver),
        FidgetTier.Epic => (Materials.Glitter, Materials.Gold(), Palette.White),
        _ => (Materials.Silicone, null, null),
    };
}
