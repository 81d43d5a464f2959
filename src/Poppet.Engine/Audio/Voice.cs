namespace Poppet.Engine.Audio;

/// <summary>One playing of a clip. The game sets its volume and pitch while the audio thread reads it.</summary>
public sealed class Voice(AudioClip clip, float skippedSeconds = 0)
{
    // Volume moves by at most this much a sample (all the way in 8 ms), as a jump would be heard as a click.
    private const float FadeStep = 1 / (0.008f * AudioClip.SampleRate);

    private double position = StartOf(clip, skippedSeconds);
    private float? gain;

    public AudioClip Clip => clip;

    public bool Loops { get; init; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsStopped { get; private set; }

    internal float Detune { get; init; } = 1;

    public void Stop() => IsStopped = true;

    /// <summary>Adds the next stretch of the sound to a buffer, and tells whether there is more to come.</summary>
    internal bool MixInto(Span<float> buffer)
    {
        var samples = clip.Samples.Span;
        var speed = MathF.Max(Pitch * Detune, 0);
        var target = IsStopped ? 0 : Volume;

        // A loop starts in the middle of a wave and must fade in. Any other clip has an attack of its own.
        var level = gain ?? (Loops ? 0 : target);
        for (var i = 0; i < buffer.Length && position < samples.Length; i++)
        {
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
            level += Math.Clamp(target - level, -FadeStep, FadeStep);
            buffer[i] += level * float.Lerp(samples[index], next, (float)(position - index));
            position += speed;
            if (Loops && position >= samples.Length)
            {
                position %= samples.Length;
            }
        }

        gain = level;
        return position < samples.Length && !(IsStopped && level == 0);
    }

    // Only a late start asks for the clip's length, since asking makes its samples.
    private static double StartOf(AudioClip clip, float seconds) =>
        seconds > 0 ? (double)seconds * AudioClip.SampleRate % Math.Max(clip.Samples.Length, 1) : 0;
}
