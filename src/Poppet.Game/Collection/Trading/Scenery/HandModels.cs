namespace Poppet.Game.Collection.Trading.Scenery;

/// <summary>The hands of the trading table.</summary>
internal static class HandModels
{
    private const float SweeperScale = 1.25f;
    private const float OffScreen = 6.5f;

    /// <summary>A hand that points down at its origin.</summary>
    public static SceneObject Pointing(Color skin, Color sleeve, float yaw)
    {
        var hand = new CartoonHand(skin, sleeve, armLength: 0.25f).Point(0.5f).Turned(16, yaw, 0).Scaled(0.72f);
        return new SceneObject("Pointing hand") { hand.At(-hand.Index.Tip.Position) };
    }

    /// <summary>
    /// Two hands that wait on either side of the view, and meet with their palms on the origin's far side.
    /// </summary>
    public static CollectingHands Collecting(Color sleeve)
    {
        var hands = new CollectingHands();
        return hands.With(
            hands.collectingHandsRigidbody = new RigidBody { IsKinematic = true },
            hands.collectingHandsLeft = Sweeper(sleeve, side: -1),
            hands.collectingHandsRight = Sweeper(sleeve, side: 1));
    }

    /// <summary>One of those two hands, on the left (-1) or on the right (1).</summary>
    public static SceneObject Sweeper(Color sleeve, int side)
    {
        var hand = new CartoonHand(sleeve: sleeve, armLength: 4).Grip(0.22f).Turned(4, -72, 38).At(1.6f, 0.95f, 0.1f);
        return new SceneObject("Sweeping hand")
        {
            new SceneObject("Mirror") { hand.Scaled(SweeperScale) }.Scaled(side, 1, 1),

            // As wide as half the board and thick enough that the fastest step cannot pass a toy.
            new BoxCollider(new Vector3(3.3f, 9, 2), center: new Vector3(side * 1.65f, 4, 1.2f)),
        }.At(side * OffScreen, 0, 0);
    }
}
