/*
 * Holds the overlay's options, which VideoRecordingFile fills from JSON and the overlay's
 * components and effects read. Field names double as the JSON keys, matched without regard to
 * case, so renaming one makes existing files fail to load. A key left out keeps the initial value
 * given here. The switches all start false, so an empty object turns nothing on.
 */
using System.Text.Json.Serialization;
using Poppet.Utilities.Video.Audio;
using Poppet.Utilities.Video.EndCard;
using Poppet.Utilities.Video.Hands;
using Poppet.Utilities.Video.PostProcessing;
using Poppet.Utilities.Video.TagLine;

namespace Poppet.Utilities.Video;

/// <summary>What the video overlay adds to the game. Times are seconds of game time since the game started.</summary>
public sealed class VideoRecordingSettings
{
    public bool enableTagLine;
    public string tagLineText = "Tag Line Text";
    /// <summary>
    /// With no initial value this is the enum's first member, Arial; reordering the enum would
    /// change the default.
    /// </summary>
    public TagLineComponent.TagLineFont tagLineFont;
    public Color tagLineTextColor = new(0.25f, 0.25f, 0.25f);
    public Color tagLineBackgroundColor = Color.White;

    public bool enablePointerVisual;
    public PointerVisualComponent.PointerStyle pointerVisualStyle = PointerVisualComponent.PointerStyle.HandCartoonSkin;
    public PointerVisualComponent.ClickStyle pointerClickStyle = PointerVisualComponent.ClickStyle.Scale;
    public int pointerVisualSize = 256;
    public PointerVisualComponent.PointerMode pointerVisualMode;

    public bool enablePostProcessing;

    public bool enableColorGrading;
    public int colorGradingHueShift;
    public int colorGradingSaturation;
    public int colorGradingBrightness;
    public int colorGradingContrast;

    public bool enableAmbientOcclusion;
    public float ambientOcclusionIntensity = 0.25f;
    public float ambientOcclusionRadius = 0.25f;
    public Color ambientOcclusionColor = Color.Black;

    public bool enableDepthOfField;
    public float depthOfFieldFocusDistance = 10;
    public float depthOfFieldAperture = 2;
    public float depthOfFieldFocalLength = 100;

    public bool enableMotionBlur;
    public int motionBlurShutterAngle = 270;

    public bool enableVignette;
    public Color vignetteColor = Color.Black;
    /// <summary>
    /// Vignette limits this and the smoothness to the range 0 to 1.
    /// </summary>
    public float vignetteIntensity = 0.4f;
    public float vignetteSmoothness = 0.6f;

    public bool enableSobelOutline;
    /// <summary>
    /// Multiplies the screen size to set the spacing of the outline's samples: 0.5 puts them two
    /// screen pixels apart. Values under 0.01 count as 0.01.
    /// </summary>
    public float sobelOutlineResolution = 1.5f;
    /// <summary>
    /// An alpha of 0 turns the outline off even when it is enabled.
    /// </summary>
    public Color sobelOutlineColor = Color.Black;

    public bool enableEndCard;
    public float endCardShowTime = 10;
    public Color endCardBackgroundColor = new(0, 0, 0, 0.45f);
    public float endCardBackgroundBlur = 10;
    public Color endCardPlayButtonColor = new(0, 0.88f, 0.17f);
    public string endCardPlayButtonText = "PLAY NOW!";

    public bool enableAudioPlayer;
    /// <summary>
    /// Nullable, so the file may give null here; for tagLineText, null is rejected.
    /// </summary>
    public string? audioPlayerData = "";
    public AudioPlayerComponent.MusicClip audioPlayerMusic;
    public float audioPlayerMusicPrewarm;
    public bool audioPlayerMute3DGameAudio;

    /// <summary>
    /// Applied once, at initialisation, and canvases with a running modal stay visible.
    /// </summary>
    public bool hideGameUI;

    /// <summary>
    /// This and the asset holders below are left out of the JSON, so the objects created here
    /// remain after loading.
    /// </summary>
    [JsonIgnore]
    public TagLineSettings tagLineSettings = new();

    [JsonIgnore]
    public PointerVisualSettings pointerVisualSettings = new();

    [JsonIgnore]
    public PostProcessingSettings postProcessingSettings = new();

    [JsonIgnore]
    public AudioPlayerSettings audioPlayerSettings = new();

    [JsonIgnore]
    public EndCardSettings endCardSettings = new();
}
