/*
 * Turns gestures into pointer, wheel and key events. Each goes through Send, which also steps one
 * frame, so a gesture takes at least as many frames as it has events. Finger keeps the last point,
 * from which MoveTo starts and at which Release lets go.
 */
namespace Poppet.Testing;

// The player's hand. Points are in screen pixels.
public partial class TestWorld
{
    private const int FramesInATap = 3;

    public Vector2 Finger { get; private set; }

    public void Press(Vector2 point) => Send(new HostEvent(HostEventKind.PointerPressed, Finger = point));

    /// <summary>Moves at an even speed, or within one frame when no time is given.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var start = Finger;
        // No time gives 0 frames, and without the minimum of 1 the finger would never arrive.
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Finger = Vector2.Lerp(start, point, (float)frame / frames);
            Send(new HostEvent(HostEventKind.PointerMoved, Finger));
        }
    }

    public void Release() => Send(new HostEvent(HostEventKind.PointerReleased, Finger));

    public void Tap(Vector2 point)
    {
        Press(point);
        Step(FramesInATap);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Drags and lets go while still moving.</summary>
    public void Flick(Vector2 from, Vector2 to, float seconds = 0.12f)
    {
        Press(from);
        // Over 8 frames this covers 7/8 of the way, and the release jumps the last eighth. The
        // minimum of 2 keeps some movement before it.
        MoveTo(Vector2.Lerp(from, to, 1 - 1f / Math.Max(2, FramesIn(seconds))), seconds);
        Finger = to;
        Release();
    }

    public void TurnWheel(Vector2 point, float notches) =>
        Send(new HostEvent(HostEventKind.WheelTurned, Finger = point, Wheel: notches));

    public void Type(Key key)
    {
        Send(new HostEvent(HostEventKind.KeyPressed, Key: key));
        Send(new HostEvent(HostEventKind.KeyReleased, Key: key));
    }
}
