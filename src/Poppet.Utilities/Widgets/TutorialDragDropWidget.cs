namespace Poppet.Utilities.Widgets;

/// <summary>A hand that drags from the widget's origin to a target.</summary>
public sealed class TutorialDragDropWidget : TutorialHandWidget
{
    /// <summary>Its place is read when the widget is activated.</summary>
    public UIObject dropTarget = null!;
    public float pauseTime = 0.5f;
    public float tapAnimationTime = 0.25f;
    public float moveAnimationTime = 1.5f;

    protected override void Compose(Sequence loop)
    {
        var (lifted, held) = (pauseTime * 0.35f, pauseTime * 0.15f);
        ShowHandAtOrigin();
        loop.Wait(lifted)
            .Append(Press(tapAnimationTime))
            .Wait(held)
            .Append(Hand.LocalMoveTo(dropTarget.LocalPosition, moveAnimationTime).Eased(Ease.OutSine))
            .Wait(held)
            .Append(Release(tapAnimationTime))
            .Wait(lifted);
    }
}
