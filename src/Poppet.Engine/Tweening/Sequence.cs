namespace Poppet.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one time line; itself a tween, so sequences nest.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0, Ease.Linear)
{
    // Ordered by start, so that of two steps on one property the later one wins.
    private readonly List<Step> steps = [];
    private float lastAppendedAt;
    private float shownTime;

    /// <summary>Plays the tween after everything that is there so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendedAt = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Starts the tween together with the step appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.LoopCount == Forever)
        {
            throw new ArgumentException("An endless tween cannot be a step: loop the sequence.", nameof(tween));
        }

        tween.IsNested = true;
        var step = new Step(tween, time, time + tween.TotalDuration);
        steps.Insert(steps.FindLastIndex(other => other.Start <= time) + 1, step);
        Duration = MathF.Max(Duration, step.End);
        return this;
    }

    public Sequence Wait(float seconds) => Append(new Pause(seconds));

    public Sequence Call(Action? action) => Append(new Pause(0).Then(action));

    public Sequence CallAt(float time, Action? action) => Insert(time, new Pause(0).Then(action));

    protected override void Show(float progress)
    {
        var time = progress * Duration;
        var previous = shownTime;
        shownTime = time;
        if (time >= previous)
        {
            PlayForwards(time);
        }
        else
        {
            PlayBackwards(previous, time);
        }
    }

    protected override void ShowStart()
    {
        shownTime = 0;
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].Tween.Rewind();
        }
    }

    protected override void Release()
    {
        foreach (var step in steps)
        {
            step.Tween.Kill();
        }
    }

    private void PlayForwards(float time)
    {
        for (var i = 0; i < steps.Count && steps[i].Start <= time && IsActive; i++)
        {
            if (!steps[i].Tween.IsAtEnd)
            {
                Play(steps[i], time);
            }
        }
    }

    private void PlayBackwards(float from, float to)
    {
        for (var i = steps.Count - 1; i >= 0 && IsActive; i--)
        {
            if (steps[i].Start <= from && steps[i].End > to)
            {
                Play(steps[i], to);
            }
        }
    }

    private void Play(Step step, float time)
    {
        if (!step.Tween.HasLostTarget)
        {
            // Subtracting the start could round to just short of the step's end.
            step.Tween.Seek(time >= step.End ? float.PositiveInfinity : time - step.Start);
        }
        else if (!steps.Exists(static other => other.Tween is { Target: not null, HasLostTarget: false }))
        {
            Abandon();
        }
    }

    private readonly record struct Step(Tween Tween, float Start, float End);
}
