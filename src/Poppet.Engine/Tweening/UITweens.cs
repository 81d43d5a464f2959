/*
 * Builds tweens that read and write one property of a canvas element, graphic, group or image
 * through Tweens.To. That same instance becomes the target, so it is the key that Tweens.Kill and
 * Tweens.Complete match.
 */
namespace Poppet.Engine.Tweening;

/// <summary>Tweens of what is on a canvas. A fade changes the alpha alone.</summary>
public static class UITweens
{
    extension(UIObject element)
    {
        public Tween AnchoredMoveTo(Vector2 end, float duration) =>
            Tweens.To(() => element.AnchoredPosition, value => element.AnchoredPosition = value, end, duration)
                .For(element);

        public Tween AnchoredMoveXTo(float x, float duration) => AnchoredMoveAxis(element, 0, x, duration);

        public Tween AnchoredMoveYTo(float y, float duration) => AnchoredMoveAxis(element, 1, y, duration);
    }

    public static Tween ColorTo(this Graphic graphic, Color end, float duration) =>
        Tweens.To(() => graphic.Color, value => graphic.Color = value, end, duration).For(graphic);

    /// <summary>
    /// Shares its target with ColorTo, so Tweens.Kill(graphic) stops both.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration).For(graphic);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).For(group);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tweens.To(() => image.FillAmount, value => image.FillAmount = value, amount, duration).For(image);

    /// <summary>
    /// The axis is 0 for x and 1 for y. The setter takes the other coordinate from the current
    /// position, not from the start, so x and y can move at once with their own durations.
    /// </summary>
    private static Tween AnchoredMoveAxis(UIObject element, int axis, float end, float duration) => Tweens.To(
        () => element.AnchoredPosition[axis],
        value => element.AnchoredPosition = element.AnchoredPosition.WithElement(axis, value),
        end,
        duration).For(element);
}
