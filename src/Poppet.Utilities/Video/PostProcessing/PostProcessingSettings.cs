namespace Poppet.Utilities.Video.PostProcessing;

/// <summary>The effects that there are, in the order in which they are drawn.</summary>
public sealed class PostProcessingSettings
{
    public Func<PostProcessVolume> postProcessVolumePrefab = () => new PostProcessVolume
    {
        sharedProfile =
        [
            new AmbientOcclusion(),
            new SobelOutline(),
            new DepthOfField(),
            new MotionBlur(),
            new ColorGrading(),
            new Vignette(),
        ],
    };
}
