/*
 * Holds the built-in tunes as short scores, which AudioPlayerSettings turns into clips through
 * Tune.ToClip. Each row names its MusicClip value, then gives tempo, key, scale, lead, chords,
 * drums and melody, in that order. Tune.Arrange walks the melody quaver by quaver and looks up the
 * chord by bar and the drum by place in the bar.
 */
using static Poppet.Utilities.Video.Audio.AudioPlayerComponent.MusicClip;
using static Poppet.Utilities.Video.Audio.Lead;

namespace Poppet.Utilities.Video.Audio;

/// <summary>The music that a video can be set to.</summary>
internal static class Songbook
{
    /// <summary>
    /// Semitones above the key for degrees 1 to 7. Tune.Pitch wraps higher degrees into the next
    /// octave: 9 has index 8, so it takes entry 1 and adds 12, which gives 14. The scales must
    /// stand above Tunes, because static initializers run from top to bottom and the rows would
    /// otherwise receive null.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    private static readonly int[] Bluesy = [0, 2, 4, 5, 7, 9, 10];
    private static readonly int[] Eerie = [0, 2, 3, 5, 7, 8, 11];

    /// <summary>
    /// A row needs one chord digit for each bar of melody, eight drum signs, and eight melody signs
    /// a bar, since the signs are used as indexes. Adventure has 4 bars of 8 quavers at 30 / 116
    /// seconds each, about 8.3 seconds in all; its opening "1.." holds the first note for three
    /// quavers before the next.
    /// </summary>
    public static Tune[] Tunes { get; } =
    [
        new(Adventure, 116, 2, Bluesy, Reed, "1741", "k.hks.h.", "1..15.58 7..42.47 8.6.4.68 5...3.2."),
        new(Morning, 84, 5, Major, Bells, "1415", "..h...h.", "3.5.8.5. 6...4.6. 5.3.1.35 2...5..."),
        new(Chase, 168, -3, Minor, Pluck, "1165", "khshkksh", "13531353 15851585 68636863 57525752"),
        new(CoolRock, 100, -5, Minor, Reed, "1341", "k.shk.s.", "1..1.34. 5..3.57. 4..4.68. 5.43.1.."),
        new(EnergeticRock, 148, -1, Bluesy, Reed, "1744", "khskkhsh", "11.15.58 77.74.47 44.68.64 8.86.45."),
        new(FastGamePlay, 160, 0, Major, Pluck, "1645", "khkhkhsh", "1358.853 6.63.368 4686.468 5792.975"),
        new(Fight, 140, -4, Eerie, Reed, "1165", "kks.kksh", "1.11.3.1 5.55.3.5 6.66.8.6 7.5.7.9."),
        new(Bouncing, 124, 3, Major, Pluck, "1451", "k.h.s.h.", "1.8.5.8. 4.8.6.8. 2.9.7.5. 8.531..."),
        new(Fizz, 132, 7, Major, Bells, "1625", "hhshhhsh", "8585.358 6363.368 9696.469 7575.257"),
        new(Silly, 112, -2, Bluesy, Pluck, "1155", "k..sk.s.", "1.3.565. 8..1..8. 7.5.2.5. 99.2.5.."),
        new(FunPuzzle_1, 104, 0, Major, Bells, "1325", "k..h..h.", "1.35..3. 7.53..5. 2.46..4. 5.79..7."),
        new(FunPuzzle_2, 96, -3, Minor, Bells, "1473", "k.h..hs.", "5.3.1.35 6..4.8.. 7.4.2.47 5..3.7.."),
        new(Spooky, 76, -3, Eerie, Bells, "1645", "k.....h.", "1..5..6. 8..6..3. 4..8..6. 7...5.2."),
        new(Jubilant, 136, 2, Major, Reed, "1451", "khshkhss", "5.588.58 6.688.68 9.97.579 8.5.8..."),
        new(Happy_1, 120, 0, Major, Bells, "1564", "k.shk.sh", "3.358.5. 2.257.5. 3.368.6. 4.68.64."),
        new(Happy_2, 126, 5, Major, Pluck, "1425", "khs.khs.", "1.13.53. 4.46.86. 6.42.46. 5.7.9.7."),
        new(Happy_3, 110, -2, Major, Bells, "1645", "k.hsk.h.", "8.5.35.. 8.6.36.. 8.6.46.8 9..7.5.."),
        new(Happy_4, 130, 4, Major, Pluck, "4151", "khhskhs.", "6.68.64. 5.58.53. 2.57.97. 8.5.1..."),
        new(Choir, 66, -2, Major, Voices, "1645", "........", "3...5... 8...6... 6...8... 7...5..."),
        new(Bustle, 152, 1, Major, Pluck, "1251", "khhhshhh", "12345.53 23456.64 56789.97 8.531.5."),
    ];
}
