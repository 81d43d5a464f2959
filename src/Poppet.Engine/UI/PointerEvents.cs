/*
 * Dispatch moves a single touch, kept in a static field, through its life: Press picks its
 * targets, Drag follows it and Release ends it. HitAt asks the registered raycasters what lies
 * under a point. HandlerOf climbs from that object to the nearest one with a running handler of
 * the wanted kind, and Send calls the running handlers of that kind there. A process reset empties
 * both the raycaster list and the touch.
 */
namespace Poppet.Engine.UI;

/// <summary>Turns the pointer into presses, clicks and drags of whatever is under it.</summary>
public static class PointerEvents
{
    /// <summary>
    /// Distance from the press position at which a touch becomes a drag; exactly 16 is enough.
    /// </summary>
    private const float DragThreshold = 16;

    private static PointerEvent? touch;

    static PointerEvents() => ProcessState.OnReset(() =>
    {
        Raycasters.Clear();
        touch = null;
    });

    /// <summary>Whether the pointer, pressed or not, is over UI that stops touches.</summary>
    public static bool IsOverUI => HitAt(Pointer.Position) is { Object: UIObject };

    internal static List<Raycaster> Raycasters { get; } = [];

    public static PointerHit? HitAt(Vector2 screenPoint)
    {
        PointerHit? topmost = null;
        var depth = float.MinValue;
        foreach (var raycaster in Raycasters)
        {
            // Of two hits at equal depth, the raycaster later in the list wins, because of the >=.
            // Testing depth first spares the raycast where it could not win.
            if (raycaster.Depth >= depth && raycaster.Raycast(screenPoint) is { } hit)
            {
                (topmost, depth) = (hit, raycaster.Depth);
            }
        }

        return topmost;
    }

    /// <summary>
    /// A touch whose Pressed and Dragged are both null gets no further events, as after a press on
    /// nothing.
    /// </summary>
    internal static void Dispatch()
    {
        var pointer = Pointer.Unfiltered;
        if (pointer.Wheel != 0)
        {
            var target = HandlerOf<IWheelHandler>(HitAt(pointer.Position)?.Object);
            Send<IWheelHandler, float>(target, pointer.Wheel, static (handler, notches) => handler.OnWheel(notches));
        }

        if (pointer.Phase == TouchPhase.Began)
        {
            Press(touch = new PointerEvent { PressPosition = pointer.Position, Position = pointer.Position });
        }
        else if (touch is { } current && (current.Pressed ?? current.Dragged) is not null)
        {
            (current.Position, current.Delta, current.Hit) = (pointer.Position, pointer.Delta, HitAt(pointer.Position));
            Drag(current);
            if (pointer.Phase == TouchPhase.Ended)
            {
                touch = null;
                Release(current);
            }
        }
    }

    private static void Press(PointerEvent touch)
    {
        touch.Hit = HitAt(touch.Position);
        touch.Pressed = HandlerOf<IPointerHandler>(touch.Hit?.Object);
        touch.Dragged = HandlerOf<IDragHandler>(touch.Hit?.Object);
        Send(touch.Pressed, touch, static (IPointerHandler handler, PointerEvent touch) => handler.OnPointerDown(touch));
    }

    private static void Drag(PointerEvent touch)
    {
        var distance = Vector2.Distance(touch.Position, touch.PressPosition);
        if (touch is { IsDragging: false, Dragged: not null } && distance >= DragThreshold)
        {
            touch.IsDragging = true;

            // A list that starts to scroll takes the touch from the button in it.
            if (touch.Pressed != touch.Dragged)
            {
                // Lift also clears Pressed, so Release sends this object neither a second up nor a
                // click. An object that handles both press and drag keeps its press.
                Lift(touch);
            }

            Send(touch.Dragged, touch, static (IDragHandler handler, PointerEvent touch) => handler.OnBeginDrag(touch));
        }

        // Reads IsDragging again because OnBeginDrag may have called CancelDrag. The first OnDrag
        // can follow OnBeginDrag in the same call.
        if (touch.IsDragging && touch.Delta != default)
        {
            Send(touch.Dragged, touch, static (IDragHandler handler, PointerEvent touch) => handler.OnDrag(touch));
        }
    }

    private static void Release(PointerEvent touch)
    {
        // Must be worked out before Lift, which clears Pressed. If Pressed is already null, the
        // result is null and Send does nothing.
        var clicked = touch.Pressed == HandlerOf<IPointerHandler>(touch.Hit?.Object) ? touch.Pressed : null;
        Lift(touch);
        Send(clicked, touch, static (IPointerHandler handler, PointerEvent touch) => handler.OnPointerClick(touch));
        if (touch.IsDragging)
        {
            Send(touch.Dragged, touch, static (IDragHandler handler, PointerEvent touch) => handler.OnEndDrag(touch));
        }
    }

    private static void Lift(PointerEvent touch)
    {
        Send(touch.Pressed, touch, static (IPointerHandler handler, PointerEvent touch) => handler.OnPointerUp(touch));
        touch.Pressed = null;
    }

    /// <summary>
    /// Returns the object, not the handler, so that Send can reach several handlers on it. An
    /// object whose handlers are not running is passed over in favour of its parents. With a null
    /// target the loop's comparison is false, and null comes back.
    /// </summary>
    private static SceneObject? HandlerOf<THandler>(SceneObject? target)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and THandler)
            {
                return target;
            }
        }

        return target is null ? null : HandlerOf<THandler>(target.Parent);
    }

    private static void Send<THandler, TData>(SceneObject? target, TData data, Action<THandler, TData> call)
    {
        // The count is read again on each pass, which keeps the index in range if a handler
        // removes components.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and THandler handler)
            {
                Guard.Run(static message => message.call(message.handler, message.data), (call, handler, data));
            }
        }
    }
}
