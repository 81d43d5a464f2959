/*
 * Opens the debug panel with F1 and takes its top, its far end after the wheel, and the keypad,
 * each after half a second to settle.
 */
using Poppet.Game.Flow;
using Poppet.Players;

namespace Poppet.Dev.Gallery;

/// <summary>The debug options panel.</summary>
internal static class DebugSheets
{
    [Gallery("debug")]
    public static void Panel(Studio studio)
    {
        using var world = studio.StartGame(new GameSetup { LevelOrder = "2" });
        world.Type(Key.F1);
        world.Pass(0.5f);
        studio.Snap("debug-options");

        world.TurnWheel(Screen.Center, -10);
        world.Pass(0.5f);
        studio.Snap("debug-options-end");

        // The option is tapped by its member's name, so renaming the member carries over to here.
        world.Tap(nameof(DebugOptions.SpeedMult));
        world.Tap("2");
        world.Pass(0.5f);
        studio.Snap("debug-keypad");
    }
}
