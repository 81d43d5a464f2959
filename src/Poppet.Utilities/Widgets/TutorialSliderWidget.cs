/*
 * Builds a loop in which the hand presses at the origin, slides out, across and back, then rests
 * and lets go. The easing slows it at the two turning points.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>A hand that slides to one side, to the other, and back to the middle.</summary>
public sealed class TutorialSliderWidget : TutorialHandWidget
{
    public float slideAngle;
    public float slideDistance = 400;
    public float pauseTime = 1;
    public float tapAnimationTime = 0.25f;
    public float slideAnimationTime = 2;

    protected override void Compose(Sequence loop)
    {
        // With 2 seconds, the rest is 0.2 and a quarter is 0.45, so the moves take 0.45, 0.9 and
        // 0.45.
        var rest = slideAnimationTime * 0.1f;
        var quarter = (slideAnimationTime - rest) / 4;
        // Half the distance to either side: 400 gives 200 each way.
        var reach = Vector2.FromAngle(slideAngle) * slideDistance / 2;
        // Read before ShowHandAtOrigin sets the position to zero.
        var depth = Hand.LocalPosition.Z;
        ShowHandAtOrigin();
        loop.Wait(pauseTime)
            .Append(Press(tapAnimationTime))
            .Append(Hand.LocalMoveTo((-reach).WithZ(depth), quarter).Eased(Ease.OutSine))
            .Append(Hand.LocalMoveTo(reach.WithZ(depth), 2 * quarter).Eased(Ease.InOutSine))
            .Append(Hand.LocalMoveTo(Vector3.Zero, quarter).Eased(Ease.InSine))
            .Wait(rest)
            .Append(Release(tapAnimationTime));
    }
}
