/*
 * Keeps one scroll offset along a single axis, stored as the content's anchored position. Drag
 * events set the offset while LateUpdate measures its speed. After the release, LateUpdate springs
 * an offset outside 0 to Range back, or else glides on at that speed until friction has worn it
 * down. ScrollTo and the wheel set an offset within the range and stop any glide.
 */
namespace Poppet.Engine.UI;

/// <summary>A window on a larger content, which a drag or the wheel moves. It glides on and springs back.</summary>
public sealed class ScrollView : UIComponent, IDragHandler, IWheelHandler
{
    private const float PixelsPerNotch = 160;
    private const float OverdragGive = 0.35f;

    // Rates per second.
    private const float Friction = 3.5f;
    private const float Spring = 14;
    private const float SpeedSmoothing = 25;

    private const float SlowestGlide = 5;

    /// <summary>
    /// The way the content moves as Offset grows: up for a vertical view, left for a horizontal
    /// one.
    /// </summary>
    private readonly Vector2 onwards;
    private float speed;
    /// <summary>
    /// The offset that the finger asks for, before OnDrag softens it beyond the ends.
    /// </summary>
    private float dragged;
    private float lastOffset;
    private bool isDragging;

    public ScrollView(UIObject content, bool horizontal = false)
    {
        onwards = horizontal ? -Vector2.UnitX : Vector2.UnitY;
        Content = content.Anchored(horizontal ? Anchor.Left : Anchor.Top);
        Element.With(new Mask(), content);
    }

    public UIObject Content { get; }

    /// <summary>How far the content has been scrolled from its start, in pixels.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, onwards);
        private set => Content.AnchoredPosition = onwards * value;
    }

    private float Range => MathF.Max(0, Vector2.Dot(Content.Size - Element.Size, Vector2.Abs(onwards)));

    /// <summary>Jumps to a place between the start (0) and the end (1).</summary>
    public void ScrollTo(float fraction) => (Offset, speed) = (Range * Scalar.Clamp01(fraction), 0);

    void IDragHandler.OnBeginDrag(PointerEvent touch) => (isDragging, dragged, speed) = (true, Offset, 0);

    void IDragHandler.OnDrag(PointerEvent touch)
    {
        dragged += Vector2.Dot(touch.Delta, onwards);
        // Beyond an end only part of the pull counts: with a Range of 1000, a dragged of 1100
        // gives 1000 + 0.35 * 100 = 1035.
        Offset = float.Lerp(Within(dragged), dragged, OverdragGive);
    }

    void IDragHandler.OnEndDrag(PointerEvent touch) => isDragging = false;

    void IWheelHandler.OnWheel(float notches) => (Offset, speed) = (Within(Offset - notches * PixelsPerNotch), 0);

    protected override void LateUpdate()
    {
        var seconds = Clock.UnscaledDeltaTime;
        if (isDragging && seconds > 0)
        {
            speed = Scalar.Lerp(speed, (Offset - lastOffset) / seconds, SpeedSmoothing * seconds);
        }
        else if (Offset != Within(Offset))
        {
            // The step grows with the gap, and the added 1 lets it close completely instead of
            // shrinking for ever.
            var gap = MathF.Abs(Offset - Within(Offset));
            (Offset, speed) = (Scalar.MoveTowards(Offset, Within(Offset), 1 + gap * Spring * seconds), 0);
        }
        else if (MathF.Abs(speed) > SlowestGlide)
        {
            // This may pass an end; the spring branch then takes over in the next update and
            // zeroes the speed.
            Offset += speed * seconds;
            speed *= MathF.Exp(-Friction * seconds);
        }

        lastOffset = Offset;
    }

    /// <summary>
    /// PointerEvents skips components that are not running, so OnEndDrag might not arrive to clear
    /// isDragging.
    /// </summary>
    protected override void OnDisable() => (isDragging, speed) = (false, 0);

    private float Within(float offset) => Math.Clamp(offset, 0, Range);
}
