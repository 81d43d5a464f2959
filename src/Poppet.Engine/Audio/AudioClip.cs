namespace Poppet.Engine.Audio;

/// <summary>A named mono sound, whose samples are made when they are first needed.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SampleRate = 48_000;

    private readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    /// <summary>By what share the pitch may stray either way each time the clip is played.</summary>
    public float PitchSpread { get; init; }

    public bool IsRendered => samples.IsValueCreated;

    public ReadOnlyMemory<float> Samples => samples.Value;

    public float Seconds => (float)Samples.Length / SampleRate;

    public override string ToString() => name;
}
