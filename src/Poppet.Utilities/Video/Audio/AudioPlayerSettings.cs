namespace Poppet.Utilities.Video.Audio;

/// <summary>The sounds that a schedule can name by index, and the music.</summary>
public sealed class AudioPlayerSettings
{
    public AudioClip[] audioClips =
        [Sounds.Pops[0], Sounds.Coin, Sounds.Win, Sounds.Lose, Sounds.Whoosh, Sounds.Sparkle, Sounds.Wrong, Sounds.Tick];

    public AudioClip[] musicClips = [.. Songbook.Tunes.Select(tune => tune.ToClip())];
}
