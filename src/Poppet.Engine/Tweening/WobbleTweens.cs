/*
 * Lays a wobble over an object's starting position, scale or rotation. The turning points, random
 * ones included, are settled when the method is called, not when the tween begins. Position and
 * scale add the offset to the start, while rotation multiplies it on. The offset is zero at both
 * ends, so the starting value comes back.
 */
namespace Poppet.Engine.Tweening;

/// <summary>Shakes (random) and punches (along one line) that fade out and end where they began.</summary>
public static class WobbleTweens
{
    extension(SceneObject obj)
    {
        public Tween ShakePosition(float strength, float duration, int vibrato = 10, float randomness = 90) =>
            obj.ShakePosition(new Vector3(strength), duration, vibrato, randomness);

        public Tween ShakePosition(Vector3 strength, float duration, int vibrato = 10, float randomness = 90) =>
            Position(obj, Wobble.Shake(strength, duration, vibrato, randomness));

        public Tween ShakeScale(float strength, float duration, int vibrato = 10, float randomness = 90) =>
            Scale(obj, Wobble.Shake(new Vector3(strength), duration, vibrato, randomness));

        // Half a second at vibrato 10 gives 5 swings, which turn at 1, -0.8, 0.6 and -0.4 of the
        // punch when elasticity is 1, then rest at 0.
        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Position(obj, Wobble.Punch(punch, duration, vibrato, elasticity));

        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Scale(obj, Wobble.Punch(punch, duration, vibrato, elasticity));

        public Tween PunchRotation(Vector3 angles, float duration, int vibrato = 10, float elasticity = 1)
        {
            var wobble = Wobble.Punch(angles, duration, vibrato, elasticity);
            return TurnTweens.LocalTurn(obj, duration, (start, t) => start * Quaternion.Euler(wobble.At(t)))
                .Eased(Ease.Linear);
        }
    }

    private static Tween Position(SceneObject obj, Wobble wobble) =>
        Offset(() => obj.LocalPosition, value => obj.LocalPosition = value, wobble).For(obj);

    private static Tween Scale(SceneObject obj, Wobble wobble) =>
        Offset(() => obj.LocalScale, value => obj.LocalScale = value, wobble).For(obj);

    /// <summary>
    /// The wobble eases each swing itself, so the tween's default OutQuad is replaced; it would
    /// crowd the swings towards the start.
    /// </summary>
    private static Tween Offset(Func<Vector3> get, Action<Vector3> set, Wobble wobble) =>
        new ValueTween<Vector3>(null, wobble.Duration, get, set, (start, t) => start + wobble.At(t)).Eased(Ease.Linear);
}
