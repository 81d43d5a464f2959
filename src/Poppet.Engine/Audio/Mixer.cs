namespace Poppet.Engine.Audio;

/// <summary>Adds up the playing voices for the audio thread, turning the sum down where it would clip.</summary>
public sealed class Mixer
{
    private const int MostVoices = 48;
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;
    private const float Recovery = 1 - (1 / (0.15f * AudioClip.SampleRate));

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MostVoices);
    private float recentPeak;

    public void Add(Voice voice)
    {
        // Asking for the samples makes them here, so that the audio thread never waits for a clip.
        if (voice.Clip.Samples.IsEmpty)
        {
            return;
        }

        lock (gate)
        {
            if (voices.Count < MostVoices || voice.Loops)
            {
                voices.Add(voice);
            }
        }
    }

    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(buffer))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in buffer)
        {
            sample *= Limit(MathF.Abs(sample));
        }
    }

    // The gain follows the recent peak instead of each sample, so a loud passage is quieter but keeps its shape.
    private float Limit(float size)
    {
        recentPeak = MathF.Max(size, recentPeak > Knee ? recentPeak * Recovery : 0);
        const float room = Ceiling - Knee;
        return recentPeak <= Knee ? 1 : (Knee + (room * MathF.Tanh((recentPeak - Knee) / room))) / recentPeak;
    }
}
