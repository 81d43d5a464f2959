namespace Poppet.Engine.Tweening;

/// <summary>What a tween does when a loop ends and another follows.</summary>
public enum Loop
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays backwards, then forwards again.</summary>
    Yoyo,

    /// <summary>Goes the same way again from where it arrived.</summary>
    Incremental,
}

/// <summary>A change over time, which plays from the moment it is made; <see cref="TweenSettings"/> tunes it.</summary>
public abstract class Tween
{
    public const int Forever = int.MaxValue;

    private float elapsed;
    private int loop;
    private bool hasBegun;

    protected Tween(object? target, float duration, Ease ease)
    {
        Target = target;
        Duration = MathF.Max(0, duration);
        Ease = ease;
        Tweens.Add(this);
    }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The seconds that one loop takes.</summary>
    public float Duration { get; protected set; }

    internal object? Target { get; set; }
    internal object? Id { get; set; }
    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int LoopCount { get; set; } = 1;
    internal Loop LoopKind { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsSpeedBased { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Ended { get; set; }

    /// <summary>A nested tween is driven by its sequence, and may be played again in the next loop.</summary>
    internal bool IsNested { get; set; }

    internal bool IsAtEnd { get; private set; }

    internal float TotalDuration => LoopCount == Forever ? float.PositiveInfinity : Delay + Duration * LoopCount;

    internal bool HasLostTarget => Target is SceneObject { IsAlive: false } or Component { IsAlive: false };

    private bool IsBackwards => LoopKind == Loop.Yoyo && loop % 2 == 1;

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        if (IsActive)
        {
            IsActive = false;
            Release();
            Guard.Run(Ended);
        }
    }

    /// <summary>
    /// Jumps to the end and runs the callbacks on the way; an endless tween ends with its current loop.
    /// </summary>
    public void Complete()
    {
        if (LoopCount == Forever)
        {
            LoopCount = loop + 1;
        }

        Advance(float.PositiveInfinity);
    }

    internal void Advance(float seconds)
    {
        if (HasLostTarget)
        {
            Abandon();
            return;
        }

        elapsed += seconds;
        Seek(elapsed);
    }

    /// <summary>Shows the tween as it is so many seconds after it was made.</summary>
    internal void Seek(float time)
    {
        time -= Delay;
        if (!IsActive || (time < 0 && !hasBegun))
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var wasAtEnd = IsAtEnd;
        IsAtEnd = LoopCount != Forever && time >= Duration * LoopCount;
        var loops = IsAtEnd ? LoopCount : Duration > 0 ? MathF.Max(0, time) / Duration : 0;
        EnterLoop(Math.Min((int)loops, LoopCount - 1));
        ShowLoop(loops - loop);
        if (IsActive && IsAtEnd && !wasAtEnd)
        {
            Finish();
        }
    }

    internal void Rewind()
    {
        IsAtEnd = false;
        loop = 0;
        if (hasBegun && !HasLostTarget)
        {
            ShowStart();
        }
    }

    /// <summary>Ends without any callback, since whatever they would act on is gone.</summary>
    internal void Abandon() => IsActive = false;

    /// <summary>Plays again from the beginning, with new start values.</summary>
    private protected void StartOver() => (elapsed, loop, hasBegun, IsAtEnd) = (0, 0, false, false);

    /// <summary>Reads the start values, once the delay is over.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Shows an eased share of the way, which may lie outside [0, 1].</summary>
    protected abstract void Show(float progress);

    protected virtual void ShowStart() => Show(0);

    /// <summary>Ends whatever the tween drives.</summary>
    protected virtual void Release()
    {
    }

    // A long frame may cross several loops, and each of them has to run its callbacks.
    private void EnterLoop(int next)
    {
        while (loop < next && IsActive)
        {
            ShowLoop(1);
            loop++;
            if (IsActive && !IsBackwards)
            {
                ShowStart();
            }
        }

        loop = next;
    }

    private void ShowLoop(float time)
    {
        if (IsActive)
        {
            Show(Ease.At(IsBackwards ? 1 - time : time) + (LoopKind == Loop.Incremental ? loop : 0));
        }
    }

    private void Finish()
    {
        if (IsNested)
        {
            Guard.Run(Completed);
            return;
        }

        IsActive = false;
        Guard.Run(Completed);
        Release();
        Guard.Run(Ended);
    }
}
