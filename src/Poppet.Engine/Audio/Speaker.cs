namespace Poppet.Engine.Audio;

/// <summary>Plays a sound that needs no looking after.</summary>
public static class Speaker
{
    // Not the game's generator: adding a sound must not change how a seeded game turns out.
    private static readonly Random Variation = new(1);

    public static void Play(AudioClip clip, float volume = 1, float pitch = 1) =>
        Start(clip, volume, pitch, loops: false);

    internal static Voice Start(AudioClip clip, float volume, float pitch, bool loops, float skipped = 0)
    {
        var detune = 1 + (clip.PitchSpread * ((2 * Variation.NextSingle()) - 1));
        var voice = new Voice(clip, skipped) { Volume = volume, Pitch = pitch, Loops = loops, Detune = detune };
        App.Host.Audio.Play(voice);
        return voice;
    }
}
