namespace Poppet.Engine.Tweening;

/// <summary>Drives one property along a path that starts from the value it has when the tween begins.</summary>
internal sealed class ValueTween<T>(
    object? target,
    float duration,
    Func<T> get,
    Action<T> set,
    Func<T, float, T> path,
    Func<T, float>? distanceFrom = null) : Tween(target, duration, Ease.OutQuad)
{
    private T start = default!;

    protected override void Begin()
    {
        start = get();
        if (IsSpeedBased && distanceFrom is not null && Duration > 0)
        {
            var speed = Duration;
            Duration = distanceFrom(start) / speed;
        }
    }

    protected override void Show(float progress) => set(path(start, progress));
}

/// <summary>A tween that changes nothing and is there for its callbacks.</summary>
internal sealed class Pause(float duration) : Tween(null, duration, Ease.Linear)
{
    protected override void Show(float progress)
    {
    }
}
