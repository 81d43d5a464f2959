/*
 * Shows a passed way as a full image and an open one as an empty image. Initialize stores the
 * duration that the animation uses, so it must run first.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>The way between two stages of a <see cref="StageProgressWidget"/>.</summary>
public sealed class StageProgressWidgetFillBar : UIComponent
{
    public Image fillImage = null!;

    private float passDuration;

    public void Initialize(bool isFilled, float duration)
    {
        // A fill still running would overwrite the amount set below.
        Tweens.Kill(this);
        passDuration = duration;
        fillImage.FillAmount = isFilled ? 1 : 0;
    }

    public void PlayStagePassAnimation(Action? finishCallback)
    {
        fillImage.FillAmount = 0;
        fillImage.FillTo(1, passDuration).Eased(Ease.Linear).For(this).Then(finishCallback);
    }
}
