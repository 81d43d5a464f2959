/*
 * Builds tweens from a getter and a setter on a scene object, in world or local space.
 * Whole-vector tweens go straight to Tweens.To, single axes pass through OneAxis, and jumps follow
 * an arc of their own. The object is set as the target throughout, so Tweens.Kill(obj) finds them
 * and they end when it is destroyed.
 */
namespace Poppet.Engine.Tweening;

/// <summary>Tweens of a scene object's position and scale. Those of one axis leave the other two free.</summary>
public static class MoveTweens
{
    private const int X = 0;
    private const int Y = 1;
    private const int Z = 2;

    extension(SceneObject obj)
    {
        public Tween MoveTo(Vector3 end, float duration) =>
            Tweens.To(() => obj.Position, value => obj.Position = value, end, duration).For(obj);

        public Tween MoveXTo(float x, float duration) => MoveAxis(obj, X, x, duration);

        public Tween MoveYTo(float y, float duration) => MoveAxis(obj, Y, y, duration);

        public Tween MoveZTo(float z, float duration) => MoveAxis(obj, Z, z, duration);

        public Tween LocalMoveTo(Vector3 end, float duration) =>
            Tweens.To(() => obj.LocalPosition, value => obj.LocalPosition = value, end, duration).For(obj);

        // The path is relative to the start value and is not clamped: halfway through the second
        // linear Incremental loop t is 1.5, which gives start + 1.5 * offset. The distance is the
        // offset's length wherever the move starts.
        public Tween LocalMoveBy(Vector3 offset, float duration) => new ValueTween<Vector3>(
            obj,
            duration,
            () => obj.LocalPosition,
            value => obj.LocalPosition = value,
            (start, t) => start + offset * t,
            _ => offset.Length());

        public Tween LocalMoveXTo(float x, float duration) => LocalMoveAxis(obj, X, x, duration);

        public Tween LocalMoveYTo(float y, float duration) => LocalMoveAxis(obj, Y, y, duration);

        public Tween LocalMoveZTo(float z, float duration) => LocalMoveAxis(obj, Z, z, duration);

        /// <summary>Moves in one arc that rises so high above the straight line.</summary>
        public Tween JumpTo(Vector3 end, float height, float duration) =>
            Jump(obj, () => obj.Position, value => obj.Position = value, end, height, duration);

        public Tween LocalJumpTo(Vector3 end, float height, float duration) =>
            Jump(obj, () => obj.LocalPosition, value => obj.LocalPosition = value, end, height, duration);

        public Tween ScaleTo(Vector3 end, float duration) =>
            Tweens.To(() => obj.LocalScale, value => obj.LocalScale = value, end, duration).For(obj);

        public Tween ScaleTo(float end, float duration) => obj.ScaleTo(new Vector3(end), duration);

        public Tween ScaleYTo(float y, float duration) =>
            OneAxis(() => obj.LocalScale, value => obj.LocalScale = value, Y, y, duration).For(obj);
    }

    private static Tween MoveAxis(SceneObject obj, int axis, float end, float duration) =>
        OneAxis(() => obj.Position, value => obj.Position = value, axis, end, duration).For(obj);

    private static Tween LocalMoveAxis(SceneObject obj, int axis, float end, float duration) =>
        OneAxis(() => obj.LocalPosition, value => obj.LocalPosition = value, axis, end, duration).For(obj);

    /// <summary>
    /// Each write reads the whole vector anew and replaces one element, so tweens of different axes
    /// can run together: with y going to 5, an x of 3 stays 3. The tween has no target yet; callers
    /// must add it with For.
    /// </summary>
    private static Tween OneAxis(Func<Vector3> get, Action<Vector3> set, int axis, float end, float duration) =>
        Tweens.To(() => get()[axis], value => set(get().WithElement(axis, value)), end, duration);

    private static Tween Jump(
        SceneObject obj, Func<Vector3> get, Action<Vector3> set, Vector3 end, float height, float time)
    {
        // Linear progress puts the peak at half the duration; another ease would shift it.
        return new ValueTween<Vector3>(obj, time, get, set, Arc).Eased(Ease.Linear);

        // The added height is zero at both ends and full at t = 0.5. For a height of 2, t = 0.25
        // gives 4 * 2 * 0.25 * 0.75 = 1.5.
        Vector3 Arc(Vector3 start, float t) => Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * t * (1 - t));
    }
}
