namespace Poppet.Utilities.Widgets;

/// <summary>A bar that can show its percentage, take its colour from its fill, and glide to a new value.</summary>
public sealed class GenericProgressBar : UIComponent
{
    public Image fillImage = null!;
    public Label? progressText;
    public bool useDynamicColoring;
    public Color startDynamicColor;
    public Color endDynamicColor;
    public bool useTimedFill;
    public float timedFillSpeed = 1;

    private float? timedFillTarget;

    public event Action? OnTimedFillFinished;

    public float FillAmount => fillImage.FillAmount;

    public void SetFill(float fillAmount, bool instant)
    {
        var target = Scalar.Clamp01(fillAmount);
        var glides = useTimedFill && !instant && !Scalar.Approximately(target, FillAmount);
        timedFillTarget = glides ? target : null;
        if (!glides)
        {
            Apply(target);
        }
    }

    protected override void Awake() => Apply(FillAmount);

    protected override void LateUpdate()
    {
        if (timedFillTarget is not { } target)
        {
            return;
        }

        Apply(Scalar.MoveTowards(FillAmount, target, timedFillSpeed * Clock.DeltaTime));
        if (FillAmount == target)
        {
            timedFillTarget = null;
            OnTimedFillFinished?.Invoke();
        }
    }

    private void Apply(float fill)
    {
        fillImage.FillAmount = fill;
        progressText?.Text = $"{(int)(fill * 100)}%";
        if (useDynamicColoring)
        {
            fillImage.Color = Color.Lerp(startDynamicColor, endDynamicColor, fill);
        }
    }
}
