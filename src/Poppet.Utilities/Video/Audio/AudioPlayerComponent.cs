/*
 * Gives a video its own listener, looping music and sounds that start at set times. OnInitialize
 * reads the schedule and starts the music, Update plays what has fallen due, and LateUpdate brings
 * back a listener or source that has been destroyed. Prepare creates all three objects and has to
 * run before a source is used.
 */
using System.Globalization;

namespace Poppet.Utilities.Video.Audio;

/// <summary>Plays a music track and a schedule of sounds, and can walk away from the sounds of the level.</summary>
public sealed class AudioPlayerComponent : ComponentBase
{
    /// <summary>
    /// The sources hang on the listener's object, so they stay beside it while the level's sounds
    /// are far off.
    /// </summary>
    private static readonly Vector3 FarAway = new(10_000);

    private List<AudioData> schedule = [];
    private AudioListener? listener;
    private AudioSource? effectSource;
    private AudioSource? musicSource;

    /// <summary>Each value selects the music clip of its name.</summary>
    public enum MusicClip
    {
        /// <summary>
        /// Songbook has no tune of this name, so with its clips the search in OnInitialize gives
        /// null.
        /// </summary>
        None,
        Adventure,
        Morning,
        Chase,
        CoolRock,
        EnergeticRock,
        FastGamePlay,
        Fight,
        Bouncing,
        Fizz,
        Silly,
        FunPuzzle_1,
        FunPuzzle_2,
        Spooky,
        Jubilant,
        Happy_1,
        Happy_2,
        Happy_3,
        Happy_4,
        Choir,
        Bustle,
    }

    public override void Update()
    {
        foreach (var entry in schedule)
        {
            // A sound whose time has passed still plays, once. While the source is gone the entry
            // stays unplayed and waits for Prepare to make a new one.
            if (!entry.IsPlayed && entry.PlayTime <= Clock.Time && effectSource is { IsAlive: true })
            {
                entry.IsPlayed = true;
                effectSource.PlayOneShot(entry.AudioClip);
            }
        }
    }

    public override void LateUpdate()
    {
        if (Settings.enableAudioPlayer)
        {
            Prepare();
        }
    }

    protected override void OnInitialize()
    {
        if (!Settings.enableAudioPlayer)
        {
            return;
        }

        Prepare();
        var entries = (Settings.audioPlayerData ?? "").Split('|').Select(entry => entry.Trim());
        // Blank entries go first, so a trailing bar costs no error, and OfType drops the nulls of
        // rejected ones. "1.5_0|3_2" plays clip 0 at 1.5 seconds and clip 2 at 3.
        schedule = [.. entries.Where(entry => entry.Length > 0).Select(Parse).OfType<AudioData>()];

        var music = Settings.audioPlayerMusic.ToString();
        musicSource!.Clip = Array.Find(Settings.audioPlayerSettings.musicClips, clip => clip.Name == music);
        musicSource.PlayFrom(Settings.audioPlayerMusicPrewarm);
    }

    private AudioData? Parse(string entry)
    {
        // The pattern demands exactly one underscore. NaN and infinities are refused because such
        // a time would never sensibly fall due, and an index outside the clips, negative ones
        // included, gives null.
        if (entry.Split('_') is [var time, var index]
            && float.TryParse(time, NumberStyles.Float, null, out var seconds)
            && float.IsFinite(seconds)
            && int.TryParse(index, out var number)
            && Settings.audioPlayerSettings.audioClips.ElementAtOrDefault(number) is { } clip)
        {
            return new AudioData(clip, seconds);
        }

        Log.Error($"The scheduled sound \"{entry}\" is skipped: it must be a time, an underscore and a clip's index.");
        return null;
    }

    private void Prepare()
    {
        // The listener comes first, since both sources are added to its object. Its place is
        // chosen when it is spawned, so a later change of the setting does not move a living one.
        if (listener is not { IsAlive: true })
        {
            var place = Settings.audioPlayerMute3DGameAudio ? FarAway : Vector3.Zero;
            listener = MonoHandler.Object.Spawn(new AudioListener().Named("Audio Player").At(place));
        }

        if (effectSource is not { IsAlive: true })
        {
            effectSource = listener.Object.Add(new AudioSource());
        }

        if (musicSource is not { IsAlive: true })
        {
            musicSource = listener.Object.Add(new AudioSource { Loop = true });
        }
    }

    private sealed record AudioData(AudioClip AudioClip, float PlayTime)
    {
        public bool IsPlayed { get; set; }
    }
}
