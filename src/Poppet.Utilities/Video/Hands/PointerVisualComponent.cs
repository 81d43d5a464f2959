namespace Poppet.Utilities.Video.Hands;

/// <summary>Shows a hand where the player touches.</summary>
public sealed class PointerVisualComponent : ComponentBase
{
    private PointerVisualController? controller;

    /// <summary>Which hand is shown.</summary>
    public enum PointerStyle
    {
        HandCartoonWhite,
        HandCartoonSkin,
        HandRealisticWoman,
    }

    /// <summary>How the hand shows a press.</summary>
    public enum ClickStyle
    {
        None,
        Scale,
    }

    /// <summary>Whether the hand follows the pointer all the time or only jumps to each press.</summary>
    public enum PointerMode
    {
        FullPointerFollow,
        ClickPointerFollow,
    }

    public override void Update()
    {
        if (Settings.pointerVisualMode == PointerMode.FullPointerFollow || Pointer.WasPressed)
        {
            controller?.SetPosition(Pointer.Position);
        }

        if (Pointer.WasPressed)
        {
            controller?.SetPointerDown();
        }
        else if (Pointer.WasReleased)
        {
            controller?.SetPointerUp();
        }
    }

    protected override void OnInitialize()
    {
        if (Settings.enablePointerVisual)
        {
            controller = Show(Settings.pointerVisualSettings.pointerVisualWidgetPrefab(), Sheet.Pointer);
            controller.SetPointerStyle(Settings.pointerVisualStyle);
            controller.SetClickStyle(Settings.pointerClickStyle);
            controller.SetSize(Settings.pointerVisualSize);
        }
    }
}
