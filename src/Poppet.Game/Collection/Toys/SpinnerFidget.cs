using Poppet.Game.Flow;
using Poppet.Utilities.Input;

namespace Poppet.Game.Collection.Toys;

/// <summary>A spinner: it follows the finger, whirs on after a flick and stops under a finger that rests on it.</summary>
public sealed class SpinnerFidget : Fidget
{
    private const float RayLength = 1000;
    private const float IdleSeconds = 10;
    private const float BrakeSeconds = 0.1f;
    private const float FollowRate = 15;
    private const float SpeedPerPixel = 0.15f;
    private const float BoostPerPixel = 0.01f;
    private const float SpeedMargin = 5;
    private const float ShortestSpinSeconds = 2;
    private const float TopSpeedExtraSeconds = 8;

    /// <summary>A mouse button often comes up a few frames after the hand has stopped; that is still a flick.</summary>
    private const float FlickGraceSeconds = 0.09f;

    /// <summary>
    /// A hand slows down before it lets go of a mouse button, so its earlier speed fades by this a frame.
    /// </summary>
    private const float FlickFade = 0.9f;

    public SceneObject spinnerPart = null!;

    private readonly IdleTimer idle = new(IdleSeconds);
    private AudioSource sound = null!;
    private Tween? spinTween;
    private LayerMask playableLayer;
    private Vector3 mousePosInitial;
    private Vector2 swing;
    private float lastMovementTime;
    private float timeFromPressDown;
    private int spinningDir = 1;
    private bool initialized;
    private bool isReachedMax;
    private bool playableFrame;
    private bool isMouseDown;
    private bool isFirstTouch;

    /// <summary>The first press since the toy was made playable or was left alone.</summary>
    public event Action? OnFirtTouchToSlime;

    /// <summary>A spin that came near the top speed has all but run out.</summary>
    public event Action? SpinningTimeOverForInter;

    /// <summary>The toy has been left alone for a while.</summary>
    public event Action? OnAnyInteraction;

    public SpinnerVariables Variables { get; init; } = new();

    public bool IsSpinning { get; private set; }

    /// <summary>In degrees a frame, while it spins.</summary>
    public float SpeedMultiplier { get; private set; }

    private bool IsFingerStill => Vector3.Distance(InputHandler.GetMousePosition(), mousePosInitial) < Clock.DeltaTime;

    public void SetCameraObject(SceneObject cameraObject, LayerMask layer)
    {
        sound = cameraObject.Require<AudioSource>();
        playableLayer = layer;
    }

    public override void Initialize()
    {
        base.Initialize();
        initialized = true;
    }

    public void KillSpinTween()
    {
        spinTween?.Kill();
        spinTween = null;
    }

    protected override void Update()
    {
        if (!initialized)
        {
            return;
        }

        // A press beside the toy, and a tap on it, hold a spinning toy back for the frame.
        var turnsOn = true;
        if (InputHandler.GetMouseButtonDown())
        {
            turnsOn = Press();
        }
        else if (playableFrame && InputHandler.GetMouseButton())
        {
            Hold();
        }
        else if (playableFrame && InputHandler.GetMouseButtonUp())
        {
            turnsOn = Release();
        }

        if (turnsOn && IsSpinning)
        {
            WatchTopSpeed();
            Turn(SpeedMultiplier);
        }
    }

    protected override void FixedUpdate()
    {
        if (idle.Step())
        {
            OnAnyInteraction?.Invoke();
            isFirstTouch = false;
        }
    }

    protected override void OnDestroy()
    {
        if (IsSpinning)
        {
            Stop();
        }
    }

    /// <summary>Tells whether the press was on the toy.</summary>
    private bool Press()
    {
        playableFrame = InputHandler.RaycastWithMousePosition(RayLength, playableLayer);
        if (!playableFrame)
        {
            return false;
        }

        timeFromPressDown = Clock.Time;
        mousePosInitial = InputHandler.GetMousePosition();
        swing = default;
        isMouseDown = true;
        if (!isFirstTouch)
        {
            OnFirtTouchToSlime?.Invoke();
            isFirstTouch = true;
        }

        return true;
    }

