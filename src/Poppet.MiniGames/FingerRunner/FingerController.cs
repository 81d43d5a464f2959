using Poppet.Game.Helpers;

namespace Poppet.MiniGames.FingerRunner;

/// <summary>The finger: it runs along the track, is steered by dragging, and pops what its tip touches.</summary>
public sealed class FingerController : Component
{
    public const string StartLoop = "StartLoop";
    public const string StopLoop = "StopLoop";

    /// <summary>The length of the tapping animation.</summary>
    public const float TapSeconds = 0.458f;

    public FingerType fingerType;
    public SceneObject animFinger = null!;
    public SceneObject fixFinger = null!;

    /// <summary>How many track widths a drag across the whole screen steers.</summary>
    public float widthSens;
    public float moveSpeed;
    public float moveLerp;

    /// <summary>How many bubble distances before the first bubble the finger starts.</summary>
    public int startOffset;
    public float minX;
    public float maxX;
    public bool isFollowing;
    public bool isReadyToPlay;
    public float collisionRadius = 0.05f;

    private readonly Collider[] overlaps = new Collider[4];
    private SplineFollower follower = null!;
    private Animator animator = null!;
    private ParticleEmitter hitParticle = null!;
    private Vector2 lastTouchPoint;
    private Vector2 targetMotion;

    public event Action? ControlStarted;

    public event Action? ControlFinish;

    /// <summary>How the finger travels.</summary>
    public enum FingerType
    {
        /// <summary>Slides along, popping all the time.</summary>
        fix,

        /// <summary>Taps once for each bubble's distance.</summary>
        anim,
    }

    public void PrepareFinger(float bubbleStartOffset, float bubblesDistance)
    {
        follower.PlaceAt(bubbleStartOffset - startOffset * bubblesDistance);
        animator.Speed = TapSeconds / (bubblesDistance / moveSpeed);
    }

    /// <summary>Sets the finger off; one that is not ready yet only becomes ready.</summary>
    public void StartControl()
    {
        if (!isReadyToPlay)
        {
            isReadyToPlay = true;
            return;
        }

        // The level can be started by a touch whose press the finger never saw.
        OnTouchBegan(Pointer.Position);
        targetMotion = follower.Offset;
        follower.IsFollowing = isFollowing = true;
        ControlStarted?.Invoke();
        animator.SetTrigger(StartLoop);
    }

    public void StopControl()
    {
        follower.IsFollowing = isFollowing = false;
        animator.SetTrigger(StopLoop);
    }

    public void OnTouchBegan(Vector2 point) => lastTouchPoint = point;

    public void SnapBorders() => targetMotion.X = Math.Clamp(targetMotion.X, minX, maxX);

    public void OnFingerDown()
    {
        var count = PhysicsWorld.OverlapSphere(Object.Position, collisionRadius, overlaps);
        foreach (var collider in overlaps.AsSpan(0, count))
        {
            if (collider.Object.Get<FingerRunnerBubble>() is { } bubble)
            {
                bubble.Pop();
                bubble.DeactiveBubble();
                hitParticle.Play();
                Haptics.Play(HapticPattern.SoftImpact);
            }
        }
    }

    protected override void Awake()
    {
        follower = Object.Require<SplineFollower>();
        animator = animFinger.Require<Animator>();
        hitParticle = Object.GetInChildren<ParticleEmitter>()!;
        follower.IsFollowing = isFollowing;
        follower.Speed = moveSpeed;
        follower.EndReached += OnEndGame;
        animFinger.SetActive(fingerType == FingerType.anim);
        fixFinger.SetActive(fingerType == FingerType.fix);
    }

    protected override void Update()
    {
        var isTouched = Pointer.IsDown && !Helper.IsPointerOverUIObject();
        if (isReadyToPlay && !isFollowing && isTouched && Pointer.WasPressed)
        {
            StartControl();
        }

        if (!isFollowing)
        {
            return;
        }

        if (isTouched)
        {
            Steer();
        }

        follower.Offset = Vector2.Lerp(follower.Offset, targetMotion, Scalar.Clamp01(Clock.DeltaTime * moveLerp));
        if (fingerType == FingerType.fix)
        {
            OnFingerDown();
        }
    }

    protected override void OnDestroy()
    {
        ControlStarted = null;
        ControlFinish = null;
    }

    private void Steer()
    {
        if (Pointer.WasPressed)
        {
            OnTouchBegan(Pointer.Position);
        }

        var drag = (Pointer.Position.X - lastTouchPoint.X) / Screen.Width;
        targetMotion = follower.Offset + new Vector2(widthSens * (MathF.Abs(minX) + MathF.Abs(maxX)) * drag, 0);
        SnapBorders();
        lastTouchPoint = Pointer.Position;
    }

    private void OnEndGame()
    {
        // Or a press during the celebration would set the finger off again.
        isReadyToPlay = false;
        StopControl();
        ControlFinish?.Invoke();
    }
}
