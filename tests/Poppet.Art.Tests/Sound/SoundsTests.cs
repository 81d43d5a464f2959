/*
 * Measures the samples of the game's sounds for loudness, balance, quiet ends and smooth looping,
 * and checks that playing one clip twice gives two different results. Bend is the measure of a
 * click, and a mixer renders the voices that were played.
 */
namespace Poppet.Art.Tests.Sound;

public sealed class SoundsTests
{
    private static readonly AudioClip[] Loops = [Sounds.Squish, Sounds.Whirr];

    /// <summary>
    /// Gathered by reflection, so a property added to Sounds is tested too; it must hold a clip or
    /// an array of clips.
    /// </summary>
    private static readonly AudioClip[] All =
    [
        .. typeof(Sounds).GetProperties().Select(property => property.GetValue(null))
            .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]),
    ];

    [Fact]
    public void Every_sound_is_audible_centred_and_well_below_clipping() => Assert.All(All, clip =>
    {
        var samples = clip.Samples.ToArray();
        // The three checks are on the peak, the root mean square and the mean, which is far from
        // zero when a wave is off centre.
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.6f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.02f, 0.2f);
        Assert.Equal(0, samples.Average(), 0.005f);
    });

    [Fact]
    public void Single_sounds_start_and_end_in_silence() => Assert.All(All.Except(Loops), clip =>
    {
        Assert.Equal(0, clip.Samples.Span[0], 0.001f);
        Assert.Equal(0, clip.Samples.Span[^1], 0.001f);
    });

    [Fact]
    public void Loops_join_with_neither_a_click_nor_a_gap() => Assert.All(Loops, clip =>
    {
        const int around = 2000;
        var samples = clip.Samples.ToArray();
        // The end is put before the beginning, so the join lies between samples 1999 and 2000, the
        // two places where Bend is taken.
        float[] seam = [.. samples[^around..], .. samples[..around]];
        var bends = Enumerable.Range(1, samples.Length - 2).Select(i => Bend(samples, i)).Order().ToList();

        // The join may bend no more sharply than 99 in 100 places of the loop itself.
        Assert.InRange(MathF.Max(Bend(seam, around - 1), Bend(seam, around)), 0, bends[bends.Count * 99 / 100]);
        Assert.InRange(seam.Average(MathF.Abs) / samples.Average(MathF.Abs), 0.4f, 2.5f);
    });

    [Fact]
    public void A_pop_is_a_little_different_each_time()
    {
        using var world = new TestWorld();
        Speaker.Play(Sounds.Pops[0]);
        Speaker.Play(Sounds.Pops[0]);

        var heard = world.Host.Audio.Played.ConvertAll(voice =>
        {
            var mixer = new Mixer();
            var samples = new float[2000];
            mixer.Add(voice);
            mixer.Fill(samples);
            return samples;
        });

        Assert.NotEqual(heard[0], heard[1]);
    }

    /// <summary>
    /// Zero on a straight line and large at a jump: 0, 1, 0 gives 2. It needs a neighbour on both
    /// sides.
    /// </summary>
    private static float Bend(float[] wave, int at) => MathF.Abs(wave[at - 1] - 2 * wave[at] + wave[at + 1]);
}
