namespace Poppet.Engine.Audio;

/// <summary>Where the host sends sound.</summary>
public interface IAudioOutput
{
    void Play(Voice voice);
}

/// <summary>An output that makes no sound and remembers what it was given.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    public List<Voice> Played { get; } = [];

    public void Play(Voice voice) => Played.Add(voice);
}
