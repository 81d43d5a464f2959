namespace Poppet.Utilities.Video.Audio;

/// <summary>What plays a tune's melody.</summary>
internal enum Lead
{
    Bells,
    Pluck,
    Reed,
    Voices,
}

/// <summary>Four bars of melody over a bass line, chords and drums.</summary>
/// <param name="Name">The name by which the settings choose it.</param>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Key">Semitones above C.</param>
/// <param name="Scale">The semitones of its seven degrees.</param>
/// <param name="Lead">What plays the melody.</param>
/// <param name="Chords">The degree that each bar's chord stands on.</param>
/// <param name="Drums">One bar of quavers: k for the kick, s for the snare, h for the hi-hat.</param>
/// <param name="Melody">Bars of quavers, apart by spaces: a degree from 1 to 9, or a dot to let the last one ring.</param>
internal sealed record Tune(
    AudioPlayerComponent.MusicClip Name,
    int Tempo,
    int Key,
    int[] Scale,
    Lead Lead,
    string Chords,
    string Drums,
    string Melody)
{
    private const int QuaversInABar = 8;
    private const int Octave = 12;

    private float Quaver => 30f / Tempo;

    public AudioClip ToClip() => Synth.Loop($"{Name}", Chords.Length * QuaversInABar * Quaver, Arrange);

    private void Arrange(Synth sound)
    {
        var melody = Melody.Replace(" ", "");
        for (var step = 0; step < melody.Length; step++)
        {
            var (bar, beat) = Math.DivRem(step, QuaversInABar);
            var at = step * Quaver;
            Accompany(sound, Chords[bar] - '1', beat, at);
            Drum(sound, Drums[beat], at);
            if (melody[step] != '.')
            {
                var held = 1 + melody.Skip(step + 1).TakeWhile(next => next == '.').Count();
                Sing(sound, Pitch(melody[step] - '1'), (held + 1) * Quaver, at);
            }
        }
    }

    private float Pitch(int degree, int octave = 0) =>
        Synth.Note(Key + Scale[degree % Scale.Length] + Octave * (octave + degree / Scale.Length));

    private void Accompany(Synth sound, int root, int beat, float at)
    {
        if (beat % 2 == 0)
        {
            sound.Tone(Pitch(beat % 4 == 0 ? root : root + 4, octave: -3), 2.5f * Quaver, at: at, gain: 0.7f, buzz: 0.7f);
        }

        for (var third = 0; third < 3 && beat % 4 == 2; third++)
        {
            sound.Tone(Pitch(root + 2 * third, octave: -1), 3 * Quaver, at: at, gain: 0.2f, attack: 0.01f, buzz: 0.2f);
        }
    }

    private Synth Sing(Synth sound, float pitch, float length, float at) => Lead switch
    {
        Lead.Bells => sound.Chime(pitch, length * 1.5f, at, gain: 0.7f),
        Lead.Pluck => sound.Tone(pitch, length * 0.6f, at: at, gain: 0.8f, buzz: 0.35f),
        Lead.Reed => sound.Tone(pitch / 2, length, at: at, gain: 0.75f, attack: 0.008f, buzz: 1.2f),
        _ => sound
            .Tone(pitch * 0.997f, length * 2, at: at, gain: 0.5f, attack: 0.18f, buzz: 0.25f)
            .Tone(pitch * 0.502f, length * 2, at: at, gain: 0.5f, attack: 0.22f, buzz: 0.4f),
    };

    private static Synth Drum(Synth sound, char drum, float at) => drum switch
    {
        'k' => sound.Tone(150, 0.16f, to: 48, at: at),
        's' => sound.Noise(3200, 0.12f, at: at, gain: 0.5f),
        'h' => sound.Noise(9000, 0.04f, at: at, gain: 0.2f),
        _ => sound,
    };
}
