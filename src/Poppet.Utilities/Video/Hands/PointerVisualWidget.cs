/*
 * Moves, sizes and scales the image of one hand. Only the image changes, while the widget's own
 * element serves as the frame in which screen points are converted.
 */
using static Poppet.Utilities.Video.Hands.PointerVisualComponent;

namespace Poppet.Utilities.Video.Hands;

/// <summary>One hand, whose image has its pivot on the fingertip.</summary>
public sealed class PointerVisualWidget : UIComponent
{
    public const float ClickScaleAmount = 0.75f;
    public const float ClickScaleDuration = 0.1f;

    public Image pointerImage = null!;

    private ClickStyle clickStyle;
    private Tween? clickSequence;

    public void SetClickStyle(ClickStyle style) => clickStyle = style;

    public void SetSize(int height)
    {
        // Starting from the native size keeps repeated calls from building on each other. A
        // picture of 200 by 256 with a height of 128 is halved to 100 by 128.
        pointerImage.SetNativeSize();
        pointerImage.Element.Size *= height / pointerImage.Element.Height;
    }

    public void SetPosition(Vector2 screenPoint)
    {
        if (Element.TryToLocalPoint(screenPoint, out var local))
        {
            pointerImage.Element.AnchoredPosition = local;
        }
    }

    public void SetPointerDown() => ScaleTo(ClickScaleAmount);

    public void SetPointerUp() => ScaleTo(1);

    private void ScaleTo(float scale)
    {
        // A quick release can come within the 0.1 s of the press, so the old tween ends before it
        // can pull against the new one.
        clickSequence?.Kill();
        clickSequence = clickStyle == ClickStyle.Scale ? pointerImage.Object.ScaleTo(scale, ClickScaleDuration) : null;
    }
}
