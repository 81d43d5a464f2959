namespace Poppet.Engine.UI;

/// <summary>On a camera's object, sends pointer events to the colliders that it sees. UI in front of them wins.</summary>
public sealed class ColliderRaycaster : Raycaster
{
    protected internal override float Depth => Camera.Depth;

    private Camera Camera => field ??= Object.Require<Camera>();

    protected internal override PointerHit? Raycast(Vector2 screenPoint) =>
        Camera.IsRunning && PhysicsWorld.Raycast(Camera.ScreenRay(screenPoint), out var hit, Camera.Far, Camera.Layers)
            ? new PointerHit(hit.Object, hit.Point)
            : null;
}
