namespace Poppet.Engine.Hosting;

/// <summary>What can happen to the window.</summary>
public enum HostEventKind
{
    PointerMoved,
    PointerPressed,
    PointerReleased,
    WheelTurned,
    KeyPressed,
    KeyReleased,
    FocusGained,
    FocusLost,
    Minimised,
    Restored,
    Closed,
}

/// <summary>One thing that happened to the window. Positions are in <see cref="Screen"/> pixels.</summary>
public readonly record struct HostEvent(
    HostEventKind Kind, Vector2 Position = default, Key Key = default, float Wheel = 0);
