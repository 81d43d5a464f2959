/*
 * Shares the logic of fill displays: a subclass stores and draws the fill through FillAmount and
 * Show, while this class decides whether a new value is applied at once or approached in
 * LateUpdate. Both ways go through Apply, which keeps the label in step.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>An image that fills up, can show its percentage, and can glide to a new value.</summary>
public abstract class FillWidget : UIComponent
{
    public Image fillImage = null!;
    public Label? progressText;
    public bool useTimedFill;
    public float timedFillSpeed = 1;

    private float? timedFillTarget;

    public event Action? OnTimedFillFinished;

    public abstract float FillAmount { get; }

    public void SetFill(float fillAmount, bool instant)
    {
        var target = Scalar.Clamp01(fillAmount);
        var glides = useTimedFill && !instant && !Scalar.Approximately(target, FillAmount);
        // A call that does not glide clears the target, so it also cancels a glide under way
        // without raising the event.
        timedFillTarget = glides ? target : null;
        if (!glides)
        {
            Apply(target);
        }
    }

    protected abstract void Show(float fill);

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
            // Cleared before the event, so that a handler can start a new glide with SetFill.
            timedFillTarget = null;
            OnTimedFillFinished?.Invoke();
        }
    }

    private void Apply(float fill)
    {
        Show(fill);
        // The cast cuts off the fraction, so 0.999 still reads 99%.
        progressText?.Text = $"{(int)(fill * 100)}%";
    }
}
