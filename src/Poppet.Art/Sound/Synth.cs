using NAudio.Dsp;

namespace Poppet.Art.Sound;

/// <summary>Makes a sound out of layers. Times are in seconds, pitches in hertz, and gains are relative.</summary>
/// <example>
/// <code>
/// static readonly AudioClip Boing = Synth.Clip("Boing", sound => sound
///     .Tone(180, to: 520, length: 0.3f)
///     .Noise(2000, length: 0.02f, gain: 0.3f));
/// </code>
/// </example>
public sealed class Synth
{
    private const float Rate = AudioClip.SampleRate;
    private const float SoftestAttack = 0.0015f;
    private const float Decay = 5;
    private const int SweepInterval = 32;

    private static readonly (float Ratio, float Gain, float Length)[] ChimePartials =
        [(1, 1, 1), (2, 0.22f, 0.6f), (3, 0.07f, 0.4f), (4.02f, 0.1f, 0.2f)];

    private readonly Random random = new(1);
    private readonly bool loops;
    private float[] samples;

    private Synth(float loopSeconds)
    {
        samples = new float[ToSamples(loopSeconds)];
        loops = loopSeconds > 0;
    }

    /// <summary>A sound as long as its layers, scaled so that its peak is <paramref name="level"/>.</summary>
    public static AudioClip Clip(string name, Action<Synth> recipe, float level = 0.5f, float pitchSpread = 0.04f) =>
        new(name, () => new Synth(0).Render(recipe, level)) { PitchSpread = pitchSpread };

    /// <summary>A sound without a seam: whatever runs past its end goes on at its start.</summary>
    public static AudioClip Loop(string name, float seconds, Action<Synth> recipe, float level = 0.4f) =>
        new(name, () => new Synth(seconds).Render(recipe, level)) { PitchSpread = 0.03f };

    /// <summary>The pitch so many semitones above the C in the middle of a treble stave.</summary>
    public static float Note(float semitones) => 523.25f * MathF.Pow(2, semitones / 12);

    /// <summary>A number from a range, for scattering layers. It comes out the same in every run.</summary>
    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>A round note that dies away, gliding to a second pitch if given. Buzz, up to 1, makes it reedy.</summary>
    public Synth Tone(
        float pitch,
        float length,
        float? to = null,
        float at = 0,
        float gain = 1,
        float attack = 0,
        float buzz = 0)
    {
        var layer = new float[ToSamples(length)];
        var phase = 0f;
        for (var i = 0; i < layer.Length; i++)
        {
            // Most of the glide happens early, while the note is still loud.
            var glide = 1 - MathF.Exp(-Decay * i / layer.Length);
            phase = (phase + (MathF.Tau * float.Lerp(pitch, to ?? pitch, glide) / Rate)) % MathF.Tau;
            layer[i] = MathF.Sin(phase + (buzz * 1.5f * MathF.Sin(phase)));
        }

        return Add(Envelop(layer, attack), at, gain);
    }

    /// <summary>A struck bar, as on a toy xylophone.</summary>
    public Synth Chime(float pitch, float length = 0.5f, float at = 0, float gain = 1)
    {
        foreach (var partial in ChimePartials)
        {
            Tone(pitch * partial.Ratio, length * partial.Length, at: at, gain: gain * partial.Gain);
        }

        return this;
    }

    /// <summary>Noise around a pitch: a click when short, a swish when long. More focus makes it whistle.</summary>
    public Synth Noise(
        float pitch,
        float length,
        float? to = null,
        float at = 0,
        float gain = 1,
        float attack = 0,
        float focus = 1.5f)
    {
        var layer = new float[ToSamples(length)];
        var band = BiQuadFilter.LowPassFilter(Rate, pitch, focus);
        var floor = BiQuadFilter.HighPassFilter(Rate, MathF.Min(pitch, to ?? pitch) / 2, 1);
        for (var i = 0; i < layer.Length; i++)
        {
            if (to is { } end && i % SweepInterval == 0)
            {
                band.UpdateLowPassFilter(Rate, float.Lerp(pitch, end, (float)i / layer.Length), focus);
            }

            layer[i] = band.Transform(floor.Transform(Between(-1, 1)));
        }

        return Add(Envelop(Normalize(layer, 1), attack), at, gain);
    }

    /// <summary>A steady note through the whole of a loop, swelling so many times a second.</summary>
    public Synth Hum(float pitch, float gain = 1, float flutter = 0)
    {
        // Only whole numbers of waves meet up at the seam.
        var seconds = samples.Length / Rate;
        var waves = Math.Round(pitch * seconds);
        var swells = Math.Round(flutter * seconds);
        for (var i = 0; i < samples.Length; i++)
        {
            var turn = Math.Tau * i / samples.Length;
            samples[i] += gain * (float)(Math.Sin(turn * waves) * (0.7 + (0.3 * Math.Cos(turn * swells))));
        }

        return this;
    }

    /// <summary>Repeats all the layers so far once, later and fainter, which gives them a room to ring in.</summary>
    public Synth Echo(float delay = 0.09f, float gain = 0.2f) => Add([.. samples], delay, gain);

    private static int ToSamples(float seconds) => (int)(seconds * Rate);

    private static float[] Envelop(float[] layer, float attack)
    {
        var rise = Math.Min(ToSamples(MathF.Max(attack, SoftestAttack)), layer.Length / 2);
        for (var i = 0; i < layer.Length; i++)
        {
            var fall = (float)(i - rise) / (layer.Length - rise);
            layer[i] *= i < rise
                ? 0.5f - (0.5f * MathF.Cos(MathF.PI * i / rise))
                : MathF.Exp(-(Decay - 1) * fall) * (1 - (fall * fall));
        }

        return layer;
    }

    private static float[] Normalize(float[] wave, float level)
    {
        var peak = wave.Aggregate(float.Epsilon, (most, sample) => MathF.Max(most, MathF.Abs(sample)));
        return Array.ConvertAll(wave, sample => sample / peak * level);
    }

    private Synth Add(float[] layer, float at, float gain)
    {
        var start = ToSamples(at);
        if (!loops && samples.Length < start + layer.Length)
        {
            Array.Resize(ref samples, start + layer.Length);
        }

        for (var i = 0; i < layer.Length; i++)
        {
            samples[(start + i) % samples.Length] += gain * layer[i];
        }

        return this;
    }

    private float[] Render(Action<Synth> recipe, float level)
    {
        recipe(this);
        return Normalize(samples, level);
    }
}
