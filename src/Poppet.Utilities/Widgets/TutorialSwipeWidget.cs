namespace Poppet.Utilities.Widgets;

/// <summary>A hand that swipes away from the widget's origin and fades.</summary>
public sealed class TutorialSwipeWidget : TutorialHandWidget
{
    /// <summary>Degrees anticlockwise from the right, read when the widget is activated.</summary>
    public float swipeAngle;
    public float swipeDistance = 400;
    public float pauseTime = 0.5f;
    public float tapAnimationTime = 0.25f;
    public float swipeAnimationTime = 0.75f;

    protected override void Compose(Sequence loop)
    {
        var end = (Vector2.FromAngle(swipeAngle) * swipeDistance).WithZ(Hand.LocalPosition.Z);
        ShowHandAtOrigin();
        loop.Wait(pauseTime)
            .Append(Press(tapAnimationTime))
            .Append(Hand.LocalMoveTo(end, swipeAnimationTime))
            .Join(handImage.FadeTo(0, swipeAnimationTime).Eased(Ease.InQuad))
            .Join(Ring.FadeTo(0, swipeAnimationTime).Eased(Ease.InQuad));
    }
}
