/*
 * Hosts the features of the video overlay and passes the engine's calls on to them. Awake checks
 * for a living instance and for the settings and then creates the features, Start initializes
 * them, and each frame updates them in the order of the array.
 */
using Poppet.Utilities.Video.Audio;
using Poppet.Utilities.Video.EndCard;
using Poppet.Utilities.Video.Hands;
using Poppet.Utilities.Video.PostProcessing;
using Poppet.Utilities.Video.TagLine;

namespace Poppet.Utilities.Video;

/// <summary>Dresses a play-through up as footage for a promotional video.</summary>
public sealed class CreativeVideoRecording : Component
{
    public const string SettingsFileName = "VideoRecordingSettings";

    public Texture gameIcon = null!;

    private static CreativeVideoRecording? instance;

    /// <summary>
    /// Stays empty when Awake gives up, so Start and the updates then do nothing.
    /// </summary>
    private ComponentBase[] allComponents = [];

    public static VideoRecordingSettings? Settings => Resources.Load<VideoRecordingSettings>(SettingsFileName);

    protected override void Awake()
    {
        // A destroyed instance does not count, so a new one can follow it.
        if (instance is { IsAlive: true })
        {
            Object.DestroyNow();
            Log.Warning("An existing creative video recording game object found. Destroying newly created instance");
            return;
        }

        if (Settings is null)
        {
            Log.Error(
                "Could not find Video Recording Settings file in Resources folder. You can use top bar menu to create "
                + "one. Aborting Creative Video Recording initialization!");
            return;
        }

        // Set after the settings were found, so a component that gave up does not block a later
        // one.
        instance = this;
        (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
        allComponents =
        [
            new TagLineComponent(),
            new PointerVisualComponent(),
            new PostProcessingComponent(),
            new AudioPlayerComponent(),
            new EndCardComponent(gameIcon),
            new UtilitiesComponent(),
        ];
    }

    /// <summary>
    /// The settings cannot have been missing in Awake if there is a component to initialize.
    /// </summary>
    protected override void Start() => Array.ForEach(allComponents, component => component.Initialize(this, Settings!));

    protected override void Update() => Array.ForEach(allComponents, static component => component.Update());

    protected override void LateUpdate() => Array.ForEach(allComponents, static component => component.LateUpdate());
}
