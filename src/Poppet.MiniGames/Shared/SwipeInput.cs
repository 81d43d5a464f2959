using Poppet.Utilities.Input;

namespace Poppet.MiniGames.Shared;

/// <summary>Announces the phases of a touch, and turns the finger's movement into a smoothed swipe vector.</summary>
public abstract class SwipeInput : Component
{
    private const float SmoothingPerSecond = 30;
    private const float SwipeScale = 20;

    private Vector2 lastDir;

    static SwipeInput() => ProcessState.OnReset(() =>
    {
        OnMouseDown = OnMousePressAndHold = OnMouseUp = null;
        OnMouseMoved = null;
    });

    public static event Action? OnMouseDown;

    public static event Action? OnMousePressAndHold;

    public static event Action? OnMouseUp;

    /// <summary>Raised on every frame of a touch, also while the finger rests.</summary>
    public static event Action<Vector2>? OnMouseMoved;

    protected override void Update()
    {
        if (InputHandler.GetMouseButtonDown())
        {
            // Otherwise the touch would begin with what is left of the last swipe.
            lastDir = Vector2.Zero;
            OnMouseDown?.Invoke();
        }

        if (InputHandler.GetMouseButton())
        {
            OnMousePressAndHold?.Invoke();
            FollowSwipe();
        }

        if (InputHandler.GetMouseButtonUp())
        {
            OnMouseUp?.Invoke();
        }
    }

    private void FollowSwipe()
    {
        var swipe = InputHandler.DeltaMousePosition / Screen.Size * SwipeScale;
        lastDir = Vector2.Lerp(lastDir, swipe, Scalar.Clamp01(Clock.DeltaTime * SmoothingPerSecond));
        OnMouseMoved?.Invoke(lastDir);
    }
}
