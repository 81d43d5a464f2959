/*
 * Builds the game's clips by handing recipes to Synth, which mixes tones, chimes and noise into
 * one buffer. The private helpers hold recipes that several variants or clips share. Gains inside
 * a recipe only weigh its layers against each other, because the finished mix is scaled until its
 * peak equals the level. Between and Noise draw on one seeded sequence per Synth, so adding,
 * moving or lengthening such a call changes the random values that follow it in that recipe.
 */
namespace Poppet.Art.Sound;

/// <summary>The game's shared sounds. The happy ones are all in C major, so that they go together.</summary>
public static class Sounds
{
    /// <summary>Silicone bubbles from deep to bright. In order they climb a pentatonic scale.</summary>
    public static AudioClip[] Pops { get; } =
    [
        Pop("Pop1", Synth.Note(-5), length: 0.13f, snap: 1700),
        Pop("Pop2", Synth.Note(-3), length: 0.10f, snap: 2300),
        Pop("Pop3", Synth.Note(0), length: 0.12f, snap: 1900),
        Pop("Pop4", Synth.Note(2), length: 0.09f, snap: 2700),
        Pop("Pop5", Synth.Note(4), length: 0.11f, snap: 2100),
        Pop("Pop6", Synth.Note(7), length: 0.08f, snap: 3000),
    ];

    /// <summary>A loop of something wet being kneaded.</summary>
    public static AudioClip Squish { get; } = Synth.Loop("Squish", 2.4f, sound =>
    {
        // Swells start 0.3 s apart but last 0.7 s, so they overlap into a continuous bed. One that
        // starts at 2.1 s would end at 2.8 s, so Synth folds its last 0.4 s onto the loop's start.
        for (var at = 0f; at < 2.4f; at += 0.3f)
        {
            // Held in a variable because the glide ends at a multiple of its start: 400 Hz with a
            // factor of 2 ends at 800 Hz.
            var pitch = sound.Between(380, 620);
            sound.Noise(pitch, 0.7f, to: pitch * sound.Between(1.5f, 3), at, gain: 0.8f, attack: 0.16f, focus: 5);
        }

        // Short rising blips at uneven gaps of 15 to 70 ms hide the regular pulse of the swells.
        for (var at = 0f; at < 2.4f; at += sound.Between(0.015f, 0.07f))
        {
            var pitch = sound.Between(260, 1100);
            sound.Tone(pitch, sound.Between(0.02f, 0.06f), to: pitch * 1.7f, at, gain: sound.Between(0.05f, 0.35f));
            sound.Noise(sound.Between(1800, 3600), 0.008f, at: at, gain: sound.Between(0, 0.2f));
        }
    });

    /// <summary>A loop of a spinner's bearing and the air that its arms beat.</summary>
    public static AudioClip Whirr { get; } = Synth.Loop("Whirr", 2, level: 0.3f, recipe: sound =>
    {
        // Spread over the 2 s loop this gives 24 beats a second, the same rate as the 24 flutter
        // of the hums, so air and bearing pulse together.
        const int beats = 48;
        sound.Hum(132, gain: 0.3f, flutter: 24).Hum(264, gain: 0.2f, flutter: 8).Hum(397, gain: 0.08f, flutter: 24);
        for (var beat = 0; beat < beats; beat++)
        {
            // Worked out from the index, not summed, so rounding can't drift towards the seam.
            // Beat 12 falls at 0.5 s; the 2 is the loop's length and must change with it.
            var at = 2f * beat / beats;
            sound.Noise(700, 0.14f, at: at, gain: 0.5f, attack: 0.02f, focus: 3);
            sound.Noise(2400, 0.14f, at: at, gain: 0.1f, attack: 0.03f, focus: 8);
        }
    });

    /// <summary>A hand slapping a big plastic button.</summary>
    public static AudioClip[] ButtonHits { get; } =
        [ButtonHit("ButtonHit1", 210), ButtonHit("ButtonHit2", 240), ButtonHit("ButtonHit3", 275)];

    public static AudioClip[] SoftDrops { get; } =
        [SoftDrop("SoftDrop1", 200), SoftDrop("SoftDrop2", 235), SoftDrop("SoftDrop3", 270)];

    public static AudioClip[] HardDrops { get; } =
        [HardDrop("HardDrop1", 720), HardDrop("HardDrop2", 860), HardDrop("HardDrop3", 1010)];

    /// <summary>
    /// The second chime is a fourth higher and enters at 0.06 s, while the first, 0.12 s long,
    /// still rings.
    /// </summary>
    public static AudioClip Coin { get; } = Synth.Clip("Coin", level: 0.25f, pitchSpread: 0.02f, recipe: sound => sound
        .Chime(Synth.Note(14), 0.12f, gain: 0.7f)
        .Chime(Synth.Note(19), 0.35f, at: 0.06f));

