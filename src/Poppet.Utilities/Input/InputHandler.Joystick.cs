/*
 * Turns a held finger into a stick tilt. While the finger is down, EarlyUpdate calls
 * UpdateJoystick, which sets the centre on the first call and then moves the knob; otherwise it
 * calls DisableJoystick. The static members read that state, and GetInput adds the keyboard.
 */
namespace Poppet.Utilities.Input;

// A virtual joystick that appears wherever the finger goes down.
public sealed partial class InputHandler
{
    public bool isFloatingJoystickCenterPoint = true;
    public float joystickDragThresholdInches = 0.05f;
    public float joystickMaxDistanceInches = 0.5f;
    public float joystickDragThresholdPixels = 10;
    public float joystickMaxDistancePixels = 250;

    private bool isJoystickActive;
    private Vector2 joystickCenter;
    private Vector2 joystickKnob;
    private float joystickRadius;

    public static bool IsActiveJoystick => HasTouch && instance.isJoystickActive;

    public static Vector2 JoystickCenter => instance.joystickCenter;

    public static Vector2 JoystickPosition => instance.joystickKnob;

    /// <summary>The knob's tilt, of length 1 at the rim and zero within the dead zone.</summary>
    public static Vector2 GetJoystickInput()
    {
        var tilt = JoystickPosition - JoystickCenter;
        var deadZone = instance.InPixels(instance.joystickDragThresholdInches, instance.joystickDragThresholdPixels);
        // The tilt is not rescaled past the dead zone: with radius 250 and dead zone 10, an offset
        // of 10 gives 0, 11 gives 0.044 and 125 gives 0.5.
        return IsActiveJoystick && tilt.Length() > deadZone ? (tilt / instance.joystickRadius).ClampLength(1) : default;
    }

    /// <summary>The joystick and the keyboard together.</summary>
    public static Vector2 GetInput() => Vector2.Clamp(Keyboard.Axes + GetJoystickInput(), -Vector2.One, Vector2.One);

    public static float GetHorizontal() => GetInput().X;

    public static float GetVertical() => GetInput().Y;

    public static Vector3 Get3DInput() => new(GetHorizontal(), 0, GetVertical());

    public void DisableJoystick() => isJoystickActive = false;

    public void UpdateJoystick()
    {
        var finger = GetMousePosition().XY;
        if (!isJoystickActive)
        {
            isJoystickActive = true;
            joystickCenter = finger;
            // Fixed for the whole touch, so a changed maximum distance applies from the next
            // press.
            joystickRadius = InPixels(joystickMaxDistanceInches, joystickMaxDistancePixels);
        }

        var tilt = (finger - joystickCenter).ClampLength(joystickRadius);
        if (isFloatingJoystickCenterPoint)
        {
            // Drags the centre behind a finger that leaves the rim: 300 pixels out with radius
            // 250, it moves 50 and the knob stays under the finger. Within the rim this changes
            // nothing.
            joystickCenter = finger - tilt;
        }

        joystickKnob = joystickCenter + tilt;
    }
}
