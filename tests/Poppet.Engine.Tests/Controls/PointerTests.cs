/*
 * Feeds pointer events to the host and checks the Pointer state that the following frame shows.
 * Events posted between two steps are seen together by the next one, so the number of Step calls
 * decides which phase a test observes.
 */
namespace Poppet.Engine.Tests.Controls;

public sealed class PointerTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_flick_within_one_frame_is_spread_over_two_and_keeps_its_motion()
    {
        world.Host.Post(new HostEvent(HostEventKind.PointerPressed, new Vector2(100, 100)));
        world.Host.Post(new HostEvent(HostEventKind.PointerMoved, new Vector2(200, 100)));
        world.Host.Post(new HostEvent(HostEventKind.PointerReleased, new Vector2(400, 100)));

        world.Step();
        Assert.Equal((TouchPhase.Began, new Vector2(100, 100)), (Pointer.Phase, Pointer.Position));
        world.Step();
        // The move and the release fall into the same frame, and their motion adds up: 400 - 100 =
        // 300.
        Assert.Equal((TouchPhase.Ended, new Vector2(300, 0)), (Pointer.Phase, Pointer.Unfiltered.Delta));
        world.Step();
        Assert.Equal(TouchPhase.None, Pointer.Phase);
    }

    [Fact]
    public void A_shaky_click_does_not_move_but_a_drag_is_followed_to_the_pixel()
    {
        var start = Screen.Center;
        world.Press(start);
        // Offsets of 4 and 6 on both axes leave the position at the start. At 12 it takes the full
        // offset, with no slack subtracted, and then follows 13 exactly.
        Assert.Equal(start, After(HostEventKind.PointerMoved, 4));
        Assert.Equal(start, After(HostEventKind.PointerReleased, 6));

        world.Press(start);
        Assert.Equal(start + new Vector2(12), After(HostEventKind.PointerMoved, 12));
        Assert.Equal(start + new Vector2(13), After(HostEventKind.PointerMoved, 13));

        Vector2 After(HostEventKind kind, float offset)
        {
            world.Host.Post(new HostEvent(kind, start + new Vector2(offset)));
            world.Step();
            return Pointer.Position;
        }
    }

    [Fact]
    public void A_modal_view_ends_the_touch_and_swallows_the_one_that_closes_it()
    {
        world.Press(Screen.Center);
        var modal = World.Add(new Modal());
        world.Step();
        // The touch ends although the release itself is sent only afterwards.
        Assert.True(Pointer.WasReleased);
        world.Release();

        world.Press(Screen.Center);
        // This touch began under the modal view, so closing the view halfway must not let the rest
        // of it through; the next press counts again.
        modal.Enabled = false;
        world.Step();
        Assert.Equal(TouchPhase.None, Pointer.Phase);
        world.Release();
        Assert.Equal(TouchPhase.None, Pointer.Phase);

        world.Press(Screen.Center);
        Assert.True(Pointer.WasPressed);
    }
}
