namespace Poppet.Engine.Tweening;

/// <summary>Plays all tweens, oldest first, and makes those that are not about a scene object.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    static Tweens() => ProcessState.OnReset(Playing.Clear);

    /// <summary>Calls the action after so many seconds, whatever the time scale.</summary>
    public static Tween After(float seconds, Action? action) => new Pause(seconds).Unscaled().Then(action);

    /// <summary>Reports a number on its way between two fixed values.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        To(() => from, set, to, duration);

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) => new ValueTween<float>(
        null, duration, get, set, (start, t) => float.Lerp(start, end, t), start => MathF.Abs(end - start));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(
            null, duration, get, set, (start, t) => Vector2.Lerp(start, end, t), start => (end - start).Length());

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(
            null, duration, get, set, (start, t) => Vector3.Lerp(start, end, t), start => (end - start).Length());

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(null, duration, get, set, (start, t) => Color.Lerp(start, end, t));

    /// <summary>Kills the tweens with this target or id. A step of a sequence belongs to its sequence alone.</summary>
    public static void Kill(object targetOrId) => ForEach(targetOrId, static tween => tween.Kill());

    /// <summary>Completes the tweens with this target or id.</summary>
    public static void Complete(object targetOrId) => ForEach(targetOrId, static tween => tween.Complete());

    public static bool IsPlaying(object targetOrId)
    {
        foreach (var tween in Playing)
        {
            if (Matches(tween, targetOrId))
            {
                return true;
            }
        }

        return false;
    }

    internal static void Add(Tween tween) => Playing.Add(tween);

    /// <summary>Kills the tweens of a target, but spares its lean and gives that back.</summary>
    internal static Lean? KillAllButLean(object target)
    {
        Lean? spared = null;
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (!Matches(Playing[i], target))
            {
                continue;
            }

            if (Playing[i] is Lean lean)
            {
                spared = lean;
            }
            else
            {
                Playing[i].Kill();
            }
        }

        return spared;
    }

    internal static void Update()
    {
        // Tweens that callbacks make on the way start with the next frame.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (IsOnItsOwn(Playing[i]) && !Guard.Run(Advance, Playing[i]))
            {
                Playing[i].Abandon();
            }
        }

        Playing.RemoveAll(static tween => !IsOnItsOwn(tween));
    }

    private static void Advance(Tween tween) =>
        tween.Advance(tween.IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);

    private static void ForEach(object targetOrId, Action<Tween> action)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Matches(Playing[i], targetOrId))
            {
                action(Playing[i]);
            }
        }
    }

    private static bool IsOnItsOwn(Tween tween) => tween is { IsActive: true, IsNested: false };

    private static bool Matches(Tween tween, object key) =>
        IsOnItsOwn(tween) && (tween.Target == key || key.Equals(tween.Id));
}
