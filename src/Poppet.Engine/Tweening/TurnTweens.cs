namespace Poppet.Engine.Tweening;

/// <summary>Rotation tweens: "rotate" takes the shortest way, "spin" the whole way, past 360.</summary>
public static class TurnTweens
{
    extension(SceneObject obj)
    {
        public Tween RotateTo(Quaternion end, float duration) => Turn(obj, duration, ShortestWayTo(end));

        public Tween RotateTo(Vector3 angles, float duration) => obj.RotateTo(Quaternion.Euler(angles), duration);

        public Tween LocalRotateTo(Quaternion end, float duration) => LocalTurn(obj, duration, ShortestWayTo(end));

        public Tween LocalRotateTo(Vector3 angles, float duration) =>
            obj.LocalRotateTo(Quaternion.Euler(angles), duration);

        /// <summary>
        /// Kills the object's tweens and turns it to local angles. Called on every frame, to follow a finger, it
        /// allocates nothing.
        /// </summary>
        public void LeanTo(Vector3 angles, float duration) =>
            (Tweens.KillAllButLean(obj) ?? new Lean(obj)).Aim(Quaternion.Euler(angles), duration);

        /// <summary>Goes from the current Euler angles, read in [0, 360), to the given ones without wrapping.</summary>
        public Tween SpinTo(Vector3 angles, float duration) =>
            Tweens.To(() => obj.EulerAngles, value => obj.EulerAngles = value, angles, duration).For(obj);

        public Tween LocalSpinTo(Vector3 angles, float duration) =>
            Tweens.To(() => obj.LocalEulerAngles, value => obj.LocalEulerAngles = value, angles, duration).For(obj);

        /// <summary>Turns by so many degrees about the world's axes.</summary>
        public Tween SpinBy(Vector3 angles, float duration) =>
            Turn(obj, duration, (start, t) => Quaternion.Euler(angles * t) * start);

        /// <summary>Turns by so many degrees about the object's own axes.</summary>
        public Tween LocalSpinBy(Vector3 angles, float duration) =>
            LocalTurn(obj, duration, (start, t) => start * Quaternion.Euler(angles * t));
    }

    internal static Tween LocalTurn(SceneObject obj, float duration, Func<Quaternion, float, Quaternion> path) =>
        new ValueTween<Quaternion>(obj, duration, () => obj.LocalRotation, value => obj.LocalRotation = value, path);

    private static Tween Turn(SceneObject obj, float duration, Func<Quaternion, float, Quaternion> path) =>
        new ValueTween<Quaternion>(obj, duration, () => obj.Rotation, value => obj.Rotation = value, path);

    private static Func<Quaternion, float, Quaternion> ShortestWayTo(Quaternion end) =>
        (start, t) => Quaternion.Normalize(Quaternion.Slerp(start, end, t));
}
