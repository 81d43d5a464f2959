/*
 * Moves the hand along the road according to the press, and keeps its pose, height and roll in
 * step. Initialize places it, Activate lets it run, and Update then handles gliding, presses, the
 * final sweep and releases until an ending clears IsActive. Before the finish line the hand
 * travels inside a model that stays behind, while on the final stage the model itself travels.
 * Hopping is a chain of jumps in which each landing starts the next, and MoveHand breaks the chain
 * by killing the current jump. Finish reports the result through an event.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.FidgetHop;

/// <summary>
/// The hand: it glides while let go, hops while held, and sweeps from side to side past the finish line.
/// </summary>
public sealed partial class FidgetHopPlayer : Component
{
    private const float PoseSeconds = 0.1f;
    private const float SettleSeconds = 0.15f;
    private const float HopSeconds = 0.25f;
    private const float HopHeight = 2;
    private const float ShortestHop = 2;
    private const float BlindHop = 3.5f;
    private const float LongestHopInGaps = 1.5f;
    private const float FinalYaw = -90;

    public SceneObject model = null!;

    /// <summary>A child of <see cref="model"/>, which carries the trigger.</summary>
    public SceneObject hand = null!;
    public Animator handAnimController = null!;
    public Material handMaterial = null!;
    public float horizontalSpeedFinalStage = 2;

    /// <summary>The far side of the sweep (x), and the side on which the hand rests (y).</summary>
    public Vector2 handStartStopXpos;

    // Each pose is a height (x) and a roll in degrees (y).
    public Vector2 idleStateYposZRot;
    public Vector2 activeStateYposZRot;
    public Vector2 finalStateYposZRot;
    public Vector2 stunnedStateYposZRot;
    public float finalStateIdleYpos;

    /// <summary>
    /// Must be in order of rising Z, since the search stops at the first bubble that is too far,
    /// and must hold at least two for the blind hop.
    /// </summary>
    private IReadOnlyList<BubbleHop> bubbles = [];
    private Camera gameCamera = null!;
    private Color defaultHandColor;
    private float forwardsSpeed;
    private float distance;
    /// <summary>
    /// Moves past each bubble chosen, so the search never turns back to earlier ones.
    /// </summary>
    private int nextBubbleIndex;
    /// <summary>
    /// Off during a hop, whose jump moves the hand forwards by itself.
    /// </summary>
    private bool isGliding;
    private bool isHolding;
    private bool isSweeping;
    private Tween? poseTween;
    private Tween? handTween;
    private Tween? stunTween;

    public event Action<bool>? OnFinishGameplayRequested;

    public event Action<HapticPattern>? OnHapticNeeded;

    /// <summary>What the hand is shown doing.</summary>
    public enum HandPose
    {
        Idle,
        Active,
        Final,
        Stunned,
        FinalIdle,
    }

    public bool IsActive { get; private set; }

    public HandPose Pose { get; private set; }

    public bool IsStunned => Pose == HandPose.Stunned;

    public bool IsOnFinalStage => Pose is HandPose.Final or HandPose.FinalIdle;

    private float RestingX => handStartStopXpos.Y;

    /// <summary>
    /// Read through Pose, so a caller has to set the new pose before it asks for the height or
    /// roll.
    /// </summary>
    private Vector2 TargetYposZrot => Pose switch
    {
        HandPose.Idle => idleStateYposZRot,
        HandPose.Active => activeStateYposZRot,
        HandPose.Final => finalStateYposZRot,
        HandPose.Stunned => stunnedStateYposZRot,
        _ => finalStateYposZRot with { X = finalStateIdleYpos },
    };

    /// <summary>Puts the hand at z on a road whose sections are <paramref name="distance"/> apart.</summary>
    public void Initialize(float z, float speed, IReadOnlyList<BubbleHop> bubbles, Camera camera, float distance)
    {
        this.bubbles = bubbles;
        this.distance = distance;
        gameCamera = camera;
        forwardsSpeed = speed;
        defaultHandColor = handMaterial.Color;
        // End enables the animator again to play the success or failure.
        handAnimController.Enabled = false;
        Object.Position = Object.Position with { Z = z };
        hand.At(RestingX, 0, 0);
        // Pose still has its default, Idle, so the hand starts at the idle height and roll.
        model.At(0, TargetYposZrot.X, 0).Turned(0, 0, TargetYposZrot.Y);
    }

    public void Activate() => IsActive = isGliding = true;

    /// <summary>Stops the hand, and asks for the end of the level.</summary>
    public void Finish(bool success)
    {
        IsActive = false;
        handMaterial.Color = defaultHandColor;
        MoveHand(null);
        OnFinishGameplayRequested?.Invoke(success);
    }

    protected override void Update()
    {
        if (!IsActive)
        {
            return;
        }

        if (isGliding)
        {
            (IsOnFinalStage ? model : hand).Position += Vector3.Forward * (forwardsSpeed * Clock.DeltaTime);
        }

        if (InputHandler.GetMouseButtonDown() && !IsStunned)
        {
            Hold();
        }

        if (InputHandler.GetMouseButton() && isSweeping)
        {
            // Runs from 0 to 1 and back with the clock. At a speed of 3, which is the default 2
            // after the final speed-up, one crossing takes a third of a second.
            var across = Scalar.PingPong(Clock.Time * horizontalSpeedFinalStage, 1);
            model.Position = model.Position with { X = float.Lerp(RestingX, handStartStopXpos.X, across) };
        }

        if (InputHandler.GetMouseButtonUp() && !IsStunned)
        {
            LetGo();
        }
    }

    private void Hold()
    {
        isHolding = true;
        // A settling tween from the last release would otherwise go on changing the model's height
        // during the hold.
        Tweens.Kill(model);
        if (IsOnFinalStage)
        {
            TurnTo(HandPose.Final);
            model.MoveYTo(TargetYposZrot.X, PoseSeconds).Eased(Ease.Linear);
        }
        else
        {
            TurnTo(HandPose.Active);
            Hop();
        }
    }

    private void LetGo()
    {
        isHolding = false;
        isGliding = true;
        // Both final poses count as the final stage, so a release there does not lead back to
        // hopping.
        TurnTo(IsOnFinalStage ? HandPose.FinalIdle : HandPose.Idle);
        SettleHeight();
        if (!IsOnFinalStage)
        {
            // Only X and Y are tweened, one after the other, because gliding advances Z in the
            // same frames.
            MoveHand(new Sequence(this)
                .Append(hand.LocalMoveXTo(RestingX, PoseSeconds).Eased(Ease.Linear))
                .Append(hand.LocalMoveYTo(0, PoseSeconds).Eased(Ease.Linear)));
        }
    }

    // Whatever ends the hopping also kills the running hop, so each landing may simply begin the next.
    private void Hop()
    {
        isGliding = false;
        var z = hand.Position.Z;
        // The with expression belongs to the fallback alone. When no bubble suits, the hand jumps
        // 3.5 ahead at the X of the first or second bubble, depending on which side of the model
        // it is.
        var landing = ChooseBubble(z)?.Object.Position
            ?? bubbles[hand.LocalPosition.X <= 0 ? 0 : 1].Object.Position with { Z = z + BlindHop };
        MoveHand(hand.JumpTo(landing with { Y = 0 }, HopHeight, HopSeconds).Then(Hop));
    }

    private BubbleHop? ChooseBubble(float z)
    {
        // A bubble suits if it is ready and lies at least 2 ahead but less than one and a half
        // gaps. With a gap of 4 and the hand at 10, one at 11.5 is passed over, one at 13 is
        // taken, and one at 16 ends the search.
        for (var i = nextBubbleIndex; i < bubbles.Count; i++)
        {
            var ahead = bubbles[i].Object.Position.Z - z;
            if (ahead >= LongestHopInGaps * distance)
            {
                break;
            }

            if (ahead >= ShortestHop && bubbles[i].Status == Bubble.BubbleStatus.Ready)
            {
                nextBubbleIndex = i + 1;
                return bubbles[i];
            }
        }

        return null;
    }

    private void TurnTo(HandPose pose)
    {
        // The pose comes first, because the angles below are worked out from it.
        Pose = pose;
        poseTween?.Kill();
        var angles = new Vector3(0, IsOnFinalStage ? FinalYaw : 0, TargetYposZrot.Y);
        poseTween = model.LocalRotateTo(angles, PoseSeconds).Eased(Ease.Linear);
    }

    private void SettleHeight() => model.LocalMoveYTo(TargetYposZrot.X, SettleSeconds).Eased(Ease.Linear);

    private void MoveHand(Tween? tween)
    {
        // Passing null only stops the hand where it is.
        handTween?.Kill();
        handTween = tween;
    }
}
