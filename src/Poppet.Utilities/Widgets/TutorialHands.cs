namespace Poppet.Utilities.Widgets;

/// <summary>
/// The tutorial widgets with their hand and ring. Each is inactive, is anchored to its parent's lower left corner, and
/// has the fingertip on its origin.
/// </summary>
public static class TutorialHands
{
    private const float HandSize = 250;
    private const float RingSize = 120;

    private static readonly Vector2 Fingertip = new(0.38f, 0.88f);

    public static TutorialTapWidget Tap() => Dress(new TutorialTapWidget { pauseTime = 0.6f });

    public static TutorialDragDropWidget DragDrop()
    {
        var target = new UIObject("Drop target");
        return Dress(new TutorialDragDropWidget { dropTarget = target }).With(target);
    }

    public static TutorialSwipeWidget Swipe() => Dress(new TutorialSwipeWidget());

    public static TutorialSliderWidget Slider() => Dress(new TutorialSliderWidget());

    public static TutorialHoldWidget Hold() => Dress(new TutorialHoldWidget());

    public static TutorialEightWidget Eight()
    {
        var pressedHand = Hand().Scaled(TutorialHandWidget.PressedScale);
        var widget = new TutorialEightWidget { handImage = pressedHand, tapImage = Ring() };
        return Place(widget).With(widget.tapImage, widget.handImage);
    }

    /// <summary>A pointing hand whose pivot is its fingertip.</summary>
    public static Image Hand() =>
        Theme.Picture(Pictures.PointingUp, HandSize).Named("Hand").Pivoted(Fingertip).Tilted(14).With(new DropShadow());

    /// <summary>The mark of a touch.</summary>
    public static Image Ring() => Theme.Picture(Symbols.Ring, RingSize).Named("Ring").With(new DropShadow { Drop = 5 });

    private static T Dress<T>(T widget)
        where T : TutorialHandWidget =>
        Place(widget).With(widget.tapImage = Ring(), widget.handImage = Hand());

    private static T Place<T>(T widget)
        where T : UIComponent =>
        widget.Pinned(Anchor.BottomLeft).AboveModels().Inactive();
}
