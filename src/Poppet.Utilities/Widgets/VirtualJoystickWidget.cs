/*
 * Turns a touch into a vector at most 1 long and moves a knob to match. A press may first bring
 * the content to the finger; presses and drags then go through Follow, which measures from the
 * content's centre, and PlaceKnob, which stores the value and raises the event. LateUpdate sets
 * the opacity from the flags and the release time that the pointer handlers leave.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>An on-screen joystick that can come to the finger. Its content must be as large as the widget.</summary>
public sealed class VirtualJoystickWidget : UIComponent, IPointerHandler, IDragHandler
{
    public CanvasGroup contentCanvasGroup = null!;
    public Image knobImage = null!;
    public bool resetOnInputUp = true;
    public float knobMoveRadius = 105;
    public bool useDynamicPositioning;
    public bool autoHideAtDynamicPositioning = true;
    public float autoHideFadeDelay = 0.25f;
    public float autoHideFadeDuration = 0.75f;
    public bool autoHideWaitInitialInput = true;

    /// <summary>Mapping a screen point leaves a rounding error, so an offset below this counts as none.</summary>
    private const float CentreTolerance = 0.05f;

    private float lastPointerUpTime = float.MinValue;
    private bool isPointerDown;
    private bool isInitialInputDone;

    public event Action<Vector2>? OnValueChanged;

    /// <summary>The knob's offset, at most 1 long.</summary>
    public Vector2 Value { get; private set; }

    private UIObject Content => contentCanvasGroup.Element;

    private bool StaysVisible => !useDynamicPositioning
        || !autoHideAtDynamicPositioning
        || isPointerDown
        || (autoHideWaitInitialInput && !isInitialInputDone);

    public void Reset() => PlaceKnob(Vector2.Zero);

    public void OnPointerDown(PointerEvent touch)
    {
        (isPointerDown, isInitialInputDone) = (true, true);
        if (useDynamicPositioning)
        {
            if (!Element.TryToLocalPoint(touch.Position, out var place))
            {
                return;
            }

            // The content moves before Follow measures, so the press itself lands on its centre
            // and gives no offset.
            Content.AnchoredPosition = place - Element.Rect.Center;
        }

        Follow(touch.Position);
    }

    public void OnDrag(PointerEvent touch)
    {
        // Set again here because OnEnable clears it, which can happen while a finger is down.
        isPointerDown = true;
        Follow(touch.Position);
    }

    public void OnPointerUp(PointerEvent touch)
    {
        if (resetOnInputUp)
        {
            Reset();
        }

        (isPointerDown, lastPointerUpTime) = (false, Clock.Time);
    }

    protected override void Awake() => knobImage.Element.SetAnchor(Anchor.Center);

    protected override void OnEnable() => (isPointerDown, isInitialInputDone) = (false, false);

    protected override void LateUpdate()
    {
        // With the default delay of 0.25 and duration of 0.75, a release 0.625 seconds ago gives
        // 0.375 here and an opacity of 0.5. Until the delay has passed, the opacity stays as it
        // was.
        var fadingFor = Clock.Time - lastPointerUpTime - autoHideFadeDelay;
        if (StaysVisible)
        {
            contentCanvasGroup.Alpha = 1;
        }
        else if (fadingFor > 0)
        {
            contentCanvasGroup.Alpha = 1 - fadingFor / autoHideFadeDuration;
        }
    }

    private void Follow(Vector2 screenPoint)
    {
        if (!Content.TryToLocalPoint(screenPoint, out var local))
        {
            return;
        }

        var offset = local - Content.Rect.Center;
        var distance = offset.Length();
        if (distance > CentreTolerance)
        {
            // Inside the radius the factor is 1. A finger 210 away with a radius of 105 gives 0.5,
            // which leaves the knob on the rim and Value 1 long.
            PlaceKnob(offset * Math.Min(1, knobMoveRadius / distance));
        }
        else if (Value != Vector2.Zero)
        {
            Reset();
        }
    }

    private void PlaceKnob(Vector2 offset)
    {
        knobImage.Element.AnchoredPosition = offset;
        Value = offset / knobMoveRadius;
        OnValueChanged?.Invoke(Value);
    }
}