    public static AudioClip Win { get; } = Synth.Clip("Win", pitchSpread: 0.005f, recipe: sound =>
    {
        Run(sound, [0, 4, 7, 12, 7], interval: 0.1f, length: 0.45f);
        // A chord strummed from the bottom, since each start depends on its note: -12 enters at
        // 0.526 s and 16 at 0.582 s, over the tail of the run.
        foreach (var note in (ReadOnlySpan<int>)[-12, 4, 7, 12, 16])
        {
            sound.Chime(Synth.Note(note), 1.2f, at: 0.55f + (0.002f * note), gain: 0.55f);
        }

        // Comes last because Echo copies only the layers already added.
        sound.Echo(0.15f);
    });

    /// <summary>
    /// Three notes sink by semitones, each entering before the last has died, and the final one
    /// slides down three more.
    /// </summary>
    public static AudioClip Lose { get; } = Synth.Clip("Lose", level: 0.4f, pitchSpread: 0.01f, recipe: sound => sound
        .Tone(Synth.Note(-5), 0.4f, attack: 0.02f, buzz: 0.6f)
        .Tone(Synth.Note(-6), 0.4f, at: 0.22f, attack: 0.02f, buzz: 0.6f)
        .Tone(Synth.Note(-7), 1, to: Synth.Note(-10), at: 0.44f, attack: 0.04f, buzz: 0.6f)
        .Echo());

    public static AudioClip Whoosh { get; } = Synth.Clip("Whoosh", level: 0.3f, pitchSpread: 0.1f, recipe: sound => sound
        .Noise(350, 0.42f, to: 2600, attack: 0.15f, focus: 2.5f));

    public static AudioClip Tick { get; } = Synth.Clip("Tick", level: 0.25f, recipe: sound => sound
        .Tone(1250, 0.035f, to: 1050)
        .Noise(2800, 0.008f, gain: 0.4f));

    /// <summary>
    /// The notes start 45 ms apart and ring for 300 ms, so all six overlap by the time the last
    /// enters at 0.225 s.
    /// </summary>
    public static AudioClip Sparkle { get; } = Synth.Clip("Sparkle", level: 0.22f, pitchSpread: 0.02f, recipe: sound =>
        Run(sound, [12, 19, 16, 24, 21, 28], interval: 0.045f, length: 0.3f).Echo(0.11f, 0.3f));

    public static AudioClip Wrong { get; } = Synth.Clip("Wrong", level: 0.35f, pitchSpread: 0.02f, recipe: sound => sound
        .Tone(Synth.Note(-12), 0.18f, attack: 0.01f, buzz: 0.9f)
        .Tone(Synth.Note(-17), 0.32f, at: 0.12f, attack: 0.01f, buzz: 0.9f));

    // The snap of the dome turning over, the cavity's rising note and the thud of the fingertip.
    private static AudioClip Pop(string name, float pitch, float length, float snap) => Synth.Clip(name, sound => sound
        .Noise(snap, 0.012f, gain: 0.45f, focus: 2.5f)
        .Tone(pitch * 0.6f, length, to: pitch * 1.3f, at: 0.002f)
        .Tone(pitch * 2.3f, length * 0.3f, to: pitch * 2.8f, gain: 0.18f)
        .Tone(190, 0.06f, to: 95, gain: 0.5f)
        .Echo(0.028f, 0.08f));

    private static AudioClip ButtonHit(string name, float pitch) => Synth.Clip(name, sound => sound
        .Noise(1500, 0.03f, gain: 0.7f)
        .Tone(pitch * 1.6f, 0.12f, to: pitch * 0.7f)
        .Tone(pitch * 3.7f, 0.04f, gain: 0.3f)
        .Noise(2400, 0.012f, at: 0.07f, gain: 0.15f, focus: 4));

    /// <summary>
    /// The buzzing body falls an octave, from 200 to 100 Hz for the first variant.
    /// </summary>
    private static AudioClip SoftDrop(string name, float pitch) => Synth.Clip(name, level: 0.45f, recipe: sound => sound
        .Tone(pitch, 0.16f, to: pitch * 0.5f, attack: 0.004f, buzz: 0.3f)
        .Noise(pitch * 2.5f, 0.07f, gain: 0.45f, attack: 0.004f)
        .Echo(0.13f, 0.22f));

    /// <summary>
    /// The second echo also repeats the first, so copies land at 0.085, 0.14 and 0.225 s, the last
    /// at about 0.05 of the original gain.
    /// </summary>
    private static AudioClip HardDrop(string name, float pitch) => Synth.Clip(name, level: 0.45f, recipe: sound => sound
        .Noise(pitch * 3, 0.014f, gain: 0.7f)
        .Tone(pitch, 0.06f)
        .Tone(pitch * 2.4f, 0.03f, gain: 0.5f)
        .Tone(pitch * 0.3f, 0.07f, gain: 0.6f)
        .Echo(0.085f, 0.35f)
        .Echo(0.14f, 0.15f));

    /// <summary>
    /// Plays notes, given in semitones, at even intervals and returns the same Synth for chaining.
    /// A length above the interval lets neighbours ring together.
    /// </summary>
    private static Synth Run(Synth sound, ReadOnlySpan<int> notes, float interval, float length)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            sound.Chime(Synth.Note(notes[i]), length, at: i * interval);
        }

        return sound;
    }
}