    private void Hold()
    {
        var hasMoved = NoteMovement();
        if (!IsSpinning)
        {
            if (hasMoved)
            {
                idle.IsCounting = false;
                Turn(Clock.DeltaTime * FollowRate * Steer(InputHandler.DeltaMousePosition));
            }

            mousePosInitial = InputHandler.GetMousePosition();
        }
        else if (IsFingerStill && isMouseDown && Clock.Time - timeFromPressDown > BrakeSeconds)
        {
            isMouseDown = false;
            Stop();
        }
    }

    /// <summary>Tells whether the release was more than a tap.</summary>
    private bool Release()
    {
        var isTap = IsFingerStill && isMouseDown;
        NoteMovement();
        isMouseDown = false;
        if (swing == default || Clock.Time - lastMovementTime > FlickGraceSeconds)
        {
            return !isTap;
        }

        var pixels = Steer(swing);
        if (pixels >= Variables.swipeThreshold && pixels > Variables.dragVelocityThreshold)
        {
            Flick(pixels);
        }

        return true;
    }

    private bool NoteMovement()
    {
        var movement = InputHandler.DeltaMousePosition;
        if (movement == default)
        {
            return false;
        }

        var faded = Clock.Time - lastMovementTime > FlickGraceSeconds ? default : swing * FlickFade;
        swing = faded.Length() > movement.Length() ? faded : movement;
        lastMovementTime = Clock.Time;
        return true;
    }

    /// <summary>Takes the direction from a movement of the finger, and gives the length of its larger part.</summary>
    private float Steer(Vector2 movement)
    {
        var size = Vector2.Abs(movement);
        var isOnRight = InputHandler.GetMousePosition().X > Screen.Width / 2f;
        var isAnticlockwise = size.X > size.Y ? movement.X >= 0 : movement.Y > 0 == isOnRight;
        spinningDir = isAnticlockwise ? 1 : -1;
        return MathF.Max(size.X, size.Y);
    }

    private void Flick(float pixels)
    {
        if (IsSpinning)
        {
            var boost = pixels * BoostPerPixel + GameManager.Instance.speedMultOfSpinner;
            SetSpeed(Math.Clamp(SpeedMultiplier * boost, 0, Variables.maxRotSpeed));
        }
        else
        {
            idle.Reset();
            SetSpeed(pixels * SpeedPerPixel);
        }

        if (!sound.IsPlaying)
        {
            sound.Play();
        }

        KillSpinTween();
        var seconds = SpeedMultiplier / Variables.maxRotSpeed * TopSpeedExtraSeconds + ShortestSpinSeconds;
        spinTween = Tweens.Value(SpeedMultiplier, 0, seconds, SetSpeed).Eased(Ease.Linear).Then(Stop);
        idle.IsCounting = false;
        IsSpinning = true;
    }

    private void SetSpeed(float speed)
    {
        SpeedMultiplier = speed;
        sound.Volume = Variables.spinnerAudioVolumeCurve.Evaluate(speed / Variables.maxRotSpeed);
    }

    private void Stop()
    {
        KillSpinTween();
        IsSpinning = false;
        SpeedMultiplier = 1;
        idle.IsCounting = true;
        sound.Stop();
    }

    private void WatchTopSpeed()
    {
        if (SpeedMultiplier > Variables.maxRotSpeed - SpeedMargin)
        {
            isReachedMax = true;
        }
        else if (SpeedMultiplier < SpeedMargin && isReachedMax)
        {
            isReachedMax = false;
            SpinningTimeOverForInter?.Invoke();
        }
    }

    private void Turn(float degrees) => spinnerPart.Rotate(Vector3.Down * (degrees * spinningDir));
}
