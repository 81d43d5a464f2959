/*
 * Builds a loop in which the hand presses after a pause, then lifts while the ring, made opaque by
 * a fade of no length, grows to twice its size and fades.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>A hand that taps where it stands.</summary>
public sealed class TutorialTapWidget : TutorialHandWidget
{
    public float pauseTime = 1.5f;
    public float animationTime = 0.5f;

    protected override void Compose(Sequence loop)
    {
        var half = animationTime / 2;
        loop.Wait(pauseTime)
            .Append(Hand.ScaleTo(PressedScale, half))
            .Append(Ring.FadeTo(1, 0))
            .Join(Release(half))
            .Join(Ring.Object.ScaleTo(2, half));
    }
}
