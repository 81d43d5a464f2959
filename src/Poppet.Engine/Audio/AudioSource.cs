namespace Poppet.Engine.Audio;

/// <summary>Plays and steers one clip at a time. Switched off, it ends a loop and lets a sound ring out.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private Voice? voice;
    private float startTime;
    private bool isAppPaused;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; } = clip;

    public bool Loop { get; set; }

    public float Volume { get; set => Steer(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public float Pitch { get; set => Steer(ref field, value); } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set => Steer(ref field, value); }

    /// <summary>Goes by the game's clock, so the answer is the same with or without an audio device.</summary>
    public bool IsPlaying =>
        voice is not null && (voice.Loops || (Clock.UnscaledTime - startTime) * Pitch < voice.Clip.Seconds);

    private float HeardVolume => Mute || isAppPaused || !AudioListener.Hears(this) ? 0 : Volume;

    /// <summary>Plays the clip from its start, in place of whatever the source was playing.</summary>
    public void Play() => PlayFrom(0);

    /// <summary>Plays the clip from so many seconds into it.</summary>
    public void PlayFrom(float seconds)
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            voice = Speaker.Start(Clip, HeardVolume, Pitch, Loop, seconds);
            startTime = Clock.UnscaledTime - seconds;
        }
    }

    /// <summary>Plays a clip to its end at the source's volume and pitch, on top of anything else.</summary>
    public void PlayOneShot(AudioClip shot, float volume = 1) => Speaker.Play(shot, HeardVolume * volume, Pitch);

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnPause(bool isPaused) => Steer(ref isAppPaused, isPaused);

    protected override void OnDisable()
    {
        if (voice is { Loops: true })
        {
            Stop();
        }
    }

    private void Steer<T>(ref T setting, T value)
    {
        setting = value;
        voice?.Volume = HeardVolume;
        voice?.Pitch = Pitch;
    }
}
