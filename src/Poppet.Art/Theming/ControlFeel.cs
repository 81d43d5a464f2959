/*
 * Polls the control after each frame's updates instead of listening for events: the scale eases
 * towards its target, while the materials change only when the wish to be grey differs from
 * isGrey. Only the click comes from a pointer event.
 */
namespace Poppet.Art.Theming;

/// <summary>Makes a control shrink and click under the finger, and turn grey when it is switched off.</summary>
public sealed class ControlFeel(Selectable control) : UIComponent, IPointerHandler
{
    private const float PressedScale = 0.92f;
    private const float ScaleRate = 20;

    private bool isGrey;

    public bool Shrinks { get; set; } = true;

    public bool Greys { get; set; } = true;

    void IPointerHandler.OnPointerDown(PointerEvent touch)
    {
        if (control.IsUsable)
        {
            Speaker.Play(Sounds.Tick);
        }
    }

    protected override void LateUpdate()
    {
        var scale = Shrinks && control.State == ControlState.Pressed ? PressedScale : 1;
        // Each frame covers a share of what is left, so 20 at 60 frames a second closes a third of
        // the gap. Unscaled time keeps it moving when the game's clock is slowed.
        Element.DrawScale = Scalar.Lerp(Element.DrawScale, scale, ScaleRate * Clock.UnscaledDeltaTime);
        // The walk through the children happens only on a change, so a graphic added while the
        // control is grey stays as it is until the next one.
        if (isGrey != (Greys && !control.Interactable))
        {
            isGrey = !isGrey;
            foreach (var graphic in Object.GetAllInChildren<Graphic>(includeInactive: true))
            {
                Swap(graphic, isGrey ? null : Theme.Greyed, isGrey ? Theme.Greyed : null);
            }
        }
    }

    /// <summary>
    /// LateUpdate can't ease the scale back once this is disabled, so a control hidden while
    /// pressed would come back shrunk.
    /// </summary>
    protected override void OnDisable() => Element.DrawScale = 1;

    private static void Swap(Graphic graphic, Material? from, Material? to)
    {
        // A graphic with a material of its own doesn't match, and so keeps it both ways.
        if (graphic.Material == from)
        {
            graphic.Material = to;
        }
    }
}
