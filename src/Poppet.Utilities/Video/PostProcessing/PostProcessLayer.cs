/*
 * Runs the enabled effects of each active volume whose layer is in the mask. The order of the
 * profile counts, because each effect redraws the screen from a copy that holds the work of those
 * before it.
 */
namespace Poppet.Utilities.Video.PostProcessing;

/// <summary>Draws the volumes' effects over its camera's picture.</summary>
public sealed class PostProcessLayer : CameraFilter
{
    public LayerMask volumeLayer;

    protected override void Apply(FilterChain chain)
    {
        foreach (var volume in PostProcessVolume.All)
        {
            foreach (var effect in volume.sharedProfile)
            {
                if (effect.IsEnabled && volumeLayer.Contains(volume.Object.Layer))
                {
                    effect.Render(chain);
                }
            }
        }
    }
}
