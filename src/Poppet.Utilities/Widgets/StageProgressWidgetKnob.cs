/*
 * Shows a stage as a background, an optional icon and a check mark that lands with an animation.
 * Initialize sets the look and stores the timing that later calls reuse. Stamp ties the check
 * mark's scale and alpha to one progress value.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>One stage of a <see cref="StageProgressWidget"/>.</summary>
public sealed class StageProgressWidgetKnob : UIComponent
{
    public Image backgroundImage = null!;
    public Image iconImage = null!;
    public Image checkImage = null!;
    public Sprite standardBackgroundSprite = null!;
    public Sprite activeBackgroundSprite = null!;

    private float passDuration;
    private float passStartScale;

    public void Initialize(bool isActive, bool isChecked, float duration, float startScale)
    {
        // Stops a running animation first, as its next step would undo the reset.
        Tweens.Kill(this);
        (passDuration, passStartScale) = (duration, startScale);
        backgroundImage.Sprite = isActive ? activeBackgroundSprite : standardBackgroundSprite;
        checkImage.Object.SetActive(isChecked);
        Stamp(1);
    }

    public void SetIcon(Sprite? icon)
    {
        iconImage.Sprite = icon;
        iconImage.Object.SetActive(icon is not null);
    }

    /// <summary>
    /// Uses the stored timing again and leaves the icon as it is.
    /// </summary>
    public void SetAsActiveItem() => Initialize(isActive: true, isChecked: false, passDuration, passStartScale);

    public void PlayStagePassAnimation(Action? finishCallback)
    {
        // Set before the mark is activated, so that it does not flash up at full strength.
        Stamp(0);
        checkImage.Object.SetActive(true);
        Tweens.Value(0, 1, passDuration, Stamp).Eased(Ease.Linear).For(this).Then(finishCallback);
    }

    private void Stamp(float progress)
    {
        // With a start scale of 3, halfway means a scale of 2 and an alpha of 0.5.
        checkImage.Object.LocalScale = new Vector3(float.Lerp(passStartScale, 1, progress));
        checkImage.Alpha = progress;
    }
}
