/*
 * Turns an optional JSON file into the settings of the video overlay. AddOverlayIfPresent checks
 * for the file, Read parses it with the shared Format options, and only a successful read
 * registers the settings and adds the overlay. A file that is broken or unreadable is logged and
 * leaves the overlay off.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Poppet.Utilities.Video.Audio;
using Poppet.Utilities.Video.EndCard;
using Poppet.Utilities.Video.Hands;
using Poppet.Utilities.Video.TagLine;

namespace Poppet.Utilities.Video;

/// <summary>The file in the data folder whose presence brings the video overlay into the game.</summary>
public static class VideoRecordingFile
{
    public const string Name = "video-recording.json";

    /// <summary>
    /// Built on first use, then kept. The settings are fields, which the serializer skips unless
    /// IncludeFields is set. An unknown key is an error, so a misspelt name is logged instead of
    /// being silently ignored.
    /// </summary>
    private static JsonSerializerOptions Format => field ??= WithChoices(new VideoRecordingSettings(), new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    });

    public static void AddOverlayIfPresent()
    {
        if (File.Exists(DataFolder.PathOf(Name)) && Read() is { } settings)
        {
            // Registered before the component is added, so the settings are already in place for
            // it.
            Resources.Register(CreativeVideoRecording.SettingsFileName, () => settings);
            World.Add(new CreativeVideoRecording { gameIcon = GameIcon.Sprite.Texture });
        }
    }

    private static VideoRecordingSettings? Read()
    {
        try
        {
            // A file that contains just null parses without error, so it is turned into an
            // exception to be logged like other bad JSON.
            return JsonSerializer.Deserialize<VideoRecordingSettings>(File.ReadAllText(DataFolder.PathOf(Name)), Format)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception trouble) when (trouble is JsonException || SafeFile.IsFileTrouble(trouble))
        {
            Log.Error($"{Name} cannot be read, so the video overlay stays off: {trouble.Message}");
            return null;
        }
    }

    private static JsonSerializerOptions WithChoices(VideoRecordingSettings defaults, JsonSerializerOptions options)
    {
        // Each converter receives the default from a fresh settings object, so a default changed
        // there carries over here.
        options.Converters.Add(new ChoiceConverter<TagLineComponent.TagLineFont>(defaults.tagLineFont));
        options.Converters.Add(new ChoiceConverter<PointerVisualComponent.PointerStyle>(defaults.pointerVisualStyle));
        options.Converters.Add(new ChoiceConverter<PointerVisualComponent.ClickStyle>(defaults.pointerClickStyle));
        options.Converters.Add(new ChoiceConverter<PointerVisualComponent.PointerMode>(defaults.pointerVisualMode));
        options.Converters.Add(new ChoiceConverter<AudioPlayerComponent.MusicClip>(defaults.audioPlayerMusic));
        return options;
    }
}
