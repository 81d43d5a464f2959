namespace Poppet.Utilities.Widgets;

/// <summary>A timing bar: a pin sweeps to and fro, and a tap scores from 0 to 1 by how near the mark it stood.</summary>
public sealed class AccuracyMechanicWidget : UIComponent
{
    /// <summary>Optional: without a bar the pin keeps to the middle, and taps score all the same.</summary>
    public GradientColorImage? gradientColorImage;
    public Image pinImage = null!;
    public Color falseAreaColor = GradientColorImage.DefaultBackColor;
    public Color correctAreaColor = GradientColorImage.DefaultForeColor;
    public float correctAreaPosition = 0.5f;
    public float correctAreaWidth = 0.25f;
    public float correctAreaSolidifyFactor;
    public float pinLoopDuration = 2;
    public bool autoRandomPosition;

    private float pinMovementTime;

    public event Action<float>? OnUserClicked;

    /// <summary>At 0 and at 1 the area just touches an end of the bar.</summary>
    public void SetCorrectAreaPosition(float position)
    {
        var width = Scalar.Clamp01(correctAreaWidth);
        correctAreaPosition = width / 2 + Scalar.Clamp01(position) * (1 - width);
        PaintBar();
    }

    public void SetRandomCorrectAreaPosition() => SetCorrectAreaPosition(Rng.Value);

    protected override void OnEnable()
    {
        PaintBar();

        // A quarter of the way through its loop the pin is in the middle, heading right.
        pinMovementTime = Clock.Time - pinLoopDuration / 4;
        MoveAreaIfRandom();
    }

    protected override void Update()
    {
        var place = Scalar.PingPong(2 * (Clock.Time - pinMovementTime) / pinLoopDuration, 1);
        var span = gradientColorImage?.Element.Width ?? 0;
        pinImage.At((place - 0.5f) * span, pinImage.Element.AnchoredPosition.Y);
        if (Pointer.WasPressed)
        {
            OnUserClicked?.Invoke(ScoreAt(place));
            MoveAreaIfRandom();
        }
    }

    private float ScoreAt(float place)
    {
        var nearness = 1 - Scalar.Clamp01(Math.Abs(place - correctAreaPosition) / (correctAreaWidth / 2));
        return nearness > 0 ? Math.Min(nearness / (1 - Scalar.Clamp01(correctAreaSolidifyFactor)), 1) : 0;
    }

    private void MoveAreaIfRandom()
    {
        if (autoRandomPosition)
        {
            SetRandomCorrectAreaPosition();
        }
    }

    private void PaintBar()
    {
        if (gradientColorImage is not { } bar)
        {
            return;
        }

        (bar.backColor, bar.foreColor) = (falseAreaColor, correctAreaColor);
        (bar.foreColorPosition, bar.foreColorWidth) = (correctAreaPosition, correctAreaWidth);
        bar.foreColorSolidifyFactor = correctAreaSolidifyFactor;
    }
}
