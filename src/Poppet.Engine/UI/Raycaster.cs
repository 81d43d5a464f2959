namespace Poppet.Engine.UI;

/// <summary>Finds what a camera shows under the finger, for <see cref="PointerEvents"/>.</summary>
public abstract class Raycaster : Component
{
    /// <summary>Of two raycasters that both hit, the one with the greater depth is on top.</summary>
    protected internal abstract float Depth { get; }

    protected internal abstract PointerHit? Raycast(Vector2 screenPoint);

    protected override void OnEnable() => PointerEvents.Raycasters.Add(this);

    protected override void OnDisable() => PointerEvents.Raycasters.Remove(this);
}

/// <summary>Finds the topmost object of a canvas that stops touches.</summary>
internal sealed class CanvasRaycaster(Canvas canvas) : Raycaster
{
    protected internal override float Depth => canvas.Camera.Depth;

    protected internal override PointerHit? Raycast(Vector2 screenPoint) =>
        Topmost(canvas, screenPoint) is { } element ? new PointerHit(element, canvas.ScreenToWorld(screenPoint)) : null;

    private static UIObject? Topmost(UIObject element, Vector2 point)
    {
        if (element.Get<CanvasGroup>() is { BlocksPointer: false }
            || (element.Get<Mask>() is { IsRunning: true } && !element.Contains(point)))
        {
            return null;
        }

        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            if (element.Children[i] is UIObject { ActiveSelf: true } child && Topmost(child, point) is { } found)
            {
                return found;
            }
        }

        var blocks = element.BlocksPointer
            || element.Get<IPointerHandler>() is not null
            || element.Get<IDragHandler>() is not null;
        return blocks && element.Contains(point) ? element : null;
    }
}
