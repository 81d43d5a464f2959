/*
 * Holds three hands, of which at most one is active, and forwards size, click style, position and
 * presses to that one. SetPointerStyle has to come first, because calls without an active hand are
 * dropped. The three widget fields must be filled before Awake, which hides them all.
 */
using static Poppet.Utilities.Video.Hands.PointerVisualComponent;

namespace Poppet.Utilities.Video.Hands;

/// <summary>Shows one of the three hands and passes everything on to it.</summary>
public sealed class PointerVisualController : UIComponent
{
    public PointerVisualWidget handCartoonWhiteWidget = null!;
    public PointerVisualWidget handCartoonSkinWidget = null!;
    public PointerVisualWidget handRealisticWomanWidget = null!;

    private PointerVisualWidget? activePointerWidget;

    public void SetPointerStyle(PointerStyle style)
    {
        HideAll();
        // A style outside the three keeps the hand chosen before, which is then shown again;
        // without one, nothing is shown.
        activePointerWidget = style switch
        {
            PointerStyle.HandCartoonWhite => handCartoonWhiteWidget,
            PointerStyle.HandCartoonSkin => handCartoonSkinWidget,
            PointerStyle.HandRealisticWoman => handRealisticWomanWidget,
            _ => activePointerWidget,
        };
        activePointerWidget?.Object.SetActive(true);
    }

    /// <summary>
    /// Only the active hand learns the style, as with size and position, so after a change of hand
    /// they must be set again.
    /// </summary>
    public void SetClickStyle(ClickStyle style) => activePointerWidget?.SetClickStyle(style);

    public void SetSize(int height) => activePointerWidget?.SetSize(height);

    public void SetPosition(Vector2 screenPoint) => activePointerWidget?.SetPosition(screenPoint);

    public void SetPointerDown() => activePointerWidget?.SetPointerDown();

    public void SetPointerUp() => activePointerWidget?.SetPointerUp();

    protected override void Awake() => HideAll();

    private void HideAll()
    {
        handCartoonWhiteWidget.Object.SetActive(false);
        handCartoonSkinWidget.Object.SetActive(false);
        handRealisticWomanWidget.Object.SetActive(false);
    }
}
