namespace Poppet.Engine.Animation;

/// <summary>Plays one of its clips at a time, starting with the first.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    // Up to where the current clip's events have run; just short of the start, so that an event at the start runs.
    private float reportedTime = float.BitDecrement(0);
    private int playCount;

    public Clip Current { get; private set; } = clips[0];

    /// <summary>Passes of the current clip so far. It keeps growing after a clip has run out.</summary>
    public float NormalizedTime { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Whether the animator goes back to its first clip when it is disabled or its object is hidden.</summary>
    public bool RewindsWhenHidden { get; init; }

    /// <summary>Starts a clip and shows its pose at once.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
            {
                Play(clip, normalizedTime);
                return;
            }
        }

        throw new ArgumentException($"There is no clip named \"{name}\".", nameof(name));
    }

    /// <summary>Starts the clip that answers to the trigger.</summary>
    public void SetTrigger(string trigger) => Play(Array.Find(clips, clip => clip.Trigger == trigger)?.Name ?? trigger);

    /// <summary>Goes back to the start of the first clip.</summary>
    public void Rewind() => Play(clips[0], 0);

    protected override void OnDisable()
    {
        if (RewindsWhenHidden)
        {
            Rewind();
        }
    }

    protected override void Update()
    {
        var clip = Current;
        var play = playCount;
        var wasRunning = clip.Loops || NormalizedTime < 1;
        NormalizedTime += Clock.DeltaTime * Speed / clip.Length;
        if (wasRunning)
        {
            clip.Pose(NormalizedTime);
        }

        RunEvents(clip, play);
        if (play == playCount)
        {
            clip.Behaviour?.Invoke(this);
        }

        if (play == playCount && NormalizedTime >= 1 && clip.Next is { } next)
        {
            Play(next);
        }
    }

    private void Play(Clip clip, float normalizedTime)
    {
        playCount++;
        Current = clip;
        NormalizedTime = normalizedTime;
        reportedTime = float.BitDecrement(normalizedTime);
        clip.Pose(normalizedTime);
    }

    // An event may start another clip, which cancels the rest.
    private void RunEvents(Clip clip, int play)
    {
        var from = reportedTime;
        var to = reportedTime = NormalizedTime;
        foreach (var (moment, action) in clip.Events)
        {
            for (var due = clip.Passes(moment, to) - clip.Passes(moment, from); due > 0 && play == playCount; due--)
            {
                action();
            }
        }
    }
}
