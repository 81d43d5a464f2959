/*
 * Keeps the fill in the image itself, so a glide in the base class continues from the amount on
 * display, and recolours the image with each change when dynamic colouring is on.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>A bar that can take its colour from its fill.</summary>
public sealed class GenericProgressBar : FillWidget
{
    public bool useDynamicColoring;
    public Color startDynamicColor;
    public Color endDynamicColor;

    public override float FillAmount => fillImage.FillAmount;

    protected override void Show(float fill)
    {
        fillImage.FillAmount = fill;
        if (useDynamicColoring)
        {
            fillImage.Color = Color.Lerp(startDynamicColor, endDynamicColor, fill);
        }
    }
}
