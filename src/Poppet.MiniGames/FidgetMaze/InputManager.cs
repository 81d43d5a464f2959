using Poppet.Utilities.Input;

namespace Poppet.MiniGames.FidgetMaze;

/// <summary>Turns the finger's movement into a smoothed swipe vector.</summary>
public sealed class InputManager : Component
{
    private const float SmoothingPerSecond = 30;
    private const float SwipeScale = 20;

    private Vector2 lastDir;

    static InputManager() => ProcessState.OnReset(() => OnMouseMoved = null);

    /// <summary>Raised on every frame of a touch, also while the finger rests.</summary>
    public static event Action<Vector2>? OnMouseMoved;

    protected override void Update()
    {
        if (!InputHandler.GetMouseButton())
        {
            // Otherwise the next touch would begin with what is left of this swipe.
            lastDir = Vector2.Zero;
            return;
        }

        var swipe = InputHandler.DeltaMousePosition / new Vector2(Screen.Width, Screen.Height) * SwipeScale;
        lastDir = Vector2.Lerp(lastDir, swipe, Scalar.Clamp01(Clock.DeltaTime * SmoothingPerSecond));
        OnMouseMoved?.Invoke(lastDir);
    }
}
