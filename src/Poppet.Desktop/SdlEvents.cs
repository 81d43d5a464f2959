/*
 * Maps one SDL event at a time to a HostEvent and keeps no state of its own. Pointer and wheel
 * positions go through the window's ToScreen, so they arrive in the game's screen units with y
 * counted upwards; buttons other than the left give null, which a caller has to skip. Several
 * window events fold into one kind, such as hidden into Minimised.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Poppet.Desktop;

/// <summary>Turns SDL's events into the engine's.</summary>
internal static class SdlEvents
{
    /// <summary>Null for an event that the game has no use for.</summary>
    public static HostEvent? Translate(in SDL_Event e, SdlWindow window) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new(HostEventKind.PointerMoved, window.ToScreen(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(HostEventKind.PointerPressed, window.ToScreen(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(HostEventKind.PointerReleased, window.ToScreen(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL =>
            new(HostEventKind.WheelTurned, window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), Wheel: e.wheel.y),
        SDL_EVENT_KEY_DOWN => new(HostEventKind.KeyPressed, Key: KeyOf(e.key.key)),
        SDL_EVENT_KEY_UP => new(HostEventKind.KeyReleased, Key: KeyOf(e.key.key)),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new(HostEventKind.FocusGained),
        SDL_EVENT_WINDOW_FOCUS_LOST => new(HostEventKind.FocusLost),
        SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN => new(HostEventKind.Minimised),
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN => new(HostEventKind.Restored),
        SDL_EVENT_QUIT => new(HostEventKind.Closed),
        _ => null,
    };

    /// <summary>
    /// Letters and digits are mapped by their distance from the first of their range, so Key must
    /// list A to Z and Digit0 to Digit9 unbroken and in order: SDLK_C lies 2 past SDLK_A and gives
    /// Key.A + 2. A key without a match becomes Key.None, and its press or release is still
    /// reported.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_F1 => Key.F1,
        _ => Key.None,
    };
}
