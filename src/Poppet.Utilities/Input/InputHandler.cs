namespace Poppet.Utilities.Input;

/// <summary>The direction of a quick drag, known in the frame of its release.</summary>
public enum SwipeDirection
{
    None,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>What every level asks about the finger: press, drag, swipe, joystick and what lies under it.</summary>
public sealed partial class InputHandler : Component
{
    public DistanceType distanceType = DistanceType.Inches;
    public float swipeThresholdInches = 3;
    public float swipeThresholdPixels = 800;

    // A handler outside the world stands in until one wakes, so that the static members always have their state.
    private static InputHandler instance = new();

    private Camera? gameCamera;
    private Vector2 firstPosition;
    private Vector2 lastPosition;
    private Vector2 delta;
    private SwipeDirection swipe;
    private float pressTime;
    private float dragTime;

    static InputHandler() => ProcessState.OnReset(() => instance = new InputHandler());

    /// <summary>The unit of the swipe and joystick thresholds.</summary>
    public enum DistanceType
    {
        Inches,
        Pixels,
    }

    public static float ScreenDPI => Screen.Dpi;

    /// <summary>The camera that all touch rays are cast from.</summary>
    public static Camera GameCamera => instance.gameCamera ?? Camera.Main!;

    /// <summary>The finger's movement since the last frame, in pixels.</summary>
    public static Vector2 DeltaMousePosition => HasTouch ? instance.delta : Vector2.Zero;

    public static Vector2 DeltaMouseInchesPosition => DeltaMousePosition / ScreenDPI;

    public static SwipeDirection SwipeDirection => HasTouch ? instance.swipe : SwipeDirection.None;

    /// <summary>The finger's movement since the press, in pixels.</summary>
    public static Vector2 DragVector => instance.lastPosition - instance.firstPosition;

    public static float DragMovementTime => instance.dragTime - instance.pressTime;

    /// <summary>The average over the whole touch.</summary>
    public static Vector2 DragVelocityPixels => DragMovementTime > 0 ? DragVector / DragMovementTime : Vector2.Zero;

    public static Vector2 DragVelocityInches => DragVelocityPixels / ScreenDPI;

    private static bool HasTouch => Pointer.Phase != TouchPhase.None;

    public static bool GetMouseButtonDown() => Pointer.WasPressed;

    /// <summary>True from the frame of the press to the frame before the release.</summary>
    public static bool GetMouseButton() => Pointer.IsDown;

    public static bool GetMouseButtonUp() => Pointer.WasReleased;

    /// <summary>The finger's place in pixels, or zero without a touch.</summary>
    public static Vector3 GetMousePosition() => HasTouch ? Pointer.Position.WithZ(0) : Vector3.Zero;

    public static bool IsPointerOverSceneObject() => GetMouseButton() && !PointerEvents.IsOverUI;

    public static void SetGameCamera(Camera camera) => instance.gameCamera = camera;

    public float GetScreenDPI() => Screen.Dpi;

    protected override void Awake()
    {
        if (instance.IsRunning)
        {
            Enabled = false;
            Remove();
            return;
        }

        instance = this;
        gameCamera = Camera.Main;
    }

    protected override void EarlyUpdate()
    {
        if (GetMouseButtonDown())
        {
            firstPosition = lastPosition = Pointer.Position;
            pressTime = Clock.Time;
        }

        delta = HasTouch ? Pointer.Position - lastPosition : Vector2.Zero;
        if (HasTouch)
        {
            lastPosition = Pointer.Position;
            dragTime = Clock.Time;
        }

        if (GetMouseButton())
        {
            UpdateJoystick();
        }
        else
        {
            rayScreenPosition = null;
            DisableJoystick();
        }

        swipe = GetMouseButtonUp() ? RecogniseSwipe() : SwipeDirection.None;
    }

    private float InPixels(float inches, float pixels) =>
        distanceType == DistanceType.Inches ? inches * ScreenDPI : pixels;

    private SwipeDirection RecogniseSwipe()
    {
        var velocity = DragVelocityPixels;
        if (velocity.Length() <= InPixels(swipeThresholdInches, swipeThresholdPixels))
        {
            return SwipeDirection.None;
        }

        if (Math.Abs(velocity.X) > Math.Abs(velocity.Y))
        {
            return velocity.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        }

        return velocity.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
    }
}
