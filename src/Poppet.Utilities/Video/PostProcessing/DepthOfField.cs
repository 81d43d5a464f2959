/*
 * Blurs each pixel over a disc whose radius follows from its depth. Tune reduces the lens to two
 * numbers, the focus distance and the blur at infinity, and the shader scales the latter by |1 -
 * focus / depth|. That is 0 at the focus and nears 1 far behind it.
 */
namespace Poppet.Utilities.Video.PostProcessing;

/// <summary>Blurs what is out of focus as a thin lens would, taking a world unit for a metre.</summary>
public sealed class DepthOfField() : PostProcessEffect(Defocus, ScreenCopy.Soft)
{
    private const float FilmHeight = 0.024f;
    private const float WidestAperture = 0.1f;

    private static readonly Shader Defocus = new("Depth of field")
    {
        Surface = Glsl.DiscBlur + Glsl.Depth + """
            uniform float _FocusDistance, _FarBlur;
            vec4 surface(vec4 color)
            {
                const float WidestBlur = 0.02;
                return vec4(discBlur(min(_FarBlur * abs(1.0 - _FocusDistance / seenAt(vUv).z), WidestBlur)), 1.0);
            }
            """,
    };

    public override void Tune(VideoRecordingSettings settings)
    {
        var focalLength = settings.depthOfFieldFocalLength / 1000;
        // The settings give millimetres, hence the 1000 above. The focus stays 1 cm beyond the
        // focal length, so that the division below never meets zero or less.
        var focus = Math.Max(settings.depthOfFieldFocusDistance, focalLength + 0.01f);
        var opening = focalLength / Math.Max(settings.depthOfFieldAperture, WidestAperture);
        IsEnabled = settings.enableDepthOfField;
        Properties.Set("_FocusDistance", focus);
        // The radius at infinity as a share of the picture's height: 50 mm at f/2 focused on 5 m
        // gives 0.0125 * 0.05 / 4.95 / 0.024, about 0.005.
        Properties.Set("_FarBlur", opening / 2 * focalLength / (focus - focalLength) / FilmHeight);
    }

    protected override void Prepare(FilterChain chain) => GiveDepth(Properties, chain);
}
