/*
 * Keeps one volume of effects and one camera filter alive while levels come and go. OnInitialize
 * looks for a layer that no object uses, through which the filter finds this volume. LateUpdate
 * then calls Prepare each frame, which replaces only what is missing or out of date. The effects
 * take their values when a volume is spawned, so later changes to the settings do not reach them.
 */
namespace Poppet.Utilities.Video.PostProcessing;

/// <summary>Gives the level's camera the chosen effects, and hands them on from level to level.</summary>
public sealed class PostProcessingComponent : ComponentBase
{
    private const int FirstSpareLayer = 8;
    private const int LayerCount = 32;
    private const int NoLayer = -1;

    /// <summary>
    /// Stays at NoLayer when the effects are disabled or no layer is free, and LateUpdate then does
    /// nothing.
    /// </summary>
    private int volumeLayer = NoLayer;
    private PostProcessVolume? volume;
    private PostProcessLayer? filter;

    public override void LateUpdate()
    {
        if (volumeLayer != NoLayer)
        {
            Prepare();
        }
    }

    protected override void OnInitialize()
    {
        if (!Settings.enablePostProcessing)
        {
            return;
        }

        // Tries layers 8 to 31 in order and takes the first that is unused. The explicit default
        // matters, since a plain one would be 0, which is a real layer.
        volumeLayer = Enumerable.Range(FirstSpareLayer, LayerCount - FirstSpareLayer)
            .Except(World.TopObjects.SelectMany(LayersOf))
            .FirstOrDefault(NoLayer);
        if (volumeLayer == NoLayer)
        {
            Log.Error("No layer is free for the post-processing volume, so the video goes without its effects.");
            return;
        }

        Prepare();
    }

    /// <summary>
    /// Walks the whole tree, so that layers used only by deep children count as taken.
    /// </summary>
    private static IEnumerable<int> LayersOf(SceneObject tree) => tree.Children.SelectMany(LayersOf).Append(tree.Layer);

    /// <summary>The newest camera that paints the screen afresh: a canvas's only draws over it.</summary>
    private static Camera? LevelCamera()
    {
        // Runs backwards, as the newest camera stands last in the list.
        for (var i = Camera.All.Count - 1; i >= 0; i--)
        {
            if (Camera.All[i] is { Target: null, Clear: CameraClear.Sky or CameraClear.Color } camera)
            {
                return camera;
            }
        }

        return null;
    }

    private void Prepare()
    {
        // The pattern matches both a volume that was never made and one that has been destroyed.
        if (volume is not { IsAlive: true })
        {
            volume = MonoHandler.Object.Spawn(Settings.postProcessingSettings.postProcessVolumePrefab());
            volume.Object.Layer = volumeLayer;
            Tune(volume.sharedProfile);
        }

        // True for a first camera as well as for a new one. The old filter goes first, so that two
        // cameras never both draw the effects; without a level camera, the filter stays as it is.
        if (LevelCamera()?.Object is { } camera && filter?.Object != camera)
        {
            filter?.Remove();
            filter = camera.Add(new PostProcessLayer { volumeLayer = LayerMask.Of(volumeLayer) });
        }
    }

    private void Tune(PostProcessEffect[] profile)
    {
        foreach (var effect in profile)
        {
            effect.Tune(Settings);
        }
    }
}
