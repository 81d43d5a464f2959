/*
 * Builds the hopping player and keeps its glove in step with what happens to it. Create sets the
 * player's heights and angles, ties the view's ShakeOffPain and Wave to animator clips, and nests
 * the hand below a kinematic body. From then on Update reads the player's state and blends the
 * glove between a pointing and a flat pose through openness, where 0 is pointing and 1 is flat.
 */
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.FidgetHop;

/// <summary>The look of the hopping hand: it points along the road, and opens flat for the final sweep.</summary>
public sealed class HopHandView : Component
{
    private const float Size = 1.45f;
    private const float OpeningSpeed = 6;
    private const float FingertipRadius = 0.5f;
    private const float PalmRadius = 1.3f;

    private static readonly Vector3 FlatPosition = new(0, 0.35f, -0.5f);

    private readonly CartoonHand glove = new CartoonHand(sleeve: Palette.Ocean).PointingAtOrigin(Size);
    /// <summary>
    /// A joint between hand and glove: the clips turn the wrist while Update poses the glove, so
    /// neither overwrites the other.
    /// </summary>
    private readonly SceneObject wrist = new("Wrist");
    private readonly SphereCollider trigger = new(FingertipRadius) { IsTrigger = true };
    private readonly FidgetHopPlayer player;
    private readonly Vector3 pointingPosition;
    private readonly Quaternion pointingRotation;
    private float openness;

    /// <summary>
    /// The glove already points at the origin here, so its current pose is kept as the closed end
    /// of the blend.
    /// </summary>
    private HopHandView(FidgetHopPlayer player)
    {
        this.player = player;
        (pointingPosition, pointingRotation) = (glove.LocalPosition, glove.LocalRotation);
        wrist.Add(glove);
    }

    /// <summary>The whole player; <paramref name="celebrate"/> runs when it reaches the podium.</summary>
    public static FidgetHopPlayer Create(Action celebrate)
    {
        var player = new FidgetHopPlayer
        {
            handStartStopXpos = new Vector2(-1, 1),
            idleStateYposZRot = new Vector2(2.2f, 6),
            activeStateYposZRot = new Vector2(2.2f, 0),
            finalStateYposZRot = new Vector2(0.5f, 0),
            stunnedStateYposZRot = new Vector2(1, 55),
            finalStateIdleYpos = 3,
        };
        var view = new HopHandView(player);
        var ouch = Emitters.Sparkle().Scaled(2.5f);
        player.handMaterial = view.glove.Index.Require<MeshRenderer>().Material;
        player.handAnimController = new Animator(
            new Clip("Idle"),
            new Clip(FidgetHopPlayer.FailTrigger, 2, view.ShakeOffPain) { Events = [(0, ouch.Play)] },
            new Clip(FidgetHopPlayer.SuccessTrigger, 3, view.Wave) { Events = [(0.3f, celebrate)] });
        player.hand = new SceneObject("Hand") { view, view.trigger, player.handAnimController, view.wrist, ouch };
        player.model = new SceneObject("Model") { player.hand };

        // The body makes the hand's contacts the player's own.
        return player.With(new RigidBody { IsKinematic = true }, player.model);
    }

    protected override void Update()
    {
        var goal = player.IsOnFinalStage || player.IsStunned || player.handAnimController.Enabled ? 1 : 0;
        // MoveTowards lands exactly on its goal, so this plain comparison is enough to stop the
        // work once the blend is done.
        if (openness == goal)
        {
            return;
        }

        // At 6 per second, a full opening or closing takes about 0.17 seconds.
        openness = Scalar.MoveTowards(openness, goal, OpeningSpeed * Clock.DeltaTime);
        // The index finger is straightened after the grip is set, so it stays stretched while the
        // rest of the hand closes.
        glove.Grip(1 - openness).Index.Curl = 0;
        glove.At(Vector3.Lerp(pointingPosition, FlatPosition, openness))
            .Turned(Quaternion.Slerp(pointingRotation, Quaternion.Identity, openness));
        trigger.Radius = player.IsOnFinalStage ? PalmRadius : FingertipRadius;
    }

    /// <summary>
    /// The tilt reaches -50 degrees by t = 0.15 and stays. The roll swings eight times, fading from
    /// 35 degrees to none at t = 1.
    /// </summary>
    private void ShakeOffPain(float t) =>
        wrist.Turned(-50 * Ease.OutBack.Between(0, 0.15f, t), 0, 35 * (1 - t) * float.SinPi(16 * t));

    /// <summary>
    /// The hand rises between t = 0.05 and 0.4 and grows to 1.25 times its size. The sway is scaled
    /// by the same rise, so it starts from rest, and it ends at zero because the sine of 9 half
    /// turns is 0.
    /// </summary>
    private void Wave(float t)
    {
        var raised = Ease.OutBack.Between(0.05f, 0.4f, t);
        var sway = Quaternion.Euler(0, 0, 20 * raised * float.SinPi(9 * t));
        wrist.Turned(sway * Quaternion.Euler(-68 * raised, 0, 0)).Scaled(1 + 0.25f * raised);
    }
}
