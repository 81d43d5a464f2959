namespace Poppet.Engine.UI;

/// <summary>What lies under a screen point, and where in the world it was met.</summary>
public readonly record struct PointerHit(SceneObject Object, Vector3 Point);

/// <summary>One touch, from its press to its release.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal init; }

    /// <summary>What is under the finger now.</summary>
    public PointerHit? Hit { get; internal set; }

    public bool IsDragging { get; internal set; }

    internal SceneObject? Pressed { get; set; }

    internal SceneObject? Dragged { get; set; }

    /// <summary>Sends no more drag events for this touch, not even its end.</summary>
    public void CancelDrag() => (Dragged, IsDragging) = (null, false);
}

/// <summary>A component that hears of touches on its object, or on one below it that has no handler of its own.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent touch) { }

    void OnPointerUp(PointerEvent touch) { }

    /// <summary>The finger was lifted over the object that it pressed.</summary>
    void OnPointerClick(PointerEvent touch) { }
}

/// <summary>A component that hears of drags that start on or below its object.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent touch) { }

    void OnDrag(PointerEvent touch);

    void OnEndDrag(PointerEvent touch) { }
}

/// <summary>A component that hears of the mouse wheel over its object.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
