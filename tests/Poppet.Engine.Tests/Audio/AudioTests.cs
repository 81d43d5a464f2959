/*
 * Plays clips through sources and Speaker and inspects the mixed samples. The world's fake audio
 * collects what was started, and Listen hands that to the mixer and renders a stretch of sound.
 * World time and mixed time are separate: Pass moves the first, Listen the second.
 */
namespace Poppet.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private const int Rate = AudioClip.SampleRate;

    // Half a second of 100 Hz, starting on a crest so that any abrupt start or end is a click.
    private static readonly AudioClip Hum =
        new("Hum", () => [.. Enumerable.Range(0, Rate / 2).Select(i => 0.5f * MathF.Cos(MathF.Tau * 100 * i / Rate))]);

    private readonly TestWorld world = new();
    private readonly Mixer mixer = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_clip_lasts_as_long_as_its_pitch_makes_it_and_one_shots_play_on_top()
    {
        var source = World.Add(new AudioSource(Hum) { Pitch = 2, Volume = 0.5f });
        source.Play();
        source.PlayOneShot(Hum);

        // At pitch 2 the half second shrinks to a quarter. Source and one-shot each peak at 0.5 *
        // 0.5 = 0.25 and start together, so the sum is 0.5.
        var heard = Listen(0.5f);
        Assert.Equal(0.5f, heard[..(Rate / 4)].Max(), 0.001f);
        Assert.All(heard[(Rate / 4)..], sample => Assert.Equal(0, sample));
        world.Pass(0.2f);
        Assert.True(source.IsPlaying);
        world.Pass(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_starts_repeats_mutes_pauses_and_ends_without_a_click()
    {
        var source = World.Add(new AudioSource(Hum) { Loop = true });
        (Action Act, bool IsHeard, bool IsPlaying)[] script =
        [
            (source.Play, true, true),
            (() => source.Mute = true, false, true),
            (() => source.Mute = false, true, true),
            (() => world.Send(HostEventKind.Minimised), false, true),
            (() => world.Send(HostEventKind.Restored), true, true),
            (source.Object.DestroyNow, false, false),
        ];

        // The leading zero stands for the silence before the first sound, so an abrupt start
        // counts as a jump too.
        List<float> all = [0];
        foreach (var (act, isHeard, isPlaying) in script)
        {
            act();
            var heard = Listen(0.7f);
            all.AddRange(heard);
            Assert.Equal((isHeard, isPlaying), (heard[^1000..].Max() > 0, source.IsPlaying));
        }

        // A 100 Hz wave of height 0.5 changes by at most 0.5 * 2π * 100 / Rate between samples,
        // which fits under 0.01; an unfaded cut at a crest would jump by 0.5.
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void A_crowd_of_sounds_is_turned_down_and_not_flattened()
    {
        for (var i = 0; i < 100; i++)
        {
            Speaker.Play(Hum);
        }

        var heard = Listen(0.4f);
        var peak = heard.Max(MathF.Abs);
        Assert.InRange(peak, 0.9f, 0.99f);
        // A pure wave has an RMS of its peak / √2. Clipping the raw sum of 100 * 0.5 = 50 would
        // square it off and push the RMS up towards the peak.
        Assert.Equal(peak / MathF.Sqrt(2), MathF.Sqrt(heard.Average(sample => sample * sample)), 0.03f);
    }

    private float[] Listen(float seconds)
    {
        world.Host.Audio.Played.ForEach(mixer.Add);
        // Cleared so that the next call does not add the same sounds to the mixer again.
        world.Host.Audio.Played.Clear();
        var heard = new float[(int)(seconds * Rate)];
        mixer.Fill(heard);
        return heard;
    }
}
