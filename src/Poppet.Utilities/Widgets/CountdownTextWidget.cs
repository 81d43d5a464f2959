namespace Poppet.Utilities.Widgets;

/// <summary>A countdown on the label of its own object, which swells with the warning.</summary>
public sealed class CountdownTextWidget : CountdownWidget
{
    public float warningScale = 1.4f;

    private Vector3 originalScale;

    public CountdownTextWidget() => warningColor = new Color(1, 0, 0);

    protected override Label Text => field ??= Object.Require<Label>();

    protected override void Awake()
    {
        base.Awake();
        originalScale = Object.LocalScale;
    }

    protected override void ShowWarning(float pulse, float tint)
    {
        base.ShowWarning(pulse, tint);
        Object.LocalScale = originalScale * Scalar.Lerp(1, warningScale, pulse);
    }
}
