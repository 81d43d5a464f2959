namespace Poppet.Engine.Animation;

/// <summary>A named state of an <see cref="Animator"/>: a script that poses things for a time in [0, 1].</summary>
public sealed class Clip(string name, float length = 1, Action<float>? pose = null)
{
    public string Name => name;

    /// <summary>The seconds that one pass takes at speed 1.</summary>
    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>The trigger that starts this clip, if it is not the clip's name.</summary>
    public string? Trigger { get; init; }

    /// <summary>The clip that follows this one; without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Called every frame while this is the current clip, also once it has run out.</summary>
    public Action<Animator>? Behaviour { get; init; }

    /// <summary>Actions that run whenever playing passes their normalised time.</summary>
    public (float Time, Action Action)[] Events { get; init; } = [];

    internal void Pose(float normalizedTime) => pose?.Invoke(Loops ? normalizedTime % 1 : MathF.Min(normalizedTime, 1));

    /// <summary>How often a moment has come by a normalised time, counting the time itself.</summary>
    internal int Passes(float moment, float normalizedTime) =>
        normalizedTime < moment ? 0 : Loops ? (int)(normalizedTime - moment) + 1 : 1;
}
