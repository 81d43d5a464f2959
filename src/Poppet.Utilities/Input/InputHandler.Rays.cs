/*
 * Casts rays through the touch point and measures drags over what they hit. The Delta methods
 * first raycast, against layers or a single collider, then pass the result to one of three private
 * methods that keep the drag state on the instance. That state is shared by all callers, so two
 * drags followed in the same frame disturb each other. EarlyUpdate clears the screen drag whenever
 * the finger is not down.
 */
namespace Poppet.Utilities.Input;

// Rays from the game camera through the finger. Offsets are in inches; without a touch nothing is hit.
public sealed partial class InputHandler
{
    private Vector3 firstRayPoint;
    private Vector3 lastRayPoint;
    private Vector2? rayScreenPosition;

    public static Ray RayForRaycastWithMousePosition(Vector2 offset = default) =>
        GameCamera.ScreenRay(GetMousePosition().XY + offset * ScreenDPI);

    public static bool RaycastWithMousePosition(float distance, LayerMask layers, Vector2 offset = default) =>
        RaycastWithMousePosition(out _, distance, layers, offset);

    public static bool RaycastWithMousePosition(out RayHit hit, float distance, Vector2 offset = default) =>
        RaycastWithMousePosition(out hit, distance, LayerMask.All, offset);

    public static bool RaycastWithMousePosition(
        out RayHit hit, float distance, LayerMask layers, Vector2 offset = default, bool hitTriggers = true)
    {
        // The raycast is skipped without a touch, so the out parameter needs a value first.
        hit = default;
        return HasTouch
            && PhysicsWorld.Raycast(RayForRaycastWithMousePosition(offset), out hit, distance, layers, hitTriggers);
    }

    public static bool RaycastWithMousePosition(
        out RayHit hit, float distance, Collider collider, Vector2 offset = default)
    {
        hit = default;
        return HasTouch && collider.Raycast(RayForRaycastWithMousePosition(offset), out hit, distance);
    }

    /// <summary>How far the hit point has moved since the press. A held miss keeps the last answer.</summary>
    public static bool DeltaWorldPositionWithRay(out Vector3 delta, out RayHit hit, float distance, LayerMask layers) =>
        instance.WorldDragSincePress(RaycastWithMousePosition(out hit, distance, layers), hit.Point, out delta);

    /// <summary>
    /// Arguments are evaluated from left to right, so the raycast has filled hit before hit.Point
    /// is read.
    /// </summary>
    public static bool DeltaWorldPositionWithRay(out Vector3 delta, out RayHit hit, float distance, Collider collider) =>
        instance.WorldDragSincePress(RaycastWithMousePosition(out hit, distance, collider), hit.Point, out delta);

    /// <summary>How far the hit point has moved since the last call.</summary>
    public static bool DeltaWorldPositionWithRayForFrame(
        out Vector3 delta, out RayHit hit, float distance, LayerMask layers) =>
        instance.WorldDragStep(RaycastWithMousePosition(out hit, distance, layers), hit.Point, out delta);

    public static bool DeltaWorldPositionWithRayForFrame(
        out Vector3 delta, out RayHit hit, float distance, Collider collider) =>
        instance.WorldDragStep(RaycastWithMousePosition(out hit, distance, collider), hit.Point, out delta);

    /// <summary>How many pixels a finger that went down on the target has moved since the last call.</summary>
    public static bool DeltaScreenPositionWithRay(out Vector2 delta, out RayHit hit, float distance, LayerMask layers) =>
        instance.ScreenDragStep(RaycastWithMousePosition(out hit, distance, layers), out delta);

    public static bool DeltaScreenPositionWithRay(out Vector2 delta, out RayHit hit, float distance, Collider collider) =>
        instance.ScreenDragStep(RaycastWithMousePosition(out hit, distance, collider), out delta);

    private bool WorldDragSincePress(bool isHit, Vector3 point, out Vector3 moved)
    {
        if (isHit && GetMouseButtonDown())
        {
            firstRayPoint = point;
        }

        // The end point follows hits only while the button is held. A hit in the frame of the
        // release therefore reports the distance of the last held hit.
        if (isHit && GetMouseButton())
        {
            lastRayPoint = point;
        }

        var isDragging = isHit || GetMouseButton();
        moved = isDragging ? lastRayPoint - firstRayPoint : Vector3.Zero;
        return isDragging;
    }

    private bool WorldDragStep(bool isHit, Vector3 point, out Vector3 moved)
    {
        moved = Vector3.Zero;
        // A miss leaves lastRayPoint alone, so the next hit reports the whole gap: from x = 2, a
        // miss and then a hit at 5 give 3.
        if (!isHit)
        {
            return false;
        }

        if (GetMouseButtonDown())
        {
            // The press only sets the starting point and answers false, or the first step would be
            // measured from the previous drag.
            firstRayPoint = lastRayPoint = point;
            return false;
        }

        moved = point - lastRayPoint;
        lastRayPoint = point;
        return true;
    }

    private bool ScreenDragStep(bool isHit, out Vector2 moved)
    {
        moved = Vector2.Zero;
        if (GetMouseButtonDown())
        {
            // Only the press looks at the hit. Once begun on the target, the drag goes on when the
            // finger slides off it, and one begun elsewhere stays null and answers false.
            rayScreenPosition = isHit ? Pointer.Position : null;
            return false;
        }

        if (rayScreenPosition is not { } last)
        {
            return false;
        }

        moved = Pointer.Position - last;
        // Moves the mark at each call, so a second call in the same frame gets zero movement,
        // though still true.
        rayScreenPosition = Pointer.Position;
        return true;
    }
}
