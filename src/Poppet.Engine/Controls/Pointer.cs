namespace Poppet.Engine.Controls;

/// <summary>How far the finger has got in its touch.</summary>
public enum TouchPhase
{
    None,
    Began,
    Held,
    Ended,
}

/// <summary>The pointer in one frame, in screen pixels.</summary>
public readonly record struct PointerState(TouchPhase Phase, Vector2 Position, Vector2 Delta, float Wheel)
{
    /// <summary>True from the frame of the press to the frame before the release.</summary>
    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Held;
}

/// <summary>
/// The mouse, which is also the one finger. A touch that a <see cref="Modal"/> view meets is swallowed.
/// </summary>
public static class Pointer
{
    /// <summary>A click shakes the mouse, so a touch rests where it began until it has gone this many pixels.</summary>
    private const float Slop = 10;

    private static readonly Queue<HostEvent> Waiting = [];

    private static bool isResting;
    private static TouchPhase phaseBehindModals;
    private static SceneObject? shieldedFromThisTouch;

    static Pointer() => ProcessState.OnReset(() =>
    {
        Waiting.Clear();
        Unfiltered = default;
        phaseBehindModals = TouchPhase.None;
        Shielded = shieldedFromThisTouch = null;
    });

    /// <summary>
    /// A part of the world that lies behind a screen with toys of its own. In their per-frame callbacks, its
    /// components see nothing of a touch that begins while it is set here.
    /// </summary>
    public static SceneObject? Shielded { get; set; }

    public static TouchPhase Phase =>
        shieldedFromThisTouch is { } shielded && World.Callbacks.Current?.Object.IsWithin(shielded) is true
            ? TouchPhase.None
            : phaseBehindModals;

    public static bool WasPressed => Phase == TouchPhase.Began;

    /// <inheritdoc cref="PointerState.IsDown"/>
    public static bool IsDown => Phase is TouchPhase.Began or TouchPhase.Held;

    public static bool WasReleased => Phase == TouchPhase.Ended;

    public static Vector2 Position => Unfiltered.Position;

    /// <summary>The pointer as the UI sees it, since modal views are UI themselves.</summary>
    internal static PointerState Unfiltered { get; private set; }

    internal static void Enqueue(HostEvent hostEvent) => Waiting.Enqueue(hostEvent);

    internal static void BeginFrame()
    {
        Unfiltered = Follow(Unfiltered);
        if (Unfiltered.Phase == TouchPhase.Began)
        {
            shieldedFromThisTouch = Shielded;
        }

        phaseBehindModals = Unfiltered.Phase switch
        {
            _ when IsDown => Unfiltered.IsDown && !Modal.IsOpen ? TouchPhase.Held : TouchPhase.Ended,
            TouchPhase.Began when !Modal.IsOpen => TouchPhase.Began,
            _ => TouchPhase.None,
        };
    }

    // A frame takes events up to the first press or release, so that however quick a click is, both halves are seen.
    private static PointerState Follow(PointerState last)
    {
        var phase = last.IsDown ? TouchPhase.Held : TouchPhase.None;
        var position = last.Position;
        var wheel = 0f;
        while (phase is TouchPhase.None or TouchPhase.Held && Waiting.TryDequeue(out var next))
        {
            position = next.Position;
            wheel += next.Wheel;
            phase = (next.Kind, phase) switch
            {
                (HostEventKind.PointerPressed, TouchPhase.None) => TouchPhase.Began,
                (HostEventKind.PointerReleased, TouchPhase.Held) => TouchPhase.Ended,
                _ => phase,
            };
        }

        isResting = phase == TouchPhase.Began
            || (isResting && last.IsDown && Vector2.Distance(position, last.Position) < Slop);
        if (isResting && last.IsDown)
        {
            position = last.Position;
        }

        return new PointerState(phase, position, phase == TouchPhase.Began ? default : position - last.Position, wheel);
    }
}
