/*
 * Adds a dial to the base countdown by extending its hooks: each override calls the base first,
 * which handles the label, and then updates the fill image.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>A countdown with a dial that empties.</summary>
public sealed class CountdownClockWidget : CountdownWidget
{
    public Image fillImage = null!;
    public Label timerText = null!;

    private Color originalFillColor;

    protected override Label Text => timerText;

    protected override void Awake()
    {
        base.Awake();
        // Kept so that each tint is mixed from the untouched colour, not from the previous frame's
        // result.
        originalFillColor = fillImage.Color;
        fillImage.FillAmount = 0;
    }

    protected override void ShowTimeLeft()
    {
        base.ShowTimeLeft();
        // With 2.5 of 10 seconds left the dial is a quarter full.
        fillImage.FillAmount = Scalar.InverseLerp(0, DurationInSeconds, TimeLeft);
    }

    protected override void ShowWarning(float pulse, float tint)
    {
        base.ShowWarning(pulse, tint);
        fillImage.Color = Color.Lerp(originalFillColor, warningColor, tint);
    }
}
