/*
 * Feeds simulated touches to the input handler and reads back its static results: swipes, joystick
 * tilt, rays and drags. The constructor gives the handler an orthographic camera aimed at one box,
 * so that pixels, inches and world units can be converted by hand. Some results last a single
 * frame, so tests read them straight after the touch and step the world to see them lapse.
 */
using Poppet.Utilities.Input;

namespace Poppet.Utilities.Tests.Input;

public sealed class InputHandlerTests : IDisposable
{
    private const float Inch = Screen.Dpi;

    // The camera shows 100 pixels to the unit, and a target four units wide in the middle of the screen.
    private readonly TestWorld world = new();
    private readonly InputHandler handler = World.Add(new InputHandler());
    private readonly BoxCollider target = World.Add(new BoxCollider(4, 4, 1));

    /// <summary>
    /// The size is half the view's height, so the view is 19.2 units high. From z = -5 a ray of
    /// length 10 reaches the box at the origin.
    /// </summary>
    public InputHandlerTests() =>
        InputHandler.SetGameCamera(World.Add(new Camera { IsOrthographic = true, OrthographicSize = 9.6f }.At(0, 0, -5)));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The longer axis decides, and on a tie the vertical one. The last row covers an inch too
    /// slowly to count.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.2f, SwipeDirection.Right)]
    [InlineData(-1, 0.5f, 0.2f, SwipeDirection.Left)]
    [InlineData(1, 1, 0.2f, SwipeDirection.Up)]
    [InlineData(0, -1, 0.2f, SwipeDirection.Down)]
    [InlineData(1, 0, 0.5f, SwipeDirection.None)]
    public void A_quick_drag_is_a_swipe_for_one_frame(float x, float y, float seconds, SwipeDirection expected)
    {
        world.Drag(Screen.Center, Screen.Center + new Vector2(x, y) * Inch, seconds);
        Assert.Equal(expected, InputHandler.SwipeDirection);
        world.Step();
        Assert.Equal(SwipeDirection.None, InputHandler.SwipeDirection);
    }

    /// <summary>
    /// Tilt is full at half an inch. A finger at 0.8 inches pulls a floating centre 0.3 along
    /// behind it, while a fixed centre stays put.
    /// </summary>
    [Theory]
    [InlineData(true, 0.04f, 0, 0)]
    [InlineData(true, 0.25f, 0.5f, 0)]
    [InlineData(true, 0.8f, 1, 0.3f)]
    [InlineData(false, 0.8f, 1, 0)]
    public void The_joystick_has_a_dead_zone_and_a_rim(bool floats, float inches, float tilt, float centreInches)
    {
        handler.isFloatingJoystickCenterPoint = floats;
        world.Press(Screen.Center);
        world.MoveTo(Screen.Center + new Vector2(inches * Inch, 0));
        Assert.Equal(tilt, InputHandler.GetHorizontal(), 0.001f);
        Assert.Equal(centreInches, (InputHandler.JoystickCenter - Screen.Center).X / Inch, 0.001f);
        world.Release();
        Assert.Equal(Vector2.Zero, InputHandler.GetJoystickInput());
    }

    [Fact]
    public void Rays_need_a_touch_and_follow_the_offset_in_inches()
    {
        world.Tap(Screen.Center);
        Assert.True(InputHandler.RaycastWithMousePosition(out var hit, 10, offset: new Vector2(0.25f, 0)));
        // A quarter of an inch is 100 pixels here, which is one unit.
        Assert.Equal(1, hit.Point.X, 0.001f);
        world.Step();
        Assert.False(InputHandler.RaycastWithMousePosition(out hit, 10, target));
        Assert.Equal(default, hit);
    }

    [Fact]
    public void A_world_drag_keeps_its_last_value_while_the_finger_is_off_the_target()
    {
        (bool, float) Drag() =>
            (InputHandler.DeltaWorldPositionWithRay(out var delta, out _, 10, LayerMask.All), MathF.Round(delta.X, 2));

        world.Press(Screen.Center);
        Assert.Equal((true, 0), Drag());
        world.MoveTo(Screen.Center + new Vector2(150, 0));
        Assert.Equal((true, 1.5f), Drag());
        // Four units from the middle is past the box's edge at two, so the ray misses and the 1.5
        // stays.
        world.MoveTo(Screen.Center + new Vector2(400, 0));
        Assert.Equal((true, 1.5f), Drag());
        world.Release();
        Assert.Equal((false, 0), Drag());
    }

    [Fact]
    public void A_screen_drag_and_the_frame_delta_both_see_the_same_movement()
    {
        world.Press(Screen.Center);
        // The first call has no earlier position to compare with, so it reports no drag.
        Assert.False(InputHandler.DeltaScreenPositionWithRay(out _, out _, 10, target));
        world.MoveTo(Screen.Center + new Vector2(400, 0));
        Assert.True(InputHandler.DeltaScreenPositionWithRay(out var delta, out _, 10, target));
        Assert.Equal(new Vector2(400, 0), delta);
        Assert.Equal(delta, InputHandler.DeltaMousePosition);
    }
}
