/*
 * Writes a settings file for the video overlay, starts the overlay from it, and checks what is
 * then seen, heard and logged. Most of this goes through Record, which saves the text, asks for
 * the overlay and steps the world once so that it can set itself up. Whatever the overlay should
 * meet on starting, such as a camera or occupied layers, must therefore be in the world before
 * Record is called. A file that does not fit the settings stops the whole overlay, while an
 * unknown choice or a bad sound entry costs only that item.
 */
using System.Reflection;
using Poppet.Utilities.Video;
using Poppet.Utilities.Video.Audio;
using Poppet.Utilities.Video.EndCard;
using Poppet.Utilities.Video.Hands;
using Poppet.Utilities.Video.PostProcessing;

namespace Poppet.Utilities.Tests.Video;

public sealed class VideoOverlayTests : IDisposable
{
    private readonly TestWorld world = new();

    /// <summary>
    /// Evaluated anew on each read, so it includes sounds played since. A voice at volume 0 counts
    /// as silent.
    /// </summary>
    private IEnumerable<AudioClip> Heard =>
        world.Host.Audio.Played.Where(voice => voice.Volume > 0).Select(voice => voice.Clip);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Broken JSON, no object, a misspelt key, a null and a wrong type each reject the whole file.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{ "enableTagLien": true }""")]
    [InlineData("""{ "tagLineText": null }""")]
    [InlineData("""{ "pointerVisualSize": "big" }""")]
    public void A_bad_file_gives_one_line_and_no_overlay(string text)
    {
        Record(text);
        Assert.Null(World.Find<CreativeVideoRecording>());
        Assert.Contains(VideoRecordingFile.Name, Assert.Single(world.Errors));
    }

    [Theory]
    [InlineData("tagLineFont", "Comic", "Arial")]
    [InlineData("pointerVisualStyle", "Glove", "HandCartoonSkin")]
    [InlineData("pointerClickStyle", "Wobble", "Scale")]
    [InlineData("POINTERVISUALMODE", "", "FullPointerFollow")]
    [InlineData("audioPlayerMusic", "Polka", "None")]
    public void A_choice_of_no_known_name_keeps_its_default_and_the_rest_applies(string key, string name, string kept)
    {
        Record($$"""{ "enableTagLine": true, "{{key}}": "{{name}}", "tagLineText": "Pop it!" }""");

        var settings = Resources.Load<VideoRecordingSettings>(CreativeVideoRecording.SettingsFileName)!;
        // Keys match in any letter case, as the fourth row shows, so the field is looked up that
        // way too. Passing flags replaces the defaults, hence Public and Instance.
        var lookup = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
        Assert.Equal(kept, $"{typeof(VideoRecordingSettings).GetField(key, lookup)!.GetValue(settings)}");
        Assert.True(world.Shows("Pop it!"));
        Assert.Empty(world.Errors);
        Assert.Contains($"\"{name}\"", Assert.Single(world.Logged, entry => entry.Severity == Severity.Warning).Message);
    }

    [Fact]
    public void A_host_without_settings_is_inert_and_a_second_one_goes()
    {
        // No settings exist yet, so this host logs the one error. It must come before Record,
        // which supplies them.
        World.Add(new CreativeVideoRecording());
        Record("{}");
        Assert.False(World.Add(new CreativeVideoRecording()).IsAlive);
        Assert.StartsWith("Could not find Video Recording Settings", Assert.Single(world.Errors));
    }

    [Fact]
    public void Sounds_and_the_end_card_go_by_the_games_time_and_bad_entries_are_skipped()
    {
        world.Pass(2);
        // Each entry is a time and a clip number, and spaces are allowed. The four errors come
        // from x, which is no time, the 3 without a clip, and the clips 99 and -1, which do not
        // exist.
        Record("""
            { "enableAudioPlayer": true, "audioPlayerData": " 1.5 _ 1 |x_0|3|3_99|3_-1|4_2",
              "enableEndCard": true, "endCardShowTime": 4 }
            """);
        var card = World.Find<StandardEndCardWidget>()!;
        world.Pass(1.9f);
        Assert.Equal([Sounds.Coin], Heard);
        Assert.Equal(0, CanvasGroup.AlphaOf(card.Object));

        world.Pass(2.6f);
        Assert.Equal([Sounds.Coin, Sounds.Win], Heard);
        Assert.Equal(4, world.Errors.Count);
        Assert.True(world.Shows("PLAY NOW!"));
        Assert.Equal(200, card.gameIconImage.Element.AnchoredPosition.Y, 0.01f);
        Assert.Equal(1.2f, card.playNowButtonImage.Object.LocalScale.X, 0.02f);
    }

    [Fact]
    public void Muting_silences_the_level_but_not_the_interface_or_the_music_which_starts_part_way_in()
    {
        Record("""
            { "enableAudioPlayer": true, "audioPlayerMute3DGameAudio": true,
              "audioPlayerMusic": "Fizz", "audioPlayerMusicPrewarm": 2 }
            """);
        // This source belongs to the level and is muted, while the tick from the Speaker belongs
        // to the interface and is heard.
        World.Add(new AudioSource(Sounds.Wrong)).Play();
        Speaker.Play(Sounds.Tick);
        Assert.Equal(["Fizz", Sounds.Tick.Name], Heard.Select(clip => clip.Name));

        var (music, mixer, start) = (world.Host.Audio.Played[0], new Mixer(), new float[1]);
        mixer.Add(music);
        mixer.Fill(start);
        Assert.NotEqual(0, start[0]);
        // The first mixed sample must come from two seconds into the clip. Only signs are
        // compared, as volume changes the size, and the check for zero above keeps the comparison
        // from being empty.
        Assert.Equal(MathF.Sign(music.Clip.Samples.Span[2 * AudioClip.SampleRate]), MathF.Sign(start[0]));
    }

    [Fact]
    public void Every_music_name_has_a_short_loop()
    {
        var clips = new AudioPlayerSettings().musicClips;
        // The enum's first name has no clip. The others must match the clips in name and order.
        Assert.Equal(Enum.GetNames<AudioPlayerComponent.MusicClip>().Skip(1), clips.Select(clip => clip.Name));
        Assert.All(clips, clip => Assert.InRange(clip.Seconds, 5, 15));
    }

    /// <summary>
    /// Full follow takes the hand along to 700, while click follow leaves it at 100, where the
    /// press began. The Scale style shrinks a pressed hand to 0.75, and None leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData("FullPointerFollow", "Scale", 700, 0.75f)]
    [InlineData("ClickPointerFollow", "None", 100, 1)]
    public void The_hand_follows_and_presses_as_it_is_set_to(string mode, string click, float x, float pressedScale)
    {
        Record(
            $$"""{ "enablePointerVisual": true, "pointerVisualMode": "{{mode}}", "pointerClickStyle": "{{click}}" }""");
        var hand = Assert.Single(World.FindAll<PointerVisualWidget>()).pointerImage.Element;
        world.Press(new Vector2(100, 500));
        world.MoveTo(new Vector2(700, 500), seconds: 0.2f);
        Assert.Equal(x, hand.ToScreenPoint(Vector2.Zero).X, 0.1f);
        Assert.Equal(pressedScale, hand.LocalScale.X);

        world.Release();
        world.Pass(0.2f);
        Assert.Equal(1, hand.LocalScale.X);
    }

    [Fact]
    public void With_every_layer_taken_the_rest_of_the_overlay_goes_on_without_effects()
    {
        World.Add(new Camera());
        // One object on each of the 32 layers leaves none for the effects, which are dropped with
        // a single error.
        for (var layer = 0; layer < 32; layer++)
        {
            World.Add(new SceneObject { Layer = layer });
        }

        Record("""{ "enablePostProcessing": true, "enableTagLine": true }""");
        Assert.Null(World.Find<PostProcessLayer>());
        Assert.True(world.Shows("Tag Line Text"));
        Assert.Single(world.Errors);
    }

    /// <summary>
    /// Without the step the overlay would not yet have run when the assertions look for it.
    /// </summary>
    private void Record(string settings)
    {
        File.WriteAllText(DataFolder.PathOf(VideoRecordingFile.Name), settings);
        VideoRecordingFile.AddOverlayIfPresent();
        world.Step();
    }
}
