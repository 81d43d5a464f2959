/*
 * Builds a loop in which the hand pauses, presses and holds while the ring fades and grows beside
 * it, and then lifts.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>A hand that presses and holds while its ring pulses twice.</summary>
public sealed class TutorialHoldWidget : TutorialHandWidget
{
    public float pauseTime = 1.5f;
    public float tapAnimationTime = 0.25f;
    public float holdAnimationTime = 2;

    /// <summary>
    /// Four fades of a quarter and two growths of a half both fill the hold: 4 × 0.5 and 2 × 1
    /// seconds by default. The even number of fades leaves the ring invisible.
    /// </summary>
    protected override void Compose(Sequence loop) => loop
        .Append(Ring.Object.ScaleTo(0.75f, 0))
        .Wait(pauseTime)
        .Append(Hand.ScaleTo(PressedScale, tapAnimationTime))
        .Join(Ring.FadeTo(1, holdAnimationTime / 4).Eased(Ease.InSine).Looped(Loop.Yoyo, 4))
        .Join(Ring.Object.ScaleTo(1.25f, holdAnimationTime / 2).Eased(Ease.Linear).Looped(Loop.Restart, 2))
        .Append(Hand.ScaleTo(1, tapAnimationTime));
}
