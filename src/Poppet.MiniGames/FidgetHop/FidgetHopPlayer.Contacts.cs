/*
 * Turns trigger contacts into changes of the hand's state. OnTriggerEnter chooses by the tag of
 * the thing touched and by whether the hand is held down or past the finish line. A soft obstacle
 * leads to Stun and, when its sequence is over, to Recover; a hard obstacle or the end platform
 * leads through End to a delayed Finish. The flags and tweens set here are the ones that the
 * per-frame movement reads, so each change of state has to stop the hop that is running.
 */
namespace Poppet.MiniGames.FidgetHop;

// What the hand does about the things that it touches.
public sealed partial class FidgetHopPlayer : ITriggerListener
{
    public const string FailTrigger = "Fail";
    public const string SuccessTrigger = "Success";

    private const float FinalSpeedUp = 1.75f;
    private const float FinalSweepSpeedUp = 1.5f;
    private const int StunThrobs = 3;
    private const float StunStepSeconds = 0.25f;
    private const float StunScale = 1.35f;
    private const float StunX = 3;
    private const float RecoilHeight = 6;
    private const float FailDelay = 2;
    private const float LandingSeconds = 2;
    private const float WinDelay = 3;

    private static readonly Color Sore = Palette.Cherry;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsActive)
        {
            return;
        }

        // Obstacles and bubbles count only while the hand is held down, so a gliding hand passes
        // over them. The end platform counts either way.
        switch (other.Object.Tag)
        {
            case HopTags.FinalStateTrigger when !IsOnFinalStage:
                EnterFinalStage();
                break;
            case HopTags.SoftObstacle when isHolding && !IsOnFinalStage:
                Stun();
                break;
            case HopTags.HardObstacle when isHolding:
                Crash();
                break;
            case HopTags.LevelEndPlatform:
                Land(other.Object.Require<LevelEndPlatform>());
                break;
            case HopTags.Bubble when isHolding:
                other.Object.Require<BubbleHop>().Pop();
                break;
        }
    }

    private void EnterFinalStage()
    {
        // A stun that ran on would end in the idle pose, and so leave the final stage.
        stunTween?.Kill();
        // Killing the stun leaves the hand in the middle of a throb, so its size and colour are
        // put back by hand.
        hand.LocalScale = Vector3.One;
        handMaterial.Color = defaultHandColor;

        isSweeping = true;
        // These factors multiply the current speeds and would add up if applied again; the pose
        // set below keeps the trigger from matching a second time.
        forwardsSpeed *= FinalSpeedUp;
        horizontalSpeedFinalStage *= FinalSweepSpeedUp;
        GlideFromHere(HandPose.Final);
        Speaker.Play(Sounds.Whoosh);
    }

    private void Stun()
    {
        Log.Info("STUNNED");
        OnHapticNeeded?.Invoke(HapticPattern.Warning);
        // Update ignores a release during a stun, so the hold has to be ended here. Hopping again
        // takes a new press.
        isHolding = false;
        GlideFromHere(HandPose.Stunned);
        gameCamera.Object.ShakePosition(strength: 0.25f, duration: 1);
        Speaker.Play(Sounds.Wrong);

        var stun = new Sequence(this);
        for (var throb = 0; throb < StunThrobs; throb++)
        {
            Throb(StunScale, Sore);
            Throb(1, defaultHandColor);
        }

        // The six throb steps last 1.5 seconds. The hand moves aside during the first quarter
        // second and returns during the last, alongside the final throb.
        stunTween = stun.Join(hand.LocalMoveXTo(RestingX, StunStepSeconds))
            .Insert(0, hand.LocalMoveXTo(StunX, StunStepSeconds))
            .Then(Recover);

        void Throb(float scale, Color color) => stun
            .Append(hand.ScaleTo(scale, StunStepSeconds).Eased(Ease.Linear))
            .Join(handMaterial.ColorTo(color, StunStepSeconds).Eased(Ease.Linear));
    }

    private void Recover()
    {
        TurnTo(HandPose.Idle);
        SettleHeight();
        // GlideFromHere moved the model sideways to the hand. With the hand back at its resting X,
        // the model has to return to 0.
        model.LocalMoveXTo(0, SettleSeconds).Eased(Ease.Linear);
    }

    /// <summary>Stops hopping, and brings the model to where the hand has got, so that it turns about the hand.</summary>
    private void GlideFromHere(HandPose pose)
    {
        MoveHand(null);
        isGliding = true;
        // The order matters: zeroing the hand first would lose the place that the model has to
        // take over.
        model.Position = hand.Position;
        hand.LocalPosition = Vector3.Zero;
        TurnTo(pose);
        SettleHeight();
    }

    private void Crash()
    {
        End(success: false, FailDelay);
        gameCamera.Object.ShakePosition(strength: 0.45f, duration: 1, vibrato: 40);
        OnHapticNeeded?.Invoke(HapticPattern.Failure);
        Speaker.Play(Rng.Pick(Sounds.HardDrops));
        model.LocalMoveYTo(RecoilHeight, 0.2f).Eased(Ease.Linear);
        // The steps add up to two seconds, the same as FailDelay.
        new Sequence(this)
            .Append(handMaterial.ColorTo(Sore, 0.5f).Eased(Ease.Linear))
            .Wait(0.5f)
            .Append(handMaterial.ColorTo(defaultHandColor, 1).Eased(Ease.Linear));
    }

    private void Land(LevelEndPlatform platform)
    {
        End(success: true, WinDelay);
        // Tweens still settling the model would pull against the landing. Its target is the
        // platform's transform, so it is reparented before the local moves begin.
        Tweens.Kill(model);
        model.SetParent(platform.targetTransform);
        hand.LocalMoveTo(Vector3.Zero, SettleSeconds);
        model.LocalMoveTo(Vector3.Zero, LandingSeconds);
        model.LocalRotateTo(Quaternion.Identity, LandingSeconds)
            .Then(() => OnHapticNeeded?.Invoke(HapticPattern.Success));
    }

    private void End(bool success, float delay)
    {
        // Further contacts and input are ignored from here on, so a second ending cannot be
        // started by touch during the delay.
        IsActive = false;
        MoveHand(null);
        handAnimController.Enabled = true;
        handAnimController.SetTrigger(success ? SuccessTrigger : FailTrigger);
        Tweens.After(delay, () => Finish(success)).For(this);
    }
}
