namespace Poppet.Engine.Time;

/// <summary>Where in the frame a routine goes on.</summary>
internal enum ResumePoint
{
    Update,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(0.5f);</c></summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    public static Wait PhysicsStep => new() { Point = ResumePoint.PhysicsStep };

    internal ResumePoint Point { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsUnscaled { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as a part of this routine, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
