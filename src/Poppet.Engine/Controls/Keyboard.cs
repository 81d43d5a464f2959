/*
 * Turns queued key events into key state for one frame. GameLoop passes events to Enqueue as it
 * drains the host, then calls BeginFrame before the frame's callbacks, and the queries read the
 * two sets that it leaves. Held lasts from press to release, while Pressed is rebuilt at each
 * BeginFrame.
 */
namespace Poppet.Engine.Controls;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down, Space, Enter, Escape, Backspace, F1,
}

/// <summary>The keyboard in this frame. It is silent while a <see cref="Modal"/> view is open.</summary>
public static class Keyboard
{
    private static readonly List<HostEvent> Waiting = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];

    static Keyboard() => ProcessState.OnReset(() =>
    {
        Waiting.Clear();
        Held.Clear();
        Pressed.Clear();
    });

    /// <summary>The arrow keys and WASD, as -1, 0 or 1 on each axis.</summary>
    public static Vector2 Axes => new(
        Push(Key.Right, Key.D) - Push(Key.Left, Key.A),
        Push(Key.Up, Key.W) - Push(Key.Down, Key.S));

    public static bool WasPressed(Key key, bool evenIfModal = false) =>
        (evenIfModal || !Modal.IsOpen) && Pressed.Contains(key);

    /// <summary>
    /// Pressed counts too, so a key that goes down and up between two frames still reads as down
    /// for one.
    /// </summary>
    public static bool IsDown(Key key) => !Modal.IsOpen && (Held.Contains(key) || Pressed.Contains(key));

    internal static void Enqueue(HostEvent hostEvent) => Waiting.Add(hostEvent);

    internal static void BeginFrame()
    {
        Pressed.Clear();
        foreach (var next in Waiting)
        {
            // Add returns false for a key already held, so a repeated press event is not a new
            // press.
            if (next.Kind == HostEventKind.KeyReleased)
            {
                Held.Remove(next.Key);
            }
            else if (Held.Add(next.Key))
            {
                Pressed.Add(next.Key);
            }
        }

        Waiting.Clear();
    }

    /// <summary>
    /// Opposite keys cancel out: Right with A gives 1 - 1 = 0.
    /// </summary>
    private static int Push(Key arrow, Key letter) => IsDown(arrow) || IsDown(letter) ? 1 : 0;
}
