namespace Poppet.Utilities.Input;

/// <summary>Walks the finger's path in short steps, so that a fast stroke skips nothing between two frames.</summary>
/// <param name="touch">Answers a hit. When it returns true, the rest of the path waits for the next frame.</param>
/// <param name="letGo">Called once the finger is up and its whole path has been walked.</param>
public sealed class FingerPath(LayerMask layers, float rayLength, Func<RayHit, bool> touch, Action? letGo = null)
{
    private const float StepPixels = 20;

    private readonly Queue<Vector2> points = [];
    private bool isReleased;

    /// <summary>To be called once in each frame of play.</summary>
    public void Follow()
    {
        Extend();
        while (points.TryDequeue(out var point))
        {
            var ray = InputHandler.GameCamera.ScreenRay(point);
            if (PhysicsWorld.Raycast(ray, out var hit, rayLength, layers) && touch(hit))
            {
                return;
            }
        }

        if (isReleased)
        {
            isReleased = false;
            letGo?.Invoke();
        }
    }

    /// <summary>Forgets the part of the path that has not been walked.</summary>
    public void Clear() => points.Clear();

    private void Extend()
    {
        var moved = InputHandler.DeltaMousePosition;
        var steps = Math.Max((int)MathF.Ceiling(moved.Length() / StepPixels), InputHandler.GetMouseButton() ? 1 : 0);
        for (var left = steps - 1; left >= 0; left--)
        {
            points.Enqueue(Pointer.Position - moved * left / steps);
        }

        isReleased |= InputHandler.GetMouseButtonUp();
    }
}
