namespace Poppet.Utilities.Debugging;

/// <summary>Shows the <see cref="DebugMenu"/> over everything else. F1 opens and closes it.</summary>
public sealed class DebugPanel : Component
{
    private const int CanvasOrder = 90;

    private Canvas? canvas;

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.F1, evenIfModal: true))
        {
            DebugMenu.IsVisible = !DebugMenu.IsVisible;
        }

        // Built anew each time, so that it lists whatever has been added since and costs nothing while closed.
        if (DebugMenu.IsVisible && canvas is null)
        {
            canvas = Object.Spawn(new Canvas(CanvasOrder) { new Modal(), new DebugPanelView(DebugMenu.Options) });
        }
        else if (!DebugMenu.IsVisible && canvas is not null)
        {
            canvas.Destroy();
            canvas = null;
        }
    }
}
