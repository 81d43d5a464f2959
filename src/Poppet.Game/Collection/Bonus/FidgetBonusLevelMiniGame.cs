/*
 * Runs the play of the bonus level: the time, the popping under the finger, the coins and the
 * tilting toy. ActivateInput starts the time, FixedUpdate counts it, and Update follows the
 * finger, whose hits reach Touch and then Pop. When the time is up OnCustomFinish is raised, and
 * the level waits until its listener calls CustomFinishContinue to end it or ReplayGame to go
 * round again. A replay keeps this same object, so state that belongs to one play must be reset in
 * ReplayGame.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Flow;
using Poppet.Game.Levels;
using Poppet.Utilities.Input;

namespace Poppet.Game.Collection.Bonus;

/// <summary>A reward level: until the time is up every pop pays coins, and popped bubbles spring back.</summary>
public sealed class FidgetBonusLevelMiniGame : BaseMiniGame
{
    private const float RayLength = 100;
    private const float TiltSeconds = 0.3f;
    private const float UntiltSeconds = 0.4f;
    private const float SettleSeconds = 0.9f;

    public SceneObject fidget = null!;

    /// <summary>The seconds until a bubble springs back. Its pop must be over by then, or it stays down.</summary>
    public float popedAgainTime;

    public LayerMask bubbleLayer;
    public SceneObject inputTrail = null!;
    public SceneObject trailObj = null!;

    /// <summary>Measured from the toy; the toy's own distance is added on waking.</summary>
    public float trailDistanceFromCamera;

    /// <summary>The most coins that fly for one pop.</summary>
    public int popPoint;

    /// <summary>What one pop pays.</summary>
    public int popitUnitValue;

    public float rotateStrength;
    public Vector3 initialEulerAngle;
    public Vector2 fidgetSign;
    public float particleScale;

    /// <summary>
    /// Popped bubbles in the order of their pops. They share one delay, so the first in is the
    /// first due, and the tween need not name its bubble; differing delays would raise the wrong
    /// one.
    /// </summary>
    private readonly Queue<Bubble> popitList = [];
    private readonly Sway sway = new();
    private FingerPath fingerPath = null!;
    private float bonusLevelTime;
    private bool timingStart;

    /// <summary>The time is up.</summary>
    public event Action? OnCustomFinish;

    public event Action? OnReplayStart;

    public bool IsInputDisabled { get; set; }

    /// <summary>What this play has paid; a replay counts from 0 again.</summary>
    public int TotalEarnedCoin { get; private set; }

    public bool IsRewardedReplay { get; private set; }

    /// <summary>The seconds played.</summary>
    public float CurrentTiming { get; private set; }

    /// <summary>Starts the level, unless a touch or an earlier play has, and the play time.</summary>
    public void ActivateInput()
    {
        StartMiniGame();
        timingStart = true;
    }

    public void SetInputDisabled(bool isDisabled) => IsInputDisabled = isDisabled;

    public void ReplayGame()
    {
        // The state is reset before the event, as its listener prepares the level anew at once.
        // The time stays stopped until ActivateInput is called again after the intro.
        IsRewardedReplay = true;
        TotalEarnedCoin = 0;
        timingStart = false;
        CurrentTiming = 0;
        OnReplayStart?.Invoke();
    }

    public void CustomFinishContinue(bool blockInterstitial)
    {
        // Set first, so that it already holds when the finish runs.
        BlockInterstitialAfterFinish = blockInterstitial;
        FinishMiniGame(delay: 0);
    }

    public void RotatePopIt(Vector3 hitPoint)
    {
        var tilt = fidget.TiltTowards(hitPoint, rotateStrength);
        // The tilt's Z turns the toy about X and its X about Z, each with its own sign. With signs
        // of -1, a tilt of (2, 0, 3) adds (3, 0, -2) to the resting angles.
        var angles = initialEulerAngle + new Vector3(-tilt.Z * fidgetSign.X, 0, tilt.X * fidgetSign.Y);
        sway.Begin(fidget, angles, TiltSeconds, initialEulerAngle, UntiltSeconds);
    }

    protected override void Awake()
    {
        HasCustomFinishPanel = true;
        // The layer is read here, so bubbleLayer must be set before the object wakes.
        fingerPath = new FingerPath(bubbleLayer, RayLength, Touch);
        // An offset of -3 thus puts the trail 3 units nearer to the camera than the toy.
        trailDistanceFromCamera += Vector3.Distance(fidget.Position, miniGameCamera.Object.Position);
    }

    protected override void OnMiniGamePrepare() => bonusLevelTime = RemoteConfigs.FidgetBonusLevelTime;

    protected override void OnMiniGameStart()
    {
    }

    protected override void FixedUpdate()
    {
        if (!timingStart)
        {
            return;
        }

        CurrentTiming += Clock.PhysicsStep;
        if (CurrentTiming > bonusLevelTime)
        {
            // Cleared first, which stops both the count and the popping, so the finish is raised
            // once per play.
            timingStart = false;
            fingerPath.Clear();
            trailObj.SetActive(false);
            // Peak and rest are the same angles, so the toy settles within SettleSeconds and then
            // stays still.
            sway.Begin(fidget, initialEulerAngle, SettleSeconds, initialEulerAngle, UntiltSeconds);
            OnCustomFinish?.Invoke();
        }
    }

    protected override void Update()
    {
        if (IsActive && !IsInputDisabled && timingStart)
        {
            FollowFinger();
        }

        // Outside the check, so that the toy still swings back once the time is up or the input is
        // blocked.
        sway.Advance();
    }

    protected override void OnDestroy() => OnCustomFinish = null;

    private void FollowFinger()
    {
        var isHeld = InputHandler.GetMouseButton();
        if (isHeld)
        {
            var finger = InputHandler.GetMousePosition().XY;
            // Moved before it is switched on, so that the streak begins at the finger and not
            // where it last ended.
            inputTrail.Position = miniGameCamera.ScreenToWorld(finger.WithZ(trailDistanceFromCamera));
        }

        trailObj.SetActive(isHeld);
        fingerPath.Follow();
    }

    private bool Touch(RayHit hit)
    {
        if (hit.Object.Get<BonusLevelBubble>() is not { } bubble)
        {
            return false;
        }

        // Tilts before the status is checked, so a bubble that is still down also makes the toy
        // lean.
        RotatePopIt(hit.Point);
        if (bubble.Status != Bubble.BubbleStatus.Ready)
        {
            return false;
        }

        Pop(bubble, miniGameCamera.WorldToScreen(hit.Point).XY);
        return true;
    }

    private void Pop(Bubble bubble, Vector2 screenPoint)
    {
        popitList.Enqueue(bubble);
        Tweens.After(popedAgainTime, () => popitList.Dequeue().Unpop()).For(this);
        bubble.Pop();
        TotalEarnedCoin += popitUnitValue;
        // The last number sets only how many coins fly, from 1 to popPoint; the sum paid is
        // popitUnitValue whatever it is.
        GameData.AddCurrencyWithScreenPos(popitUnitValue, screenPoint, particleScale, Rng.Range(1, popPoint + 1));
    }
}
